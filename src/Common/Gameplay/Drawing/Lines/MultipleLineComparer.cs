using Korvani.Engine.Splines;
using Korvani.Toolkit.Splines;

namespace Korvani.Common.Gameplay.Drawing.Lines;

/// <summary>Finds the strokes that a drawn line resembles. A lower similarity is a closer likeness; -1 is none.</summary>
public static class MultipleLineComparer
{
    private const int None = -1;

    /// <summary>The length bounds are the least and the most points that the line may have for each unit of the stroke.</summary>
    public static bool Match(
        SplineGroup container, int splineIndex, LineRendererChain chain, Vector2 lengthBounds, float threshold, out float similarity)
    {
        similarity = None;
        if (splineIndex >= container.Splines.Count)
            return false;

        var (spline, points) = (container.Splines[splineIndex], chain.GetPositions());
        similarity = FrechetDistanceCalculator.SqrFrechetSimilaritySplineAndLineRendererChain(container, splineIndex, points, true);
        var hasRightLength = spline.Count == 1
            ? points.All(point => Vector3.Distance(point, container.PointAt(0, splineIndex)) < threshold)
            : lengthBounds.X * spline.Length < points.Count && points.Count <= lengthBounds.Y * spline.Length;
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
