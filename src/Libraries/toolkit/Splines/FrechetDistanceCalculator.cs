using Korvani.Engine.Splines;

namespace Korvani.Toolkit.Splines;

/// <summary>Measures how closely a drawn line follows a stroke, in its shape and in its direction.</summary>
public static class FrechetDistanceCalculator
{
    private const int StrokeSamples = 101;

    /// <summary>The squared discrete Fréchet distance in the world; the largest float when nothing was drawn.</summary>
    public static float SqrFrechetSimilaritySplineAndLineRendererChain(
        SplineGroup container, int splineIndex, IEnumerable<Vector3> chainPositions, bool ignoreZValue)
    {
        var axes = new Vector3(1, 1, ignoreZValue ? 0 : 1);
        var stroke = container.Splines[splineIndex].Sample(StrokeSamples).Select(container.Transform.TransformPoint);
        return SqrDistance([.. stroke.Select(point => point * axes)], [.. chainPositions.Select(point => point * axes)]);
    }

    private static float SqrDistance(Vector3[] first, Vector3[] second)
    {
        // The shortest leash with which both lines can be walked up to these many of their points.
        var leash = new float[first.Length + 1, second.Length + 1];
        for (var i = 0; i <= first.Length; i++)
        {
            for (var j = 0; j <= second.Length; j++)
            {
                if (i == 0 || j == 0)
                {
                    leash[i, j] = i == j ? 0 : float.MaxValue;
                    continue;
                }

                var before = Math.Min(leash[i - 1, j - 1], Math.Min(leash[i - 1, j], leash[i, j - 1]));
                leash[i, j] = Math.Max(before, first[i - 1].SqrDistance(second[j - 1]));
            }
        }

        return leash[first.Length, second.Length];
    }
}
