using Korvani.Common.Services.Input;
using Korvani.Engine.Splines;
using Korvani.Toolkit.Splines;

namespace Korvani.Common.Gameplay.Drawing.Lines;

/// <summary>Finds the strokes that a drawn line resembles. A lower similarity is a closer likeness; -1 is none.</summary>
public static class MultipleLineComparer
{
    private const int None = -1;

    /// <summary>
    /// The length bounds are the least and the most points that the line may have for each world unit of the stroke, as the pen puts
    /// one point every <paramref name="penSpacing"/> units. The line is measured rather than its points counted, so a fast finger
    /// that leaves fewer points is judged as a slow one, and the point that starts and the one that ends a line are allowed over.
    /// </summary>
    public static bool Match(
        SplineGroup container, int splineIndex, LineRendererChain chain, Vector2 lengthBounds, float threshold, out float similarity,
        float penSpacing = InputService.MinPathDistance)
    {
        similarity = None;
        if (splineIndex >= container.Splines.Count)
            return false;

        var (spline, points) = (container.Splines[splineIndex], chain.GetPositions());
        similarity = FrechetDistanceCalculator.SqrFrechetSimilaritySplineAndLineRendererChain(container, splineIndex, points, true);
        var steps = points.Zip(points.Skip(1), (from, to) => Vector2.Distance(from.XY(), to.XY())).Sum() / penSpacing;
        var length = container.Length(splineIndex);
        var hasRightLength = spline.Count == 1
            ? points.All(point => Vector3.Distance(point, container.PointAt(0, splineIndex)) < threshold)
            : lengthBounds.X * length < steps + 2 && steps <= lengthBounds.Y * length + 2;
        return similarity < threshold && hasRightLength;
    }

    public static bool MatchAnySpline(
        SplineGroup container, LineRendererChain chain, Vector2 lengthBounds, float threshold, out float similarity)
    {
        (var index, similarity) = Matches(container, chain, lengthBounds, threshold).FirstOrDefault((None, None));
        return index != None;
    }

    public static int GetClosestMatchIndex(
        SplineGroup container, LineRendererChain chain, Vector2 lengthBounds, float threshold, out float similarity)
    {
        var matches = Matches(container, chain, lengthBounds, threshold);
        (var index, similarity) = matches.OrderBy(match => match.Similarity).FirstOrDefault((None, None));
        return index;
    }

    public static List<SplineGroup> GetAllSplineContainersWithTheLowestSimilarityValue(
        LineRendererChain chain, IEnumerable<SplineGroup> containers, int splineIndex, Vector2 lengthComparisonBounds,
        float similarityThreshold, out float lowestSimilarityValue)
    {
        List<(SplineGroup Container, float Similarity)> matches = [];
        foreach (var container in containers)
        {
            if (Match(container, splineIndex, chain, lengthComparisonBounds, similarityThreshold, out var similarity))
                matches.Add((container, similarity));
        }

        var lowest = lowestSimilarityValue = matches.Count == 0 ? None : matches.Min(match => match.Similarity);
        return [.. matches.Where(match => match.Similarity == lowest).Select(match => match.Container)];
    }

    private static IEnumerable<(int Index, float Similarity)> Matches(
        SplineGroup container, LineRendererChain chain, Vector2 lengthBounds, float threshold)
    {
        for (var index = 0; index < container.Splines.Count; index++)
        {
            if (Match(container, index, chain, lengthBounds, threshold, out var similarity))
                yield return (index, similarity);
        }
    }
}
