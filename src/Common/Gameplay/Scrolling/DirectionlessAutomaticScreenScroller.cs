/*
 * Clamps the target through both scrollers in turn, then tweens the camera there in place of an
 * earlier move. A disabled scroller returns the position unchanged, so it sets no limit on its
 * axis. SetToTransform takes the same path with a duration of 0, which also ends a glide in
 * progress.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>Glides the camera on both axes, within the limits of whichever of two scrollers is enabled.</summary>
public sealed class DirectionlessAutomaticScreenScroller : Behaviour
{
    private Tween? _move;

    public required Camera Camera { get; set; }
    public required ScreenScroller HorizontalScreenScroller { get; set; }
    public required ScreenScroller VerticalScreenScroller { get; set; }
    public float CameraScrollDuration { get; set; } = 1;

    public void ScrollToTransformInDuration(Transform target) => ScrollToPosition(target.Position, CameraScrollDuration);

    public void SetToTransform(Transform target) => ScrollToPosition(target.Position, 0);

    public void ScrollToPosition(Vector3 position, float duration)
    {
        var goal = VerticalScreenScroller.GetPositionInBoundary(HorizontalScreenScroller.GetPositionInBoundary(position));
        _move?.Kill();
        // Keeps the camera's own z, so the target's depth does not matter.
        _move = Camera.Transform.TweenPosition(goal.WithZ(Camera.Transform.Position.Z), duration).KillWith(this);
    }
}
