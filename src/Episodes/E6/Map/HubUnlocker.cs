using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.Map;

/// <summary>
/// Opens chosen games on every visit of the map once others have been won and stories watched (or not yet). It only ever raises a
/// game's state, so a game that the child has won stays won.
/// </summary>
public sealed class HubUnlocker : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public MiniGameConfig[] ToBeUnlockedMinigames { get; set; } = [];

    public bool SetToUnlocked { get; set; } = true;

    /// <summary>Only when <see cref="SetToUnlocked"/> is off.</summary>
    public bool SetToCompleted { get; set; }

    public MiniGameConfig[] RequiredGamesToUnlock { get; set; } = [];

    /// <summary>None of them may have been won.</summary>
    public MiniGameConfig[] RequiredLockedGamesToUnlock { get; set; } = [];

    public CutsceneConfig[] RequiredCutscenesToUnlock { get; set; } = [];

    /// <summary>None of them may have been watched.</summary>
    public CutsceneConfig[] RequiredLockedCutscenesToUnlock { get; set; } = [];

    protected override void OnStart()
    {
        if (AreRequiredGamesCompleted() && AreRequiredLockedGamesStillLocked() && AreRequiredCutscenesWatched()
            && AreRequiredLockedCutscenesStillLocked())
            UnlockLevels();
    }

    public bool AreRequiredGamesCompleted() => RequiredGamesToUnlock.All(_miniGameDataModel.GetMiniGameCompleted);

    public bool AreRequiredLockedGamesStillLocked() => !RequiredLockedGamesToUnlock.Any(_miniGameDataModel.GetMiniGameCompleted);

    public bool AreRequiredCutscenesWatched() => RequiredCutscenesToUnlock.All(_cutsceneDataModel.GetCutsceneViewed);

    public bool AreRequiredLockedCutscenesStillLocked() => !RequiredLockedCutscenesToUnlock.Any(_cutsceneDataModel.GetCutsceneViewed);

    public void UnlockLevels()
    {
        LevelState? wanted = SetToUnlocked ? LevelState.Unlocked : SetToCompleted ? LevelState.Completed : null;
        if (wanted is not { } state)
            return;

        foreach (var game in ToBeUnlockedMinigames.Where(game => _miniGameDataModel.GetLevelState(game) < state))
            _miniGameDataModel.SetLevelState(game, state, setCounts: false, triggersUpdateEvent: true);
    }
}
