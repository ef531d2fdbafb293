/*
 * Finds the cells that water can reach in a text level and links them into a tree. PipeLayout.Of
 * walks breadth first from the source, asking PipeLevel for the openings of each piece, and
 * records on each PipeCell the side the water enters by and the cells it goes on to.
 * PipeNetworkBuilder lays its parts from the resulting list.
 */
using Korvani.Common.Enums;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>One cell of a laid-out level: where the water comes in and where it goes on.</summary>
public sealed class PipeCell(int column, int row, char piece)
{
    public int Column { get; } = column;

    public int Row { get; } = row;

    public char Piece { get; } = piece;

    /// <summary>
    /// Null for the source alone; it is the side that faces the cell before.
    /// </summary>
    public Direction? Input { get; set; }

    public List<(Direction Side, PipeCell Next)> Outputs { get; } = [];

    public bool IsSink => PipeLevel.IsSink(Piece);

    /// <summary>Every side that a pipe leaves this cell by, the input included.</summary>
    public IEnumerable<Direction> Sides => Outputs.Select(output => output.Side).Concat(Input is { } input ? [input] : []);
}

/// <summary>The tree of cells that water can reach from a level's source, in the order in which it reaches them.</summary>
public static class PipeLayout
{
    public static List<PipeCell> Of(PipeLevel level)
    {
        var source = Find(level, PipeLevel.Source) ?? throw new ArgumentException("A pipe level needs a source.", nameof(level));
        Dictionary<(int, int), PipeCell> cells = [];
        Queue<PipeCell> queue = new([cells[source] = new PipeCell(source.Column, source.Row, PipeLevel.Source)]);
        List<PipeCell> order = [];
        while (queue.TryDequeue(out var cell))
        {
            order.Add(cell);
            if (cell.IsSink)
                continue;

            // Leaving out the input keeps the walk from turning back into the cell it came from.
            foreach (var side in PipeLevel.OpeningsOf(cell.Piece).Where(side => side != cell.Input))
            {
                var (column, row) = Beside(cell.Column, cell.Row, side);
                var piece = level.At(column, row);
                var back = side.GetOpposite();
                // A neighbour joins when it opens towards this cell, so '│' to the right of '─'
                // ends the pipe there. Sinks have no listed openings and need the separate check;
                // a place outside the level reads as a blank and is skipped.
                if (!PipeLevel.IsSink(piece) && !PipeLevel.OpeningsOf(piece).Contains(back))
                    continue;
                // A second way into a cell would give it two inputs, which the tree cannot hold.
                if (cells.ContainsKey((column, row)))
                    throw new ArgumentException($"The pipes of a level must not meet again, as they do at {column}, {row}.", nameof(level));

                var next = cells[(column, row)] = new PipeCell(column, row, piece) { Input = back };
                cell.Outputs.Add((side, next));
                queue.Enqueue(next);
            }
        }

        return order;
    }

    /// <summary>
    /// Rows count downwards, so the cell above has the smaller row.
    /// </summary>
    public static (int Column, int Row) Beside(int column, int row, Direction side) => side switch
    {
        Direction.Left => (column - 1, row),
        Direction.Right => (column + 1, row),
        Direction.Top => (column, row - 1),
        _ => (column, row + 1),
    };

    private static (int Column, int Row)? Find(PipeLevel level, char piece)
    {
        for (var row = 0; row < level.Rows.Length; row++)
        {
            if (level.Rows[row].IndexOf(piece) is >= 0 and var column)
                return (column, row);
        }

        return null;
    }
}
