namespace Korvani.Common.Map;

/// <summary>A node and the state that it should show. Without a node it always holds.</summary>
public sealed record MinigameComponentInLockState(IMapNode? MiniGameComponent, LockState DesiredState)
{
    public bool Holds => MiniGameComponent == null || MiniGameComponent.CurrentLockState.Value == DesiredState;

    /// <summary>The map has given the node its state, or there is no node.</summary>
    public bool HasState => MiniGameComponent == null || MiniGameComponent.CurrentLockState.Value != LockState.None;
}

/// <summary>A condition on a node and its neighbours.</summary>
public sealed record MinigameComponentLockStateCombination(
    MinigameComponentInLockState CurrentMinigame,
    MinigameComponentInLockState? PreviousMinigame = null,
    MinigameComponentInLockState? NextMinigame = null)
{
    public bool RequirementsMet =>
        CurrentMinigame is { MiniGameComponent: not null, Holds: true } && PreviousMinigame?.Holds != false && NextMinigame?.Holds != false;

    /// <summary>Every node that it names has its state.</summary>
    public bool HasStates => CurrentMinigame.HasState && PreviousMinigame?.HasState != false && NextMinigame?.HasState != false;
}
