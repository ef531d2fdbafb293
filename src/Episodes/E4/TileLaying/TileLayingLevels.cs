namespace Korvani.Episodes.E4.TileLaying;

/// <summary>
/// A pattern as rows from the top, separated by "/": each cell is the id of its colour, "." where there is no cell, and "!" after an id
/// for a cell that is never emptied. So many cells are emptied when the round starts.
/// </summary>
internal sealed record TileLayingLevelData(string Pattern, int Empty)
{
    /// <summary>For each difficulty, from easy: two colours and few gaps, up to five colours and many.</summary>
    public static readonly TileLayingLevelData[][] ByDifficulty =
    [
        [
            new("0 1 0 / 1 0 1", 1),
            new("0 0 / 1 1 / 0 0", 2),
            new("1 0 1 / 0 1 0", 2),
            new(". 0 . / 0 1 0 / . 0 .", 2),
        ],
        [
            new("0 1 2 / 2 1 0", 2),
            new("1 0 1 / 0 2 0 / 1 0 1", 3),
            new("0 1 1 0 / 2 2 2 2 / 0 1 1 0", 3),
            new(". 2 . / 0 1 0 / . 2 .", 2),
        ],
        [
            new("0 1 2 1 0 / 3 2 0 2 3 / 0 1 2 1 0", 4),
            new("0 1 0 1 / 2 3 2 3 / 0 1 0 1 / 2 3 2 3", 5),
            new(". 0 1 0 . / 2 3 4 3 2 / . 0 1 0 .", 4),
            new("4! 0 1 0 4! / 2 3 3 3 2 / 4! 0 1 0 4!", 5),
        ],
    ];

    public IReadOnlyList<string[]> Rows => [.. Pattern.Split('/').Select(row => row.Trim().Split(' '))];

    public int Colours => Pattern.Where(char.IsDigit).Distinct().Count();
}
