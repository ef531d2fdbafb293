using Korvani.Common.Gameplay.Tracing;

namespace Korvani.Playtest.Solvers;

/// <summary>Strokes along paths that a game gives as a function from 0 to 1.</summary>
internal static class StrokeMoves
{
    private const int Points = 24;

    /// <summary>The points of a path, from its start to its end.</summary>
    public static IEnumerable<Vector3> Along(Func<float, Vector3> pointAt, int points = Points) =>
        Enumerable.Range(0, points + 1).Select(step => pointAt((float)step / points));

    /// <summary>Follows a stroke from where it was left to its end.</summary>
    public static Task TraceRest(this Child child, TracedStroke stroke) =>
        child.Stroke(Along(fraction => stroke.PointAt(float.Lerp(stroke.Progress, 1, fraction))));
}
