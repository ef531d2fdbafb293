/*
 * Puts the gradient at the opposite end state at each change of the flag, then moves it to its
 * target within a one-second tween.
 */
using Korvani.Common.UI.UICustom;
using Korvani.Engine.Tweening;

namespace Korvani.Common.UI.FadeInOut;

/// <summary>Sweeps a gradient over the screen whenever the <see cref="FadeInOutModel"/> changes.</summary>
public sealed class FadeInOutView : BaseBehaviour
{
    private const float Seconds = 1;
    private static readonly (float Offset, float Zoom) Covered = (-1, Gradient2.MinZoom);
    private static readonly (float Offset, float Zoom) Revealed = (1, Gradient2.MaxZoom);

    [Inject] private FadeInOutModel _model = null!;

    public required Gradient2 Gradient2 { get; set; }

    protected override void OnStart() => _model.FadeOutRx.Subscribe(Fade, Lifetime);

    private void Fade(bool fadeOut)
    {
        // A sweep still running would pull the gradient towards the other target.
        this.KillTweens();
        (Gradient2.Offset, Gradient2.Zoom) = fadeOut ? Covered : Revealed;
        var target = fadeOut ? Revealed : Covered;
        Tweens.Between(this, 0, 1, Seconds, step =>
        {
            // The step is the largest distance for this call, not the progress, so the sweep
            // speeds up: steps of 0.1, 0.2 and 0.3 take the offset from -1 to -0.4.
            Gradient2.Offset = Maths.MoveTowards(Gradient2.Offset, target.Offset, step);
            Gradient2.Zoom = Maths.MoveTowards(Gradient2.Zoom, target.Zoom, step);
        });
    }
}
