namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Offers the drop of any simple draggable as events that a scene can wire.</summary>
public sealed class SimpleDraggableEventProxy : BaseBehaviour
{
    [Inject] private SimpleDraggablesContainer _draggablesContainer = null!;

    public EngineEvent ReleasedOverTargetActions { get; } = new();
    public EngineEvent MissedReleaseAction { get; } = new();

    protected override void OnStart()
    {
        _draggablesContainer.OnReleasedOverTarget.SubscribeBlind(ReleasedOverTargetActions.Invoke, Lifetime);
        _draggablesContainer.OnMissedReleased.SubscribeBlind(MissedReleaseAction.Invoke, Lifetime);
    }
}
