/*
 * Sorts its stops by time once, then blends the two neighbours of the requested time, holding the
 * end colours outside the stops.
 */
namespace Korvani.Engine;

/// <summary>Colours that blend into each other along a way from 0 to 1.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    private readonly (float Time, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.Time)];

    public IReadOnlyList<(float Time, Color Color)> Stops => _stops;

    public static Gradient Between(Color start, Color end) => new((0, start), (1, end));

    public Color Evaluate(float time)
    {
        if (_stops.Length == 0)
            return Color.White;

        var next = 0;
        // Stopping at the last index keeps later times on the final pair, where InverseLerp clamps
        // to 1.
        while (next < _stops.Length - 1 && _stops[next].Time < time)
            next++;

        var (from, to) = (_stops[Math.Max(0, next - 1)], _stops[next]);
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
