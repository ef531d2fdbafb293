using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Engine.Splines;

namespace Korvani.Common.Tests.Gameplay.Drawing;

/// <summary>A drawn line is judged by its length in the world, at the pen's spacing, and by its shape in its direction.</summary>
public sealed class LineComparerTests
{
    private static readonly Vector2 Bounds = new(1.5f, 2);

    /// <summary>
    /// An exact trace of a stroke of length L leaves about 2L + 2 points at the pen's half-unit spacing, which a count against 2L
    /// refused; and a stroke in a scaled group is as long as it looks, not as its own numbers say.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, true)]
    [InlineData(3, 0.5f, true)]
    [InlineData(3, 1.2f, true)]
    [InlineData(3, 0.25f, false)]
    public void AnExactTraceIsTakenAtAnyScaleAndSpeedAndAScribbleOfTheRightShapeIsNot(float scale, float spacing, bool traced)
    {
        using var host = new TestHost();
        var group = new SceneObject().Add(new SplineGroup { Spline = Spline.Straight([new Vector2(0, 2), new Vector2(0, 0)]) });
        group.Transform.LocalScale = new Vector3(scale);
        var length = 2 * scale;
        var points = Enumerable.Range(0, (int)(length / spacing) + 1).Select(step => new Vector3(0, length - step * spacing, 0)).ToList();
        if (!traced)
            points = [.. points.SelectMany(point => new[] { point, point + new Vector3(0.2f, 0, 0) })];
        var line = new SceneObject().Add(new LineRendererChain { Positions = points });

        Assert.Equal(traced, MultipleLineComparer.Match(group, 0, line, Bounds, threshold: 0.5f, out _));
    }

    [Fact]
    public void ALineDrawnTheWrongWayOrTooShortIsRefused()
    {
        using var host = new TestHost();
        var group = new SceneObject().Add(new SplineGroup { Spline = Spline.Straight([new Vector2(0, 3), new Vector2(0, 0)]) });
        var down = Enumerable.Range(0, 7).Select(step => new Vector3(0, 3 - step * 0.5f, 0)).ToList();

        Assert.True(MultipleLineComparer.Match(group, 0, new SceneObject().Add(new LineRendererChain { Positions = down }), Bounds, 0.5f,
            out _));
        Assert.False(MultipleLineComparer.Match(group, 0, new SceneObject()
            .Add(new LineRendererChain { Positions = [.. Enumerable.Reverse(down)] }), Bounds, 0.5f, out _));
        Assert.False(MultipleLineComparer.Match(group, 0, new SceneObject().Add(new LineRendererChain { Positions = down[..3] }), Bounds,
            0.5f, out _));
    }
}
