using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay;

/// <summary>An arrow that stands a little short of a target and points at it, without leaving the play area.</summary>
public sealed class ArrowPointer : Behaviour
{
    private CancellationTokenSource? _pointing;

    /// <summary>Its picture points down, with its tip at its origin, as the props' arrow does; the pointer turns
    /// the tip to the target.</summary>
    public required Transform Arrow { get; set; }

    public Transform PointerOrigin { get => field ?? Transform; set; }

    /// <summary>The area that the arrow keeps to; without it, the view of the <see cref="Camera"/>.</summary>
    public Collider? Collider { get; set; }

    /// <summary>Unset, the main camera.</summary>
    public Camera? Camera { get; set; }

    public float SecondsToHideArrow { get; set; }
    public float Offset { get; set; }
    public bool ArrowActive => Arrow.SceneObject.ActiveSelf;

    public void PointArrowAtPosition(Vector3 targetPosition, bool showUntilCancelled = false)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _pointing, Lifetime);
        Arrow.SceneObject.SetActive(true);
        KeepPointingAtPosition(targetPosition.XY(), token).Forget();
        // The timer ends with this showing, so that it never hides a later one that was asked to stay.
        if (!showUntilCancelled)
            Wait.Then(SecondsToHideArrow, StopShowingArrow, token);
    }

    public void KeepPointingArrowAt(Transform targetTransform) => PointArrowAtPosition(targetTransform.Position, true);

    public void StopShowingArrow()
    {
        _pointing?.Cancel();
        Arrow.SceneObject.SetActive(false);
    }

    private async Task KeepPointingAtPosition(Vector2 target, CancellationToken token)
    {
        while (true)
        {
            var region = Collider?.Bounds ?? (Camera ?? Camera.Main)?.GetOrthoCameraBounds() ?? default;
            var direction = (target - PointerOrigin.Position.XY()).Normalized();
            Arrow.Position = (target - direction * Offset).Clamp(region).ToVector3();
            Arrow.Rotation = Rotations.AroundZ(Vectors.SignedAngle(-Vector2.UnitY, direction));
            await Wait.NextFrame(token);
        }
    }
}
