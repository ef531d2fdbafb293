/*
 * Controls the entrance to the free-play area. OnStart hides it, and UpdateView then runs when the
 * map is ready and on each level-state update. If the whole map is completed and the introduction
 * has not been viewed, IntroduceAsync plays it; otherwise the entrance follows MiniGameToCheck and
 * gets its first-unlock timeline once. The saved cutscene marks keep both from repeating on later
 * visits.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.General.Map.Older.Views;

/// <summary>The entrance to the free-play area: it appears after a game, and is pointed out again when the whole map is done.</summary>
public sealed class MapFreePlayAreaButtonView : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private MiniGameMapModelsContainer _container = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;

    private CancellationTokenSource? _introduction;

    public required MiniGameConfig MiniGameToCheck { get; set; }
    public required TimelineDirector InitialUnlockCutscene { get; set; }

    /// <summary>Plays when its object is activated.</summary>
    public required TimelineDirectorEvents UnlockingCutscene { get; set; }

    /// <summary>The entrance itself.</summary>
    public required SceneObject UnlockingParent { get; set; }

    /// <summary>The key under which the savegame remembers the introduction.</summary>
    public required string CutsceneName { get; set; }

    /// <summary>Keeps fingers off the map during the introduction.</summary>
    public SceneObject? RayCatcher { get; set; }

    public float WaitBeforeShow { get; set; }
    public float WaitBeforeCutscene { get; set; }

    public void EnterFreePlayAreaClicked()
    {
        var episode = _activeConfigsHolder.RequireEpisode();
        _navigationHistoryService.AddFreePlayAreaEntry(CommonScenes.KV_freePlayArea, episode);
        _sceneLoader.LoadAndForget(CommonScenes.KV_freePlayArea, episode.ParentProjectConfig?.FreePlayAreaEpisode);
    }

    public void UnlockFreePlayArea()
    {
        // In a release production build this call does nothing.
        if (!CompileSymbols.IsReleaseProductionBuild)
            UnlockingParent.SetActive(true);
    }

    protected override void OnStart()
    {
        UnlockingParent.SetActive(false);
        _miniGameDataModel.OnMiniGameLevelStateUpdatedEvent.SubscribeBlind(UpdateView, Lifetime);
        _container.AllMiniGameMapModelsReady.IfTrue().SubscribeBlind(UpdateView, Lifetime);
    }

    private async Task UpdateView()
    {
        // Level updates can arrive before all nodes are registered, when the completion check
        // would judge an incomplete list.
        if (!_container.AllMiniGameMapModelsReady.Value)
            return;

        // Each update takes its own token through _introduction, and the waits below run on that
        // token.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _introduction, Lifetime);
        if (_container.AllMiniGamesCompleted && !_cutsceneDataModel.GetCutsceneViewed(CutsceneName))
        {
            await IntroduceAsync(token);
            return;
        }

        // The entrance is shown or hidden before the timeline is considered, so a viewed timeline
        // still leaves it visible.
        UnlockingParent.SetActive(_miniGameDataModel.GetMiniGameCompleted(MiniGameToCheck));
        if (!UnlockingParent.ActiveSelf || _cutsceneDataModel.GetCutsceneViewed(InitialUnlockCutscene.SaveKey()))
            return;

        await Wait.Seconds(WaitBeforeShow, token);
        InitialUnlockCutscene.Play();
        // The mark is set as soon as the timeline starts, not when it ends.
        _cutsceneDataModel.SetCutsceneViewed(InitialUnlockCutscene.SaveKey());
    }

    private async Task IntroduceAsync(CancellationToken token)
    {
        await Wait.Seconds(WaitBeforeCutscene, token);
        UnlockingCutscene.SceneObject.SetActive(true);
        RayCatcher?.SetActive(true);
        // This is not awaited, so the entrance appears while the cutscene runs: with
        // WaitBeforeCutscene at 1 and WaitBeforeShow at 2, about three seconds after the
        // introduction began.
        Wait.Then(WaitBeforeShow, () => UnlockingParent.SetActive(true), token);
        await UnlockingCutscene.TimelineDirectorStopped.NextAsync(token);
        // The introduction counts as viewed only after its timeline has stopped, so leaving the
        // map halfway lets it play again on the next visit.
        _cutsceneDataModel.SetCutsceneViewed(CutsceneName);
        RayCatcher?.SetActive(false);
    }
}
