/*
 * Changes the level state of the listed games from locked to unlocked once the chosen strategy's
 * condition is met. OnStart either subscribes UnlockLevels to a win or a first viewing, or checks
 * the required games or cutscenes a single time. UnlockLevels writes the states, then raises the
 * extra event, then refreshes the map if one can be resolved.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Map;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;
using Korvani.Savegames.Records;

namespace Korvani.Common.MiniGames.CustomMinigameUnlocker;

/// <summary>Unlocks games out of the map's order: on a win, after a cutscene, or at the start if certain things are done.</summary>
public sealed class CustomMinigameUnlocker : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public required UnlockStrategy UnlockStrategy { get; set; }
    public MiniGameConfig[] ToBeUnlockedMinigames { get; set; } = [];
    public MiniGameConfig[] RequiredGamesToUnlock { get; set; } = [];

    /// <summary>None of these may be completed yet.</summary>
    public MiniGameConfig[] RequiredLockedGamesToUnlock { get; set; } = [];

    public CutsceneConfig[] RequiredCutscenesToUnlock { get; set; } = [];

    /// <summary>None of these may have been watched yet.</summary>
    public CutsceneConfig[] RequiredLockedCutscenesToUnlock { get; set; } = [];

    public EngineEvent AdditionalUnlockEvent { get; } = new();

    public void UnlockLevels()
    {
        // Only locked games are touched, so one that is already further on keeps its state. The
        // query is lazy, so a game listed twice is unlocked at its first entry and passed over at
        // the second.
        foreach (var game in ToBeUnlockedMinigames.Where(game => _miniGameDataModel.GetLevelState(game) == LevelState.Locked))
            _miniGameDataModel.SetLevelState(game, LevelState.Unlocked);

        // Fires on every run, even if no game was locked any more.
        AdditionalUnlockEvent.Invoke();
        if (Installer.TryResolve<MapService>(out var map))
            map.UserDataUpdated();
    }

    /// <summary>
    /// True for an empty list: without requirements there is nothing to wait for.
    /// </summary>
    public bool AreRequiredGamesCompleted() => RequiredGamesToUnlock.All(_miniGameDataModel.GetMiniGameCompleted);

    /// <summary>
    /// Tests for completion, not for the lock: a game that is unlocked but unfinished still passes.
    /// </summary>
    public bool AreRequiredLockedGamesStillLocked() => !RequiredLockedGamesToUnlock.Any(_miniGameDataModel.GetMiniGameCompleted);

    public bool AreRequiredCutscenesWatched() => RequiredCutscenesToUnlock.All(_cutsceneDataModel.GetCutsceneViewed);

    public bool AreRequiredLockedCutscenesStillLocked() => !RequiredLockedCutscenesToUnlock.Any(_cutsceneDataModel.GetCutsceneViewed);

    public void AddMissingMinigame(MiniGameConfig config)
    {
        // Protects existing data, which would otherwise be set back to Locked.
        if (!_miniGameDataModel.MiniGameDataExists(config))
            _miniGameDataModel.SetLevelState(config, LevelState.Locked);
    }

    protected override void OnStart() => SubscribeToStrategy();

    private void SubscribeToStrategy()
    {
        switch (UnlockStrategy)
        {
            case UnlockStrategy.OnGameWon:
                Installer.Resolve<ScoreModel>().HasWonEvent.SubscribeBlind(UnlockLevels, Lifetime);
                break;
            case UnlockStrategy.OnCutsceneViewed:
                Installer.Resolve<CutsceneModel>().IsFirstTimeViewedSet.IfTrue().SubscribeBlind(UnlockLevels, Lifetime);
                break;
            // Looked at once, at the start: a game completed later has no effect until the
            // component starts again.
            case UnlockStrategy.OnGamesCompleted:
                if (AreRequiredGamesCompleted() && AreRequiredLockedGamesStillLocked())
                    UnlockLevels();
                break;
            case UnlockStrategy.OnSpecificCutscenesViewed:
                if (AreRequiredCutscenesWatched() && AreRequiredLockedCutscenesStillLocked())
                    UnlockLevels();
                break;
            // None ends up here too, so a strategy has to be chosen.
            default:
                throw new System.ComponentModel.InvalidEnumArgumentException($"{this} has no unlock strategy.");
        }
    }
}
