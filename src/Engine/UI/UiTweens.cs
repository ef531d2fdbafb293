/*
 * Each method hands Tweens.To the object, a getter, a setter and the end value, so a tween reads
 * and writes the live property. The writes pass through the ordinary setters: an image's fill
 * amount, for one, is clamped to 0 to 1 at each step.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Engine.UI;

/// <summary>Tweens of rectangles, visuals and groups.</summary>
public static class UiTweens
{
    public static ValueTween<Vector2> TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration);

    public static ValueTween<Vector2> TweenSizeDelta(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, end, duration);

    public static ValueTween<Color> TweenColor(this UiVisual visual, Color end, float duration) =>
        Tweens.To(visual, () => visual.Color, value => visual.Color = value, end, duration);

    /// <summary>
    /// Alpha is the A of the visual's Color and is written back into it, so this tween and
    /// TweenColor on the same visual write over each other.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this UiVisual visual, float end, float duration) =>
        Tweens.To(visual, () => visual.Alpha, value => visual.Alpha = value, end, duration);

    public static ValueTween<float> TweenAlpha(this UiGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, end, duration);

    public static ValueTween<float> TweenFillAmount(this Image image, float end, float duration) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, end, duration);
}
