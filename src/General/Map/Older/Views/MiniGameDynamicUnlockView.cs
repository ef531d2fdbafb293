/*
 * Sets one game to Unlocked in the saved data once another is completed. With UnlockAutomatically
 * it tries at start and on each update of the awaited game; AttemptUnlockMiniGame can also be
 * called directly, and makes the same checks.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older.Views;

/// <summary>Unlocks a game off the path when another is completed.</summary>
public sealed class MiniGameDynamicUnlockView : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    public required MiniGameConfig GameToAwait { get; set; }
    public required MiniGameMapView GameToUnlock { get; set; }
    public bool UnlockAutomatically { get; set; }

    public void AttemptUnlockMiniGame()
    {
        var target = GameToUnlock.MiniGameConfig;
        if (!_miniGameDataModel.GetMiniGameCompleted(GameToAwait))
            KorLogger.LogMessage(this, $"Attempted to unlock {target} when its awaited game ({GameToAwait}) is incomplete");
        else if (_miniGameDataModel.GetMiniGameCompleted(target))
            KorLogger.LogWarning(this, $"Attempted to unlock {target} when it is already completed");
        else
            _miniGameDataModel.SetLevelState(target, LevelState.Unlocked);
    }

    protected override void OnStart()
    {
        // The filter lets through any state change of the awaited game; whether it is completed is
        // decided in the method called.
        _miniGameDataModel.OnMiniGameLevelStateUpdatedEvent.Where(game => UnlockAutomatically && game == GameToAwait)
            .SubscribeBlind(AttemptUnlockMiniGame, Lifetime);
        // Covers a game completed before this view started, for which no further update may come.
        if (UnlockAutomatically && _miniGameDataModel.GetMiniGameCompleted(GameToAwait))
            AttemptUnlockMiniGame();
    }
}
