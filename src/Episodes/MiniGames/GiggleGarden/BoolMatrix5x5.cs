using Korvani.Common.Difficulty;

namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>One board: which of its 5 × 5 cells hold a helper (cell [row, column]) and how many characters wait beside it.</summary>
public sealed class BoolMatrix5x5
{
    public const int Size = 5;

    public int NumberOfPlacingHelpers;

    public bool[] data = new bool[Size * Size];

    public bool this[int i, int j]
    {
        get => data[(i * Size) + j];
        set => data[(i * Size) + j] = value;
    }

    /// <summary>A board drawn as five rows of five characters, where '#' is a helper and anything else an empty cell.</summary>
    public static BoolMatrix5x5 Parse(int characters, params string[] rows)
    {
        if (rows.Length != Size || rows.Any(row => row.Length != Size))
            throw new ArgumentException($"A board has {Size} rows of {Size} cells.", nameof(rows));

        var board = new BoolMatrix5x5 { NumberOfPlacingHelpers = characters };
        for (var i = 0; i < Size; i++)
        {
            for (var j = 0; j < Size; j++)
                board[i, j] = rows[i][j] == '#';
        }

        return board;
    }
}

/// <summary>The boards of one difficulty, played in their order.</summary>
public sealed class GiggleGardenDifficultyConfig : DataAsset
{
    public List<BoolMatrix5x5> GameBoard { get; set; } = [];

    public IReadOnlyList<BoolMatrix5x5> GameBoards => GameBoard;
}

/// <summary>Which boards a difficulty plays.</summary>
public sealed record DifficultySetupLink(DifficultyLevel DifficultyLevel, GiggleGardenDifficultyConfig Config);
