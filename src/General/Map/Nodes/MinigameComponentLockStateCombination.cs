using Korvani.Common.Map;

namespace Korvani.General.Map.Nodes;

/// <summary>A node and the state that it should show. Without a node it always holds.</summary>
public sealed record MinigameComponentInLockState(MiniGameComponent? MiniGameComponent, LockState DesiredState)
{
    public bool Holds => MiniGameComponent == null || MiniGameComponent.CurrentLockState.Value == DesiredState;
}

/// <summary>A condition on a node and its neighbours.</summary>
public sealed record MinigameComponentLockStateCombination(
    MinigameComponentInLockState CurrentMinigame,
    MinigameComponentInLockState? PreviousMinigame = null,
    MinigameComponentInLockState? NextMinigame = null)
{
    public bool RequirementsMet =>
        CurrentMinigame is { MiniGameComponent: not null, Holds: true } && PreviousMinigame?.Holds != false && NextMinigame?.Holds != false;
}
