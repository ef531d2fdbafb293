using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Older;

/// <summary>Tells, once the map is ready, whether the episode's last scene is due: every game is won, and it has not been seen.</summary>
public sealed class SkipToCutsceneModel(CancellationToken lifetime) : IInjectable, IInitializable
{
    private readonly EventStream<bool> _skipToCutscene = new EventStream<bool>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameMapModelsContainer _container = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public Observable<bool> SkipToCutscene => _skipToCutscene;

    private bool IsLastSceneUnseen =>
        _activeConfigsHolder.RequireEpisode().LastSceneName is { } last && !_cutsceneDataModel.GetCutsceneViewed(last.SceneName);

    public void Initialize() => _container.AllMiniGameMapModelsReady.IfTrue()
        .SubscribeBlind(() => _skipToCutscene.OnNext(_container.AllMiniGamesCompleted && IsLastSceneUnseen), lifetime);
}
