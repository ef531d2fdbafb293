/*
 * Tweens the boat's x to 0 and leaves its other coordinates alone; a new call, CancelMovement or
 * the end of this object stops a glide under way.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>Glides the boat back to the middle of the river.</summary>
public sealed class PaddleRideCenterBoat : Behaviour
{
    private CancellationTokenSource? _cts;

    public required TransformReference BoatTransform { get; set; }
    public float MoveDuration { get; set; } = 2;

    public void MoveBoatToCenter()
    {
        // Ends the earlier glide first, or two tweens would pull at x together.
        CancelMovement();
        _cts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        _ = BoatTransform.Value!.TweenPositionX(0, MoveDuration).WithEase(Easing.InOutQuad).KillWith(_cts.Token);
    }

    public void CancelMovement()
    {
        AsyncTaskHelper.CancelAndDispose(ref _cts);
    }

    protected override void OnDestroy() => CancelMovement();
}
