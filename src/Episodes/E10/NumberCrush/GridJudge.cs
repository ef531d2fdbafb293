namespace Korvani.Episodes.E10.NumberCrush;

public enum GridVerdict
{
    Correct,

    /// <summary>The run through the cell holds the number, but lies the other way.</summary>
    WrongOrientation,
    Incorrect,
}

/// <summary>Judges a tap on a grid of thing indices: how long the runs of the demanded thing through the tapped
/// cell are, each way.</summary>
public static class GridJudge
{
    public static GridVerdict Judge(int[,] grid, int row, int column, int demand, int number, MatchOrientation orientation,
        MatchStrategy strategy)
    {
        if (grid[row, column] != demand)
            return GridVerdict.Incorrect;

        var horizontal = RunLength(grid, row, column, 0, 1);
        var vertical = RunLength(grid, row, column, 1, 0);
        var (along, across) = orientation == MatchOrientation.Horizontal ? (horizontal, vertical) : (vertical, horizontal);
        if (Holds(along, number, strategy))
            return GridVerdict.Correct;

        return Holds(across, number, strategy) && number != GridController.OrientationIndifferent ? GridVerdict.WrongOrientation
            : GridVerdict.Incorrect;
    }

    /// <summary>The cell and the cells of the same thing next to it on both sides along one direction.</summary>
    public static int RunLength(int[,] grid, int row, int column, int rowStep, int columnStep) =>
        1 + Reach(grid, row, column, rowStep, columnStep) + Reach(grid, row, column, -rowStep, -columnStep);

    /// <summary>How many cells of the same thing as the cell follow it in one direction.</summary>
    public static int Reach(int[,] grid, int row, int column, int rowStep, int columnStep)
    {
        var (index, count) = (grid[row, column], 0);
        for (var (r, c) = (row + rowStep, column + columnStep); IsInside(grid, r, c)
            && grid[r, c] == index; (r, c) = (r + rowStep, c + columnStep))
            count++;
        return count;
    }

    public static bool IsInside(int[,] grid, int row, int column) =>
        row >= 0 && row < grid.GetLength(0) && column >= 0 && column < grid.GetLength(1);

    private static bool Holds(int count, int number, MatchStrategy strategy) => strategy == MatchStrategy.Exact ? count == number
        : count >= number;
}
