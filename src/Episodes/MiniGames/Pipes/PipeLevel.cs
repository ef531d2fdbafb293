using Korvani.Common.Enums;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>
/// A pipe puzzle drawn in text: one string a row, with box-drawing pipes, the source <c>S</c> (it lets water out to the right), the
/// thirsty flower <c>G</c>, holes <c>X</c> where water runs away, and the water wheel <c>W</c>. The blockers sit on pipe cells.
/// </summary>
public sealed record PipeLevel(string[] Rows, params PipeBlockerSpec[] Blockers)
{
    public const char Source = 'S';
    public const char Goal = 'G';
    public const char Hole = 'X';
    public const char Wheel = 'W';

    private static readonly Dictionary<char, Direction[]> PipeOpenings = new()
    {
        ['─'] = [Direction.Left, Direction.Right],
        ['│'] = [Direction.Top, Direction.Bottom],
        ['┌'] = [Direction.Right, Direction.Bottom],
        ['┐'] = [Direction.Left, Direction.Bottom],
        ['└'] = [Direction.Top, Direction.Right],
        ['┘'] = [Direction.Left, Direction.Top],
        ['├'] = [Direction.Top, Direction.Bottom, Direction.Right],
        ['┤'] = [Direction.Top, Direction.Bottom, Direction.Left],
        ['┬'] = [Direction.Left, Direction.Right, Direction.Bottom],
        ['┴'] = [Direction.Left, Direction.Right, Direction.Top],
        ['┼'] = [Direction.Left, Direction.Right, Direction.Top, Direction.Bottom],
        [Source] = [Direction.Right],
    };

    public int Columns => Rows.Max(row => row.Length);

    public char At(int column, int row) => row >= 0 && row < Rows.Length && column >= 0 && column < Rows[row].Length ? Rows[row][column]
        : ' ';

    public static bool IsSink(char cell) => cell is Goal or Hole or Wheel;

    /// <summary>The sides of a pipe or the source that are open; a sink takes water from any side.</summary>
    public static IReadOnlyList<Direction> OpeningsOf(char cell) => PipeOpenings.TryGetValue(cell, out var sides) ? sides : [];

    /// <summary>The sides that a disc with this piece of pipe leaves closed before it is turned.</summary>
    public static List<Direction> ClosedBy(char piece) => [.. Enum.GetValues<Direction>().Except(OpeningsOf(piece))];
}

/// <summary>A blocker on the pipe cell at a column and row.</summary>
public abstract record PipeBlockerSpec(int Column, int Row);

/// <summary>A sliding gate that the child pushes open or shut.</summary>
public sealed record GateSpec(int Column, int Row, bool MustBeClosed = false, bool StartsClosed = true) : PipeBlockerSpec(Column, Row);

/// <summary>A turning disc that carries a piece of pipe; it starts at rotation 0 and frees the way at one of the right rotations.</summary>
public sealed record ValveSpec(int Column, int Row, char Piece, params int[] RightRotations) : PipeBlockerSpec(Column, Row);

/// <summary>A gate that opens while the level's water wheel is full.</summary>
public sealed record RemoteGateSpec(int Column, int Row) : PipeBlockerSpec(Column, Row);
