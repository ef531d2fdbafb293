/*
 * Extends the game node with stops for its sub-levels and hands them their part of each update. It
 * has its own TakeChange, because a new sub-level can arrive while the state of the game stays the
 * same. A tap on a stop comes back through LoadGameSceneWithSubLevel, which starts the game with
 * the sub-level strategy and no cutscene.
 */
using Korvani.Common.Map;

namespace Korvani.General.Map.Nodes;

/// <summary>The node of a game whose further levels are stops of their own.</summary>
public sealed class MinigameWithSubLevelComponent : MiniGameComponent
{
    private int _currentUnlockSubLevels;

    public SubLevelComponent[] SubLevels { get; set; } = [];

    public override void UpdateFromData(MapData.MiniGameData data, bool setLockState)
    {
        if (!TakeChange(data, setLockState))
            return;

        BeforeUpdateFromData(data);
        foreach (var child in SubLevels)
            child.UpdateFromData(GetSubLevelData(data, child), setLockState);

        UpdateMapProgressComponents(data);
        AfterUpdateFromData(data);
    }

    public override async Task UpdateFromDataAsync(MapData.MiniGameData data, bool setLockState, CancellationToken token)
    {
        if (!TakeChange(data, setLockState))
            return;

        await BeforeUpdateFromDataAsync(data, token);
        // Started only after the node's own timeline has ended, but not awaited, so the stops open
        // while the progress components and paths move on.
        UpdateSubLevelsAsync(data, setLockState, token).Forget();
        await UpdateMapProgressComponentsAsync(data, token);
        await AfterUpdateFromDataAsync(data, token);
    }

    public void LoadGameSceneWithSubLevel(bool isLocked, int subLevelIndex) =>
        Parent.Parent.StartMiniGame(MiniGameConfig, isLocked, MinigameOpenStrategy.SubLevelStrategy, subLevelIndex, null);

    /// <summary>
    /// A sub-level that has no record yet is shown as locked.
    /// </summary>
    private static MapData.SubLevelData GetSubLevelData(MapData.MiniGameData data, SubLevelComponent child) =>
        data.SubLevels.Find(level => level.SubLevelIndex == child.SubLevelIndex) ?? new(child.SubLevelIndex, LockState.Locked, false, data);

    private bool TakeChange(MapData.MiniGameData data, bool setLockState)
    {
        // If the game stays Unlocked but its records grow from 1 to 2, the counts differ and the
        // update goes through.
        if (CurrentLockState.Value == data.LockState && _currentUnlockSubLevels == data.SubLevels.Count)
            return false;

        if (setLockState)
            (CurrentLockState.Value, _currentUnlockSubLevels) = (data.LockState, data.SubLevels.Count);

        return true;
    }

    private async Task UpdateSubLevelsAsync(MapData.MiniGameData data, bool setLockState, CancellationToken token)
    {
        // In array order, each stop waiting for the one before it.
        foreach (var child in SubLevels)
            await child.UpdateFromDataAsync(GetSubLevelData(data, child), setLockState, token);
    }
}
