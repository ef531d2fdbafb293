using Korvani.Common.Map;

namespace Korvani.General.Map.Nodes;

/// <summary>The stop of one sub-level of a game.</summary>
public sealed class SubLevelComponent : MapStepComponent
{
    public required MinigameWithSubLevelComponent Parent { get; set; }

    /// <summary>Index of subLevel starting with 1, as 0 is the minigame itself.</summary>
    public required int SubLevelIndex { get; set; }

    public override void LoadGameScene() => Parent.LoadGameSceneWithSubLevel(CurrentLockState == LockState.Locked, SubLevelIndex);
}
