using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Engine.Tweening;

/// <summary>Tweens of how things look and sound.</summary>
public static class AppearanceTweens
{
    public static ValueTween<Color> TweenColor(this ITinted target, Color end, float duration) =>
        Tweens.To(target, () => target.Color, color => target.Color = color, end, duration);

    public static ValueTween<float> TweenAlpha(this ITinted target, float end, float duration) =>
        Tweens.To(target, () => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, duration);

    /// <summary>
    /// Fades everything that the object and its descendants draw to the same alpha, or its UI group if it has one. A figure drawn
    /// from one picture of its parts fades as that picture, once: its parts keep their own alpha, which the picture already holds.
    /// </summary>
    public static Tween TweenAlpha(this SceneObject target, float end, float duration)
    {
        if (target.Get<UiGroup>() is { } group)
            return group.TweenAlpha(end, duration);

        var together = Tweens.Sequence(target).AppendInterval(duration).WithEase(Easings.Default);
        foreach (var part in target.GetAllInChildren<ITinted>(includeInactive: true))
        {
            if (!IsInPictureBelow(part, target))
                together.Insert(0, part.TweenAlpha(end, duration).WithEase(Easing.Linear));
        }

        return together;
    }

    /// <summary>Whether a part is drawn in the picture of flattened layers that lie on the target or below it.</summary>
    private static bool IsInPictureBelow(ITinted part, SceneObject target)
    {
        if (part is not Component component)
            return false;

        for (var holder = component.SceneObject; ; holder = holder.Transform.Parent!.SceneObject)
        {
            if (holder.Get<FlattenedLayers>() is { } picture && !ReferenceEquals(picture, part))
                return true;
            if (holder == target || holder.Transform.Parent is null)
                return false;
        }
    }

    public static ValueTween<float> TweenOrthographicSize(this Camera camera, float end, float duration) =>
        Tweens.To(camera, () => camera.OrthographicSize, size => camera.OrthographicSize = size, end, duration);

    public static ValueTween<float> TweenVolume(this AudioSource source, float end, float duration) =>
        Tweens.To(source, () => source.Volume, volume => source.Volume = volume, end, duration);
}
