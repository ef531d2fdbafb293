using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Older.Views;

/// <summary>Plays the next of its timelines that the child has not seen, once a game is done.</summary>
public sealed class MapPlayableView : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public required MiniGameConfig AssociatedConfig { get; set; }
    public List<TimelineDirector> AssociatedDirectors { get; set; } = [];

    /// <summary>Also plays when the game's state changes while the map is open.</summary>
    public bool PlayOnMinigameUnlock { get; set; } = true;

    protected override void OnInstatiationComplete() => _miniGameDataModel.OnMiniGameLevelStateUpdatedEvent
        .Where(game => PlayOnMinigameUnlock && game == AssociatedConfig)
        .SubscribeBlind(PlayNext, Lifetime);

    protected override void OnStart()
    {
        if (_miniGameDataModel.GetMiniGameCompleted(AssociatedConfig))
            PlayNext();
    }

    private void PlayNext()
    {
        if (AssociatedDirectors.Find(director => !_cutsceneDataModel.GetCutsceneViewed(director.SaveKey())) is not { } next)
            return;

        _cutsceneDataModel.SetCutsceneViewed(next.SaveKey());
        next.Play();
    }
}
