/*
 * Decides what the older map shows once its nodes are ready, and again whenever a level state
 * changes. OnMapLoaded copies the stored states to the nodes, then either sets the path at once
 * and settles, or starts UnlockAsync for a newly opened game. That sequence praises, opens the
 * area, lets the path grow and unlocks the node. The flags in MapDataModel say what is still to be
 * shown and are cleared step by step along the way. Initialize must run first, as it sets the
 * episode and the subscriptions.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.FadeInOut;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older;

/// <summary>The older map: how far its path is drawn, and the sequence in which it opens a new area and a new game.</summary>
public sealed partial class MapModel(CancellationToken lifetime) : ICheatMapModel, IInjectable, IInitializable
{
    internal static readonly Vector3 PuffScale = new(2.2f);

    private readonly DistinctAsyncReactiveProperty<double> _pathPercent = new DistinctAsyncReactiveProperty<double>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private SkipToCutsceneModel _skipToCutscene = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private FadeInOutModel _fadeInOutModel = null!;
    [Inject] private MapAudioModel _mapAudioModel = null!;
    [Inject] private MapConfig _mapConfig = null!;
    [Inject] private MapDataModel _mapDataModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private MiniGameMapModelsContainer _container = null!;

    private EpisodeConfig _episodeConfig = null!;
    /// <summary>
    /// Renewed on every OnMapLoaded; its token runs through the waits of the unlock sequence, so
    /// that a sequence belongs to one pass.
    /// </summary>
    private CancellationTokenSource? _timerCts;
    private bool _initialized;

    public IReadOnlyAsyncReactiveProperty<double> PathPercent => _pathPercent;

    /// <summary>Whether the path jumps to its latest length instead of growing.</summary>
    public bool SkipPathAnimation { get; private set; } = true;

    /// <summary>The index of the area whose lock opens. The first episode has no such locks.</summary>
    public DistinctAsyncReactiveProperty<int> AreaUnlocked { get; } = new DistinctAsyncReactiveProperty<int>().AddTo(lifetime);

    /// <summary>Turns true when the map has settled.</summary>
    public DistinctAsyncReactiveProperty<bool> PlayRewardAnimation { get; } = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    /// <summary>An unlock sequence is under way.</summary>
    public bool IsUnlocking { get; private set; }

    public void Initialize()
    {
        // A second call would subscribe again and run the handlers twice.
        if (_initialized)
            return;

        _initialized = true;
        _episodeConfig = _activeConfigsHolder.RequireEpisode();
        _container.AllMiniGameMapModelsReady.IfTrue().SubscribeBlind(OnMapReady, lifetime);
        _skipToCutscene.SkipToCutscene.IfTrue().SubscribeBlind(LoadLastScene, lifetime);
    }

    public MiniGameMapModel? GetMiniGameMapModel(MiniGameConfig? miniGameConfig) =>
        _container.MiniGameMapModels.FirstOrDefault(model => model.MiniGameConfig == miniGameConfig);

    private void OnMapReady()
    {
        // Only now, so that the nodes hear of a change before the map looks at them.
        _miniGameDataModel.OnMiniGameLevelStateUpdatedEvent.SubscribeBlind(OnMapLoaded, lifetime);
        OnMapLoaded();
    }

    private void OnMapLoaded()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _timerCts, lifetime);
        // The nodes take over the stored states before the container is asked for the last
        // completed and the last playable one.
        foreach (var node in _container.MiniGameMapModels)
            node.SetLevelState(_miniGameDataModel.GetLevelState(node.MiniGameConfig));

        var (completed, playable) = (_container.GetLastCompletedMapModel(), _container.GetLastPlayableMapModel());
        // Once everything is completed there is nothing left to open, so a pending area is dropped
        // and the path gets its full length. The null check also lets the branches below use
        // completed freely.
        if (completed is null || _container.AllMiniGamesCompleted)
        {
            _mapDataModel.HasUnlockedNewArea = false;
            SetLastPathPercent(animate: false, 1);
        }
        else if (_mapDataModel.HasUnlockedNewMiniGame || _mapDataModel.FirstTimeInMap)
        {
            UnlockAsync(completed, playable, token).Forget();
            // UnlockAsync settles at its own end; falling through would report the map as settled
            // while the sequence is still running.
            return;
        }
        else
        {
            // The path reaches up to the open game: with the completed one at 0.4 and the playable
            // one at 0.5 it is set to 0.5. Without a playable game it ends at the completed one.
            SetLastPathPercent(animate: false, (playable ?? completed).PercentOnPath);
        }

        Settle();
    }

    /// <summary>
    /// The tuple is assigned from left to right, so a listener to PlayRewardAnimation already finds
    /// IsUnlocking false.
    /// </summary>
    private void Settle() => (IsUnlocking, PlayRewardAnimation.Value) = (false, true);

    private async Task UnlockAsync(MiniGameMapModel completed, MiniGameMapModel? playable, CancellationToken token)
    {
        IsUnlocking = true;
        // Goes back to the state before the unlocking: the path ends at the completed game and the
        // playable node is locked again, although its stored state is already open. From there
        // both can be shown changing.
        SetLastPathPercent(animate: false, completed.PercentOnPath);
        playable?.SetLevelState(LevelState.Locked);
        _mapAudioModel.PlayAudioForMiniGameComplete();
        await Wait.Seconds(_mapConfig.DelayBeforeStartingUnlocking, token);

        // Read before the flag is cleared, because the area step below still needs it. Both come
        // after the delay, so a sequence cancelled during the delay leaves the flags set for the
        // next pass.
        var isFirstVisit = _mapDataModel.FirstTimeInMap;
        _mapDataModel.FirstTimeInMap = false;
        if (_mapDataModel.HasUnlockedNewArea)
        {
            var pause = PraiseArea(completed, playable);
            // On the first visit the finished area is praised, but no area is opened and the pause
            // is not waited for.
            if (!isFirstVisit)
                await OpenAreaAsync(completed.MiniGameConfig.ParentAreaConfig!, pause, token);
        }

        _mapDataModel.HasUnlockedNewMiniGame = false;
        if (playable is not null)
        {
            SetLastPathPercent(animate: true, playable.PercentOnPath);
            // The path starts to grow just before, and the map settles only when the node has
            // finished unlocking.
            await playable.ShowUnlocking(token);
        }

        Settle();
    }

    /// <summary>Returns how long the praise takes.</summary>
    private float PraiseArea(MiniGameMapModel completed, MiniGameMapModel? playable)
    {
        if (!_episodeConfig.IsFirstEpisode)
            return playable is null ? 0 : _mapAudioModel.PlayLineForCompletedArea(AreaIndexOf(completed) + 1);

        _mapAudioModel.PlayAudioForAreaComplete();
        if (playable is not null)
            _mapAudioModel.PlayLineForCompletedArea(AreaIndexOf(playable));

        return _mapConfig.TimeForNewAreaAudio;

        static int AreaIndexOf(MiniGameMapModel node) => node.MiniGameConfig.ParentAreaConfig!.Index;
    }

    private async Task OpenAreaAsync(AreaConfig finished, float pause, CancellationToken token)
    {
        // Lets the praise finish before the lock opens.
        await Wait.Seconds(pause, token);
        // Areas follow each other by index, so finishing area 1 opens the lock of area 2.
        if (!_episodeConfig.IsFirstEpisode)
            AreaUnlocked.Value = finished.Index + 1;

        // Cleared only after the pause, so a sequence cancelled while the praise is running still
        // has the area to open.
        _mapDataModel.HasUnlockedNewArea = false;
        // After the last area there is no next one to announce, so its sound and the wait are left
        // out.
        if (finished.IsLastAreaOfEpisode)
            return;

        _mapAudioModel.PlayAudioForAreaUnlocked();
        await Wait.Seconds(_mapAudioModel.GetAudioLengthForAreaUnlocked(), token);
    }

    private void SetLastPathPercent(bool animate, double value)
    {
        // Set before the value, because a listener to PathPercent needs to know at the moment of
        // the change whether to jump or to grow.
        SkipPathAnimation = !animate;
        _pathPercent.Value = value;
        _fadeInOutModel.FadeOut = true;
    }

    private async Task LoadLastScene()
    {
        // The map can be ready while its own load is still being finished.
        await _sceneLoader.IsLoading.WaitUntil(isLoading => !isLoading, lifetime);
        _sceneLoader.LoadAndForget(_episodeConfig.LastSceneName);
    }
}
