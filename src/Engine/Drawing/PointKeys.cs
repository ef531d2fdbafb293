using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Tells points with a side apart as keys by their coordinates. Skia's own hash of a point seeds itself, on first use, from the
/// system's source of cryptographic randomness, which loads the cryptography libraries (some 6 MiB resident) into a program that
/// needs them for nothing else; the runtime's hash of the coordinates needs none of them.
/// </summary>
internal sealed class PointKeys : IEqualityComparer<(SKPoint Corner, int Side)>
{
    public static PointKeys Instance { get; } = new();

    public bool Equals((SKPoint Corner, int Side) a, (SKPoint Corner, int Side) b) => a.Corner == b.Corner && a.Side == b.Side;

    public int GetHashCode((SKPoint Corner, int Side) key) => HashCode.Combine(key.Corner.X, key.Corner.Y, key.Side);
}
