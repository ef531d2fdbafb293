/*
 * Tweens a transform's scale to the in or out size. The void methods start a scaling tied to this
 * object's lifetime and do not wait; the async ones can be awaited and may override duration and
 * easing. They all run through ScaleAsync and its one ExclusiveTween, so scaling out replaces
 * scaling in.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.UI.ScaleInOut;

/// <summary>Scales a transform between two sizes. A new scaling ends a running one where it is.</summary>
public sealed class ScaleInOut : Behaviour
{
    private readonly ExclusiveTween _scale = new();

    /// <summary>This object's own unless set.</summary>
    public Transform? TransformToScale { get; set; }

    public Vector3 InScale { get; set; } = Vector3.One;

    public float InDuration { get; set; } = 1;

    public Easing InEase { get; set; } = Easing.Linear;

    /// <summary>
    /// Zero unless set, so scaling out shrinks the transform to nothing.
    /// </summary>
    public Vector3 OutScale { get; set; }

    public float OutDuration { get; set; } = 1;

    public Easing OutEase { get; set; } = Easing.Linear;

    public void ScaleIn() => ScaleInAsync(cancellationToken: Lifetime).Forget();

    public void ScaleOut() => ScaleOutAsync(cancellationToken: Lifetime).Forget();

    public void ScaleInAndOut() => ScaleInAndOutAsync().Forget();

    /// <summary>
    /// Null overrides fall back to the properties, and a caller that leaves out the token gets one
    /// that is never cancelled.
    /// </summary>
    public Task ScaleInAsync(float? overrideDuration = null, Easing? overrideEase = null, CancellationToken cancellationToken = default) =>
        ScaleAsync(InScale, overrideDuration ?? InDuration, overrideEase ?? InEase, cancellationToken);

    public Task ScaleOutAsync(float? overrideDuration = null, Easing? overrideEase = null, CancellationToken cancellationToken = default) =>
        ScaleAsync(OutScale, overrideDuration ?? OutDuration, overrideEase ?? OutEase, cancellationToken);

    private async Task ScaleInAndOutAsync()
    {
        // Scaling out follows only a true result; after an interrupted scaling in, it would end
        // whatever replaced it.
        if (await ScaleAsync(InScale, InDuration, InEase, Lifetime))
            await ScaleOutAsync(cancellationToken: Lifetime);
    }

    private Task<bool> ScaleAsync(Vector3 scale, float duration, Easing ease, CancellationToken token) =>
        _scale.PlayAsync((TransformToScale ?? Transform).TweenScale(scale, duration).WithEase(ease), token);
}
