/*
 * Moves the camera either in a fixed time or at a fixed speed, to a target reduced to its
 * coordinate on the scroll axis. CameraPositionAt keeps the goal inside the boundaries, even while
 * the scroller is disabled. Run then replaces the move in progress, so that two moves of this
 * scroller do not pull at the camera together.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>Glides the camera along its axis to a target.</summary>
public class AutomaticScreenScroller : ScreenScroller
{
    private Tween? _move;

    public float CameraScrollSpeed { get; set; } = 30;
    public float CameraScrollDuration { get; set; } = 1;
    public override ScreenScrollerType Type => ScreenScrollerType.Automatic;

    public void ScrollToTransformInDuration(Transform target) =>
        Run(Camera.Transform.TweenPosition(CameraPositionAt(OnAxis(target.Position)), CameraScrollDuration));

    public void ScrollToTransformWithSpeed(Transform target) => ScrollToPositionWithSpeed(OnAxis(target.Position));

    /// <summary>Returns the seconds that the move takes.</summary>
    public float ScrollToPositionWithSpeed(float position)
    {
        Run(Camera.Transform.DoMoveWithSpeed(CameraPositionAt(position), CameraScrollSpeed));
        return GetTotalCameraMovementDuration([position]);
    }

    /// <summary>Leaves the camera where it is now.</summary>
    public void Stop()
    {
        _move?.Kill();
        _move = null;
    }

    public float GetTotalCameraMovementDuration(IEnumerable<float> positions)
    {
        // The camera's present position is the first stop: from 0 to 30 and back to 10, inside the
        // limits, is 50 units, or about 1.67 seconds at speed 30.
        var stops = positions.Select(CameraPositionAt).Prepend(Camera.Transform.Position).ToList();
        return stops.Zip(stops.Skip(1), Vector3.Distance).Sum() / CameraScrollSpeed;
    }

    private void Run(Tween move)
    {
        _move?.Kill();
        _move = move.KillWith(this);
    }
}
