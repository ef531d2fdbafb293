using Korvani.Engine.Tweening;

namespace Korvani.Toolkit.Timeline.Tween.Ease;

/// <summary>An ease as a setting: one of the formulas, or a curve, which takes the place of the formula when set.</summary>
public sealed class EaseParameter(Easing ease)
{
    public EaseParameter()
        : this(Easing.Linear)
    {
    }

    public EaseParameter(Curve curve)
        : this(Easing.Linear) => CustomEaseCurve = curve;

    public Easing Ease { get; set; } = ease;

    [NormalizedAnimationCurve]
    public Curve? CustomEaseCurve { get; set; }

    public void SetEase(Easing ease) => (Ease, CustomEaseCurve) = (ease, null);

    public void SetEase(Curve curve) => CustomEaseCurve = curve;

    public float Evaluate(float time) => CustomEaseCurve?.Evaluate(time) ?? EaseUtility.Evaluate(time, Ease);
}
