/*
 * Maps a linear progress to an eased one. Evaluate splits an ease into a family and a shape, so
 * that In needs one formula per family: out is that formula mirrored, and in-out joins two halves
 * at 0.5. Progress should lie between 0 and 1; InCirc, for one, gives NaN beyond 1.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Toolkit.Timeline.Tween.Ease;

/// <summary>The toolkit's own eases. Unlike the engine's they are not clamped, and back, elastic and bounce differ in shape.</summary>
public static class EaseUtility
{
    public const float PI = MathF.PI;

    private const int ShapesPerFamily = 3;
    /// <summary>
    /// Equals 2.75 squared, which makes neighbouring arcs meet at 1: at t = 1/2.75 the second gives
    /// 0.25 + 0.75.
    /// </summary>
    private const float BounceSteepness = 7.5625f;

    /// <summary>The eased progress; linear for <see cref="Easing.Linear"/> and any value that names no ease.</summary>
    public static float Evaluate(float t, Easing ease)
    {
        if (ease is <= Easing.Linear or > Easing.InOutBounce)
            return t;
        if (ease == Easing.InOutBounce)
            return t < 0.5f ? OutBounce(2 * t) / 2 : (OutBounce(2 * t - 1) + 1) / 2;

        // Needs Easing to list in, out and in-out in turn from InSine on: offset 4 gives shape 1
        // and a family one value lower.
        var shape = (ease - Easing.InSine) % ShapesPerFamily;
        var family = ease - shape;
        return shape switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Envelope(0) is 2^-10, not 0, hence the separate start for expo and elastic.
    /// </summary>
    private static float In(Easing family, float t) => family switch
    {
        Easing.InSine => 1 - MathF.Cos(PI * t / 2),
        Easing.InQuad => MathF.Pow(t, 2),
        Easing.InCubic => MathF.Pow(t, 3),
        Easing.InQuart => MathF.Pow(t, 4),
        Easing.InQuint => MathF.Pow(t, 5),
        Easing.InExpo => t == 0 ? 0 : Envelope(t),
        Easing.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Easing.InElastic => t is 0 or 1 ? t : MathF.Sin(-7.5f * PI * t) * Envelope(t),
        Easing.InBack => t * t * t - t * MathF.Sin(PI * t),
        _ => 1 - OutBounce(1 - t),
    };

    private static float Envelope(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float OutBounce(float t) => t switch
    {
        < 1 / 2.75f => Hop(t, 0),
        < 2 / 2.75f => Hop(t - 1.5f / 2.75f, 0.75f),
        _ when t < 2.5 / 2.75 => Hop(t - 2.25f / 2.75f, 0.9375f),
        _ => Hop(t - 2.625f / 2.75f, 0.984375f),
    };

    private static float Hop(float fromApex, float height) => BounceSteepness * fromApex * fromApex + height;
}
