namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>Reads a level such as "AA.-t..-t..": rows from the top, a letter for each slider, "t" for the one that must get out.</summary>
public static class BoardText
{
    public const char TargetChar = 't';
    public const char EmptySpaceChar = '.';
    public const char RowSeparatorChar = '-';
    public const int MaxSliderSize = 3;

    /// <returns>Null, with the reason logged, for a text that is no board of that size.</returns>
    public static BoardModel? Read(string text, int size)
    {
        if (!text.Contains(TargetChar))
            return Refuse($"Target '{TargetChar}' is not present!");

        if (!text.All(mark => char.IsAsciiLetterUpper(mark) || mark is TargetChar or EmptySpaceChar or RowSeparatorChar))
        {
            Log.Error("Board configuration format is incorrect: "
                + $"only A-Z, '{TargetChar}', '{EmptySpaceChar}' and '{RowSeparatorChar}' are allowed!");
        }

        var rows = text.Split(RowSeparatorChar);
        if (rows.Length != size)
            return Refuse($"Number of rows of grid and board configuration does not match: {rows.Length} vs {size}");

        return rows.All(row => row.Length == size) ? ReadSliders(rows) : Refuse($"Number of cells in every row must be: {size}");
    }

    private static BoardModel? ReadSliders(string[] rows)
    {
        var board = new BoardModel(rows.Length);
        var cells = rows.SelectMany((row, y) => row.Select((letter, x) => (Letter: letter, At: new CellCoordinate(x, y))));
        foreach (var letter in cells.Where(cell => cell.Letter != EmptySpaceChar).GroupBy(cell => cell.Letter, cell => cell.At))
        {
            if (ReadSlider(letter.Key, [.. letter]) is not { } slider)
                return Refuse($"Board configuration format is incorrect: check positions of '{letter.Key}'!");

            board.AddSlider(slider);
        }

        return board;
    }

    // Stray cells before a slider's second one are passed over; after it, each must continue the line.
    private static SliderModel? ReadSlider(char letter, List<CellCoordinate> cells)
    {
        var start = cells[0];
        var rest = cells.SkipWhile(cell => cell != start with { X = start.X + 1 } && cell != start with { Y = start.Y + 1 }).ToList();
        if (rest.Count == 0)
            return null;

        // A slider is two or three cells long: there is no block to show a longer one with.
        var line = BoardModel.GetAllCellsInRange(new(start, rest[^1]));
        return line.Count <= MaxSliderSize && line.Skip(1).SequenceEqual(rest) ? new SliderModel(letter, new(start, rest[^1])) : null;
    }

    private static BoardModel? Refuse(string reason)
    {
        Log.Error(reason);
        return null;
    }
}
