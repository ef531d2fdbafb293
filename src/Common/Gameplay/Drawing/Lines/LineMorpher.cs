/*
 * Gives a chain as many points as its target, pairs the two by index and moves each point straight
 * to its partner. The spline methods sample the target at even fractions, one for each point of
 * the chain, and pass the samples to the point list method, which runs the tween.
 */
using Korvani.Engine.Splines;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Drawing.Lines;

/// <summary>Bends a drawn line into the line that was meant.</summary>
public static class LineMorpher
{
    public static Task MorphLineRendererChainToSpline(
        LineRendererChain chain, SplineGroup container, int splineIndex, float duration, CancellationToken token, bool preserveZ = false)
    {
        // Five points are sampled at 0, 0.25, 0.5, 0.75 and 1; the minimum of 1 keeps a single
        // point from dividing by zero.
        var last = Math.Max(chain.Count - 1f, 1);
        var samples = Enumerable.Range(0, chain.Count).Select(index => container.PointAt(index / last, splineIndex));
        return MorphLineRendererChainToPointList(chain, [.. samples], duration, token, preserveZ);
    }

    public static Task MorphLineRendererChainAtResolution(
        LineRendererChain chain, SplineGroup container, int splineIndex, int resolution, float duration, CancellationToken token,
        bool preserveZ = false)
    {
        // Sampling follows the chain's count, so padding first gives a sparse line enough points
        // for the curve; a denser one keeps its own.
        Pad(chain, resolution);
        return MorphLineRendererChainToSpline(chain, container, splineIndex, duration, token, preserveZ);
    }

    public static async Task MorphLineRendererChainToPointList(
        LineRendererChain chain, IReadOnlyList<Vector3> points, float duration, CancellationToken token, bool preserveZ = false)
    {
        Pad(chain, points.Count);
        // Surplus points go from the middle, so the line keeps both ends while two or more remain.
        while (chain.Count > points.Count)
            chain.Positions.RemoveAt(chain.Count / 2);
        var moves = chain.Positions.Zip(points, (from, to) => (From: from, To: preserveZ ? to.WithZ(from.Z) : to)).ToList();
        await Tweens.Between(chain, 0, 1, duration, t => chain.Reshape(moves.Select(move => Vectors.Lerp(move.From, move.To, t))))
            .WaitAsync(token, TweenCancel.KillAndThrow);
    }

    private static void Pad(LineRendererChain chain, int count)
    {
        // The copies lie on the last point until the tween spreads them; an empty chain has none
        // to copy and stays empty.
        while (chain.Count > 0 && chain.Count < count)
            chain.AddPoint(chain.Positions[^1]);
    }
}
