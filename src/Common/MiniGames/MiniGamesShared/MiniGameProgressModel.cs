/*
 * Counts a play of the active game at the start, records its win and chooses the scene that
 * follows. The win event runs Win, which calls OnHasWon for the counters and the way onward, then
 * CompleteAndUnlock. OnHasWon ends in a cutscene, in OnNext or in the ShowWinScreen event; OnNext
 * and OnReplay are public, so that they can also be called from outside. Initialize has to come
 * first, since these paths read the _config it sets.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Carries a play into the savegame, and from its win to the next scene.</summary>
public sealed class MiniGameProgressModel(CancellationToken lifetime) : IInitializable
{
    private readonly EventStream _showWinScreen = new();
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private OverrideStateController _overrideStateController = null!;
    [Inject] private AvatarDataModel _avatarDataModel = null!;
    [Inject] private AudioService _audioService = null!;
    private MiniGameConfig _config = null!;

    public Observable<Unit> ShowWinScreen => _showWinScreen;

    private PersistentParameterContainer Parameters => _parameterService.MinigameParameters;

    public void Initialize()
    {
        _config = _activeConfigsHolder.RequireGame();
        _showWinScreen.AddTo(lifetime);
        _scoreModel.HasWonEvent.SubscribeBlind(Win, lifetime);
        _miniGameDataModel.IncrementPlayCount(_config);
    }

    public void OnHasWon()
    {
        _miniGameDataModel.IncrementCompletedCount(_config);
        _miniGameDataModel.SetMinigameSkipped(_config, false);
        // A cutscene not yet viewed goes before SkipWinScreen: with both set, the cutscene is
        // loaded and OnNext is not called here. Once it has been viewed, the setting decides.
        if (_config.CutsceneAfter?.SceneReference is { } cutscene && !_cutsceneDataModel.GetCutsceneViewed(cutscene.SceneName))
            LoadScene(cutscene);
        else if (_config.SkipWinScreen)
            OnNext();
        else
            _showWinScreen.OnNext();
    }

    public void OnNext()
    {
        // An override state takes over the whole decision, so CompletedAction is not read while
        // there is one.
        if (_overrideStateController.TryGetOverrideState<BaseOverrideState>(out var state))
        {
            state.LoadScene(_sceneLoader);
            return;
        }

        switch (_config.CompletedAction)
        {
            case MiniGameCompletedAction.GoToAvatarTutorial when !_avatarDataModel.HasCompletedTutorial:
                LoadScene(CommonScenes.Avatar);
                break;
            case MiniGameCompletedAction.GoToNextMiniGame when _config.NextMiniGame is { } next:
                LoadScene(next.SceneReference, next);
                break;
            // Takes each defined action that no case above has matched, also when only its guard
            // failed: GoToNextMiniGame without a NextMiniGame leads to the map. Only a number
            // outside the enum reaches the throw.
            case var action when Enum.IsDefined(action):
                _sceneLoader.LoadAndForget(_config.ParentEpisodeConfig.MapScene, _config.ParentEpisodeConfig);
                break;
            default:
                throw new InvalidOperationException($"The case of {_config.CompletedAction} is not defined");
        }
    }

    public void OnReplay()
    {
        // A second tap on the button would otherwise skip a difficulty, though its scene load is refused.
        if (_sceneLoader.IsInSceneTransition)
            return;

        // Has to precede the load, so that the raised level is already stored when the replayed
        // scene starts.
        RaiseStaticDifficulty();
        // A game that names itself as its parent counts as having none. It reloads the current
        // scene, hence allowReload.
        if (_config.HasParentMiniGame && _config.ParentMiniGame != _config)
            LoadScene(_config.ParentMiniGame.SceneReference, _config.ParentMiniGame);
        else
            _sceneLoader.LoadAndForget(_sceneLoader.CurrentActiveScene.Value, _config, allowReload: true);
    }

    public void LoadScene(SceneReference sceneReference, KorvaniConfig? config = null)
    {
        _sceneLoader.LoadAndForget(sceneReference, config);
        _audioService.StopAll();
    }

    /// <summary>The win is recorded even when the way onward fails.</summary>
    private void Win()
    {
        try
        {
            OnHasWon();
        }
        finally
        {
            _miniGameDataModel.CompleteAndUnlock(_config, Parameters);
        }
    }

    private void RaiseStaticDifficulty()
    {
        if (!_config.HasStaticDifficulties() || _config.BlockUnlockNextDifficulty())
            return;
        // Without a stored level nothing changes, and Pro is the ceiling: one level below Pro
        // becomes Pro, and Pro stays as it is.
        if (Parameters.TryGetParameter<DifficultyLevelParameter>(out var played) && played.DifficultyLevel < DifficultyLevel.Pro)
            Parameters.SetParameter(new DifficultyLevelParameter(played.DifficultyLevel + 1));
    }
}
