namespace Korvani.Toolkit.Timeline.Tween.Ease;

/// <summary>An ease as a setting: one of the formulas, or a curve.</summary>
public sealed class EaseParameter(Ease ease)
{
    public EaseParameter()
        : this(Ease.Linear)
    {
    }

    public EaseParameter(Curve curve)
        : this(Ease.Custom) => CustomEaseCurve = curve;

    public Ease Ease { get; set; } = ease;

    [NormalizedAnimationCurve]
    public Curve CustomEaseCurve { get; set; } = Curve.EaseInOut();

    public void SetEase(Ease ease) => Ease = ease;

    public void SetEase(Curve curve) => (Ease, CustomEaseCurve) = (Ease.Custom, curve);

    public float Evaluate(float time) => Ease == Ease.Custom ? CustomEaseCurve.Evaluate(time) : EaseUtility.Evaluate(time, Ease);
}
