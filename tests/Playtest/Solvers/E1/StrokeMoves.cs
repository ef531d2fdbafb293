using Korvani.Common.Gameplay.Tracing;

namespace Korvani.Playtest.Solvers.E1;

internal static class StrokeMoves
{
    private const int Points = 24;

    /// <summary>Follows a stroke from where it was left to its end.</summary>
    public static Task TraceRest(this Child child, TracedStroke stroke) =>
        child.Stroke(Enumerable.Range(0, Points + 1).Select(step => stroke.PointAt(float.Lerp(stroke.Progress, 1, (float)step / Points))));
}
