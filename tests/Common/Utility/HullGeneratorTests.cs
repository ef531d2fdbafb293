/*
 * Checks the outlines drawn around points: their order, their bends inward and that they close.
 * Outline numbers the points by their place in the arguments, and the expected arrays name them
 * so.
 */
using Korvani.Common.Utility.CloudPoint;

namespace Korvani.Common.Tests.Utility;

public sealed class HullGeneratorTests
{
    /// <summary>
    /// The longest edge, 0 to 1 at about 9.06 in the first triangle and 0 to 2 at about 9.85 in the
    /// second, is walked from its higher number to its lower.
    /// </summary>
    [Fact]
    public void TheOutlineStartsAtTheLastCornerAndGoesBackAlongTheLongestEdge()
    {
        Assert.Equal([2, 1, 0, 2], Outline(0.5, new(0, 0), new(9, 1), new(1, 3)));
        Assert.Equal([2, 0, 1, 2], Outline(0.5, new(0, 0), new(3, 1), new(4, 9)));
    }

    /// <summary>
    /// At (4, 1) the ends of the bottom edge are seen under an angle whose cosine is -15/17, about
    /// -0.88, which lies between the two concavities tried.
    /// </summary>
    [Theory]
    [InlineData(-0.99, new[] { 3, 2, 1, 0, 3 })]
    [InlineData(0.5, new[] { 3, 2, 1, 4, 0, 3 })]
    public void AnInnerPointPullsAnEdgeInOnlyWithEnoughConcavity(double concavity, int[] expected) =>
        Assert.Equal(expected, Outline(concavity, new(0, 0), new(8, 0), new(7, 7), new(1, 6), new(4, 1)));

    [Fact]
    public void TheFarthestOfPointsInARowStaysOnTheHull() =>
        Assert.Equal([0, 3, 4], Outline(-2, new(0, 0), new(6, 0), new(3, 0), new(9, 0), new(4, 5)).Distinct().Order());

    [Fact]
    public void ALassoAroundSeveralObjectsIsClosedAndEnclosesEachOfThem()
    {
        Vector3[] objects = [new(-6, 0, 0), new(6, 0, 0), new(0, 0, 0), new(0, 4, 0)];
        var cloud = objects.SelectMany(at => PointGenerator.PointsAroundObject(at, 2, 8));

        var lasso = HullGenerator.GetConcaveHullAs3DVectors(cloud, 0.5, 10, -1);

        Assert.Equal(lasso[0], lasso[^1]);
        Assert.All(objects, at => Assert.Equal(1, CrossingsRightOf(at.X, at.Y + 0.01f, lasso) % 2));
    }

    /// <summary>
    /// Ends on different sides of y differ in height, so the division is never by zero.
    /// </summary>
    private static int CrossingsRightOf(float x, float y, List<Vector3> outline) =>
        outline.Zip(outline.Skip(1), (a, b) => a.Y > y != b.Y > y && float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y)) > x)
            .Count(crosses => crosses);

    private static IEnumerable<int> Outline(double concavity, params Vector2[] points) =>
        HullGenerator.GetConcaveHullNodes([.. points.Select((at, index) => new Node(index, at.X, at.Y))], concavity, 10)
            .Select(node => node.ID);
}
