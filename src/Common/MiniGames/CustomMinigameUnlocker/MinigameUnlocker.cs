/*
 * Sets each listed game that is locked to unlocked, logs a warning for the others, and then
 * refreshes the map if one was injected.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Common.MiniGames.CustomMinigameUnlocker;

/// <summary>Unlocks the listed games when it is told to, and lets the map know.</summary>
public sealed class MinigameUnlocker : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject(Optional = true)] private MapService? _mapService = null;

    public MiniGameConfig[] ToBeUnlockedMinigames { get; set; } = [];

    /// <summary>
    /// Replaces the list with a copy, so later changes to the source sequence don't matter.
    /// </summary>
    public void SetMinigames(IEnumerable<MiniGameConfig> miniGameConfigs) => ToBeUnlockedMinigames = [.. miniGameConfigs];

    public void UnlockMinigames()
    {
        foreach (var game in ToBeUnlockedMinigames)
        {
            var state = _miniGameDataModel.GetLevelState(game);
            if (state == LevelState.Locked)
                _miniGameDataModel.SetLevelState(game, LevelState.Unlocked);
            else
                KorLogger.LogWarning(this, $"Tried to unlock {game} when it was not locked. Instead it was {state}");
        }

        // Comes after the loop, so that one refresh covers the whole list.
        _mapService?.UserDataUpdated();
    }
}
