namespace Korvani.Engine.Tweening;

/// <summary>The formulas behind <see cref="Easing"/>. Each family has one "in" shape; the other two are mirrored from it.</summary>
public static class Easings
{
    public const Easing Default = Easing.OutQuad;

    private const int ShapesPerFamily = 3;
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress: exactly 0 up to the start and exactly 1 from the end on.</summary>
    public static float Evaluate(this Easing easing, float t)
    {
        if (t <= 0 || t >= 1)
            return t <= 0 ? 0 : 1;
        if (easing == Easing.Linear)
            return t;

        var shape = (easing - Easing.InSine) % ShapesPerFamily;
        var family = easing - shape;
        return shape switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Easing family, float t) => family switch
    {
        Easing.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.InQuad => t * t,
        Easing.InCubic => t * t * t,
        Easing.InQuart => t * t * t * t,
        Easing.InQuint => t * t * t * t * t,
        Easing.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Easing.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Easing.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Easing.InBounce => 1 - Bounce(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
    };

    // A fall and three ever lower hops, all on the same parabola.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + height;
    }
}
