using Korvani.Engine.Drawing;
using Korvani.Engine.Splines;

namespace Korvani.Engine.Tests.Splines;

public class SplineTests
{
    private const string Circle = "M2 0 A2 2 0 0 0 -2 0 A2 2 0 0 0 2 0 Z";

    [Theory]
    [InlineData("M0 0 H1 V-3", 4, 1, 1)]
    [InlineData("M0 0 h2 v2 h-2 z", 8, 2, -2)]
    [InlineData("M0 0 C0 0 0.1 0 6 0", 6, 3, 0)]
    [InlineData("M0 0 Q1 -2 2 0", 2.958f, 1, 1)]
    [InlineData(Circle, 12.566f, -2, 0)]
    [InlineData("M3 4", 0, 3, -4)]
    public void HalfWayMeansHalfTheLength(string path, float length, float x, float y)
    {
        var spline = Assert.Single(SvgSplines.Parse(path));
        Assert.Equal(length, spline.Length, 0.01f);
        AssertNear(new(x, y, 0), spline.PointAt(0.5f));
    }

    [Fact]
    public void SubpathsBecomeStrokesAndDots()
    {
        var strokes = SvgSplines.Parse("M40 10 m20 0 M50 40 V100 M50 15", scale: 0.1f, origin: new(50, 50));
        Assert.Equal([1, 1, 2, 1], strokes.Select(stroke => stroke.Count));
        AssertNear(new(1, 4, 0), strokes[1].PointAt(0));
        Assert.Throws<FormatException>(() => SvgSplines.Parse("nonsense"));
    }

    /// <summary>A move is a dot where its numbers are followed by another move or by the end of the data.</summary>
    [Theory]
    [InlineData("M1 2", new[] { 1 })]
    [InlineData("m1,2\n", new[] { 1 })]
    [InlineData("M1 2M3 4 m5 6", new[] { 1, 1, 1 })]
    [InlineData("M1e1 -2 L3 4 M5 6", new[] { 2, 1 })]
    [InlineData("M1 2 l1 1 z M3 4 h1 M5 5", new[] { 2, 2, 1 })]
    public void LoneMovesAreDots(string data, int[] knots) =>
        Assert.Equal(knots, SvgSplines.Parse(data).Select(stroke => stroke.Count));

    [Fact]
    public void NearestDirectionAndClipAgreeWithTheCircle()
    {
        var circle = SvgSplines.Parse(Circle)[0];
        var nearest = circle.Nearest(new(3, 3, 0));
        Assert.Equal(0.125f, nearest.Fraction, 0.005f);
        AssertNear(Vector3.Normalize(new(-1, 1, 0)), circle.DirectionAt(0.125f));

        var arc = circle.Clip(0.1f, 0.9f);
        Assert.Equal(circle.Length * 0.8f, arc.Length, 0.01f);
        AssertNear(circle.PointAt(0.3f), arc.PointAt(0.25f));
        Assert.Equal(0, circle.Clip(0.4f, 0.4f).Count);
    }

    [Fact]
    public void ASmoothSplinePassesItsPointsWithoutCornersAndFollowsEdits()
    {
        var spline = Spline.Through([new Vector2(0, 0), new(1, 2), new(8, 0)]);
        var middle = spline.FractionOfKnot(1);
        AssertNear(new(1, 2, 0), spline.PointAt(middle));
        AssertNear(spline.DirectionAt(middle - 1e-4f), spline.DirectionAt(middle + 1e-4f));

        spline.SetKnot(2, new Knot(new(20, 0, 0)));
        Assert.True(spline.Length > 20);
    }

    /// <summary>A stroke's bounds are kept from frame to frame, and follow each edit of its spline.</summary>
    [Fact]
    public void AStrokesBoundsFollowEachEditOfItsSpline()
    {
        var spline = Spline.Straight([new Vector2(0, 0), new(1, 0)]);
        var stroke = new SplineStroke { Spline = spline, Width = 0.2f };
        AssertBounds(-0.1f, -0.1f, 1.1f, 0.1f);

        spline.SetKnot(1, new Knot(new(4, 2, 0)));
        AssertBounds(-0.1f, -0.1f, 4.1f, 2.1f);

        spline.Add(new Knot(new(-3, 0, 0), TangentIn: new(0, -5, 0)));
        Assert.Equal(-3.1f, stroke.LocalBounds.XMin, 0.001f);
        Assert.True(stroke.LocalBounds.YMin < -0.2f, "The curve that bends below was left out.");

        spline.Knots = [new Knot(new(0, 0, 0)), new Knot(new(0, 6, 0))];
        AssertBounds(-0.1f, -0.1f, 0.1f, 6.1f);

        void AssertBounds(float xMin, float yMin, float xMax, float yMax)
        {
            var bounds = stroke.LocalBounds;
            AssertNear(new(xMin, yMin, 0), new(bounds.XMin, bounds.YMin, 0));
            AssertNear(new(xMax, yMax, 0), new(bounds.XMax, bounds.YMax, 0));
        }
    }

    [Fact]
    public void AGroupAnswersInTheWorldAndItsCopyIsItsOwn()
    {
        using var host = new TestHost();
        var road = new SceneObject("Road").Add(new SplineGroup { Spline = Spline.Straight([Vector2.Zero, new(4, 0)]) });
        road.Transform.Position = new Vector3(0, 1, 0);
        road.Transform.LocalScale = new Vector3(2);
        road.SceneObject.Copy().Get<SplineGroup>()!.Spline.Add(new Knot(new(9, 9, 0)));

        Assert.Equal(8, road.Length(), 1e-3f);
        var nearest = road.Nearest(new(2, 4, 0));
        Assert.Equal(0.25f, nearest.Fraction, 1e-3f);
        Assert.Equal(3, nearest.Distance, 1e-3f);
    }

    [Theory]
    [InlineData(-4, 4, true)]
    [InlineData(4, 4, false)]
    [InlineData(8, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    public void StrokesAreClippedDotsAreDrawnAndFillsHaveHoles(int x, int y, bool painted)
    {
        using var host = new TestHost();
        var board = new SceneObject("Board");
        board.Add(new SplineGroup { Splines = SvgSplines.Parse("M-6 4 H6 M8 0", flipY: false) });
        board.Add(new SplineStroke { Width = 1, ClipTo = 0.5f });
        var ring = board.Child("Ring").Add(new SplineGroup { Splines = SvgSplines.Parse(Circle + " M-.5 -.5 v1 h1 v-1 z") });
        board.Add(new SplineFill { Group = ring });

        var picture = Camera.CreateMain().RenderToTexture(320, 180);
        Assert.Equal(painted, picture.GetPixel(160 + 16 * x, 90 + 16 * y) == Color.White);
    }

    [Fact]
    public void ARopeFollowsItsNodes()
    {
        using var host = new TestHost();
        var rope = new SceneObject("Rope");
        var (group, end) = (rope.Add<SplineGroup>(), rope.Child("End").Transform);
        rope.Add(new SplineNodes { Group = group, Nodes = [rope.Transform, end] });
        end.Position = new Vector3(3, 4, 0);
        host.Step(2);
        Assert.Equal(5, group.Length(), 1e-3f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, found {actual}.");
}
