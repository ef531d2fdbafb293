/*
 * Compares the game's current level state, as reported by the mini-game model, with the configured
 * one.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Common.Strategy;

/// <summary>Met by exactly this state: a completed game is not an unlocked one.</summary>
public sealed class MinigameLevelStateStrategyCondition : StrategyCondition
{
    /// <summary>
    /// Nullable, unlike the injected fields of the sibling conditions, since the check handles a
    /// missing model by logging an error and returning false.
    /// </summary>
    [Inject] private MiniGameDataModel? _miniGameDataModel = null;

    public required MiniGameConfig Config { get; set; }
    public LevelState State { get; set; }

    protected override bool IsMetInternal()
    {
        if (_miniGameDataModel is not null)
            return _miniGameDataModel.GetLevelState(Config) == State;

        Log.Error("MinigameLevelStateStrategyCondition: _miniGameDataModel is null", SceneObject);
        return false;
    }
}
