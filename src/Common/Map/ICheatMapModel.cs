/*
 * Declares the commands that set games, areas and sub-levels to a chosen progress. GetConfig may
 * find no game and return null, which the commands with a nullable config accept as it is.
 */
using Korvani.Common.Configs;

namespace Korvani.Common.Map;

/// <summary>Rewrites of the child's progress, for the debug console.</summary>
public interface ICheatMapModel
{
    void SetAllMiniGamesToCompleted();

    void SetAllMiniGamesToCompletedButLast();

    void LockAllMiniGamesButFirst();

    void UnlockNextMiniGame();

    void UnlockUntilMiniGameIncluded(MiniGameConfig miniGameConfig);

    void UnlockUntilAreaIncluded(AreaConfig areaConfig);

    MiniGameConfig? GetConfig(int areaIndex, int minigameIndex);

    void UnlockMinigame(MiniGameConfig? miniGameConfig);

    void CompleteMinigame(MiniGameConfig? miniGameConfig);

    void IncreaseUnlockedSubLevelCount(MiniGameConfig? miniGameConfig);
}
