using Korvani.Engine.Drawing;

namespace Korvani.Engine.Testing;

/// <summary>
/// Asks at every pixel of the screen whether renderers show there, both ways: by <see cref="SceneRenderer.Shows"/> within one glance,
/// which gathers the frame once and draws only what lies near each patch, and the long way, which gathers and draws the whole frame with
/// them and without them. Each pixel asks after the next of the sets of renderers given, in turn.
/// </summary>
public static class GlanceCheck
{
    /// <summary>Where the two ways answer apart, first; or null; and at how many pixels the renderers asked after were seen.</summary>
    public static (string? Difference, int Seen) Compare(IReadOnlyList<(string Name, Func<Renderer, bool> Fits)> asked, int reach)
    {
        using var glance = SceneRenderer.Glance();
        var (seen, turn) = (0, 0);
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                var (name, fits) = asked[turn++ % asked.Count];
                var point = new Vector2(x, y);
                var shown = SceneRenderer.Shows(fits, point, reach);
                if (shown != SceneRenderer.ShowsInFull(fits, SceneRenderer.Patch(point, reach), 2 * reach + 1))
                    return ($"at ({x}, {y}) from the bottom left, {name} within {reach} pixels: the glance says {shown}", seen);

                seen += shown ? 1 : 0;
            }
        }

        return (null, seen);
    }
}
