namespace Korvani.Common.Utility.CloudPoint;

/// <summary>A point of a cloud, with its position in the caller's list.</summary>
public sealed record Node(int ID, double X, double Y)
{
    public bool IsAt(Node other) => X == other.X && Y == other.Y;

    public double SquaredDistanceTo(Node other) => (X - other.X) * (X - other.X) + (Y - other.Y) * (Y - other.Y);
}
