using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Asks the child to keep a finger on a collider. Once finished, it stays so.</summary>
public sealed class HoldInteractionView : HoldInteractionViewBase
{
    private bool _isFinished;

    public required Collider HoldCollider { get; set; }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        WhileActive(InputService.Entered(() => HoldCollider.SceneObject).Where(_ => !_isFinished), _ => StartHold());
        WhileActive(InputService.Left(() => HoldCollider.SceneObject), _ => StopHold());
    }

    protected override void OnHoldCompleted() => _isFinished = true;
}
