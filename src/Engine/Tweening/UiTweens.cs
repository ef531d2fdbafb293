/*
 * Wraps one property of a UI element in a getter and a setter for Tweens.To, with the element as
 * target. The getter runs once, when the tween begins, unless From has supplied a start.
 */
using Korvani.Engine.UI;

namespace Korvani.Engine.Tweening;

/// <summary>Tweens of UI elements. Images and labels are tinted and faded like sprites, through <see cref="AppearanceTweens"/>.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.To(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, duration);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float duration) =>
            Tweens.To(rect, () => rect.SizeDelta, size => rect.SizeDelta = size, end, duration);
    }

    /// <summary>
    /// float.Lerp does not clamp, so an ease that overshoots can set an alpha beyond the end value.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this UiGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static ValueTween<float> TweenFillAmount(this Image image, float end, float duration) =>
        Tweens.To(image, () => image.FillAmount, amount => image.FillAmount = amount, end, duration);
}
