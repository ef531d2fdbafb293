using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>The numbers of one maze: the row in the box with its gaps, and the five numbers in the maze, the gaps among them.</summary>
public sealed record FishingNumbersRound(IReadOnlyList<NumberItemWithStatus> Row, IReadOnlyList<NumberItem> MazeNumbers, bool IsIncreasing)
{
    /// <summary>The gaps in the order that they are filled.</summary>
    public IEnumerable<NumberItem> Gaps => Row.Where(entry => !entry.IsFound).Select(entry => entry.NumberItem);
}

/// <summary>
/// Draws the rows of the fishing game: five numbers in a row, counting up or down, of which some are gaps; the maze holds the gaps and
/// as many other numbers, none of them twice.
/// </summary>
public static class FishingNumbersRows
{
    public const int RowLength = 5;
    public const int MazeSlots = 5;

    /// <param name="numbers">In counting order, each one more than the one before; at least nine.</param>
    public static FishingNumbersRound Draw(IReadOnlyList<NumberItem> numbers, int missing, bool increasing)
    {
        if (numbers.Count < RowLength + MazeSlots - 1)
            throw new ArgumentException($"A row and its distractors need {RowLength + MazeSlots - 1} numbers, not {numbers.Count}.",
                nameof(numbers));
        if (missing < 1 || missing > Math.Min(RowLength, MazeSlots))
            throw new ArgumentOutOfRangeException(nameof(missing), missing,
                "A row has at least one gap and at most as many as the maze holds.");

        var start = Rng.Range(0, RowLength);
        List<NumberItem> row = [.. numbers.Skip(start).Take(RowLength)];
        if (!increasing)
            row.Reverse();

        List<NumberItem> candidates = [.. row];
        candidates.Shuffle();
        List<NumberItem> pool = [.. numbers.Except(row)];
        List<NumberItem> maze = [];
        for (var slot = 0; slot < MazeSlots; slot++)
        {
            var number = slot < missing ? candidates[slot] : pool.GetRandom();
            pool.Remove(number);
            maze.Add(number);
        }

        maze.Shuffle();
        return new FishingNumbersRound([.. row.Select(number => new NumberItemWithStatus(number, !maze.Contains(number)))], maze,
            increasing);
    }
}
