using Korvani.Common.Configs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;
using Korvani.Common.UI.Profiles;

namespace Korvani.Common.Services.ScreenLimit;

/// <summary>
/// Counts a child's play time and ends it gently: a warning, one last game, and then a break. It never interrupts a game; it only
/// redirects the next scene load. Each child's count lasts while the app runs: choosing the same child again goes on with it, and a
/// child chosen while the break is up takes the break over, which only a parent lifts at the break's own gate.
/// </summary>
public sealed class ScreenLimitService : BaseBehaviour
{
    private readonly EventStream _onTimeUp = new();
    private readonly Dictionary<string, (double PlayedSeconds, ScreenLimitState State)> _othersCounts = [];

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private PlayerDataModel _playerDataModel = null!;
    [Inject] private StopwatchService _stopwatchService = null!;
    [Inject] private UserSelectedService _userSelectedService = null!;
    [Inject] private ProjectConfig _projectConfig = null!;
    [Inject] private ParameterService _parameterService = null!;

    private SceneReference? _nextSceneToLoad;
    private KorvaniConfig? _nextSceneConfig;

    /// <summary>
    /// What was chosen for the game that waits, such as its difficulty: the break leaves the game, which empties the game's parameters.
    /// </summary>
    private PersistentParameterContainer? _nextSceneParameters;
    private CancellationTokenSource? _timerCts;
    private DateTimeOffset? _lastTimeStamp;
    private bool _shouldIncreaseTimer;
    private bool _shouldResumeTimerAfterFocus;
    private string? _countedChild;

    public ScreenLimitService() => CurrentState = new RegularPlaytime(this);

    /// <summary>In seconds: the time kept for the last game, and the grace outside games once time is up.</summary>
    public double LastGameDuration { get; set; } = 240;

    /// <summary>The seconds in a game after which it counts as the last one.</summary>
    public double MinigameDurationThreshold { get; set; } = 10;

    public ScreenLimitWarning? LastGameWarning { get; set; }

    /// <summary>These stop the count and can always be reached.</summary>
    public List<SceneReference> PausingScenes { get; set; } =
    [
        CommonScenes.Bootstrap, CommonScenes.KV_episodeUnlocker, CommonScenes.ParentalGate, CommonScenes.KV_ftue, CommonScenes.KV_account,
    ];

    public Observable<Unit> OnTimeUp => _onTimeUp;

    public ScreenLimitState CurrentState { get; private set; }

    public bool IsInGameOrCutscene { get; private set; }

    internal double PlayedSeconds { get; private set; }

    internal double InMinigameSeconds { get; private set; }

    internal double LimitSeconds => TimeSpan.FromMinutes(_playerDataModel.ScreenTimeMinutes.Value).TotalSeconds;

    internal SceneLoader SceneLoader => _sceneLoader;

    public void StartOrResumeTimer() => _shouldIncreaseTimer = true;

    public void PauseTimer() => (_shouldIncreaseTimer, _lastTimeStamp) = (false, null);

    public void ResetTimer() => (PlayedSeconds, _lastTimeStamp) = (0, null);

    public void ResetScreenLimit()
    {
        ResetTimer();
        LastGameWarning?.ResetWarnings();
        SetState(new RegularPlaytime(this));
    }

    public void EnableScreenLimit()
    {
        _stopwatchService.UtcNow.Subscribe(Count, AsyncTaskHelper.RefreshTokenSource(ref _timerCts, Lifetime));
        ResetScreenLimit();
    }

    public void DisableScreenLimit() => _timerCts?.Cancel();

    public void TimeUp()
    {
        SetState(new TimeUp(this));
        LoadScreenLimitScene().Forget();
    }

    public void SetState(ScreenLimitState state) => CurrentState = state;

    /// <summary>Goes on to where the child was heading when the limit stepped in.</summary>
    public void LoadNextScene()
    {
        var scene = _nextSceneToLoad ?? CommonScenes.KV_episodeUnlocker;
        if (_nextSceneToLoad is not null && _nextSceneParameters is { } chosen)
            _parameterService.MinigameParameters.Adopt(chosen);

        (_nextSceneToLoad, _nextSceneParameters) = (null, null);
        _sceneLoader.LoadAndForget(scene, _nextSceneConfig);
    }

    public void PrintPlayedTime() => KorLogger.LogMessage(
        $"[{CurrentState.GetType().Name}] PlayedTime: {Math.Round(PlayedSeconds, 2)}"
        + $" - Set ScreenTime: {_playerDataModel.ScreenTimeMinutes.Value}"
        + $"\nIs in game: {IsInGameOrCutscene} - In Minigame: {InMinigameSeconds}");

    internal void AnnounceTimeUp() => _onTimeUp.OnNext(Unit.Default);

    /// <returns>False when the load was refused.</returns>
    internal async Task<bool> LoadScreenLimitScene()
    {
        // A load that is under way may have been redirected, and then its goal must stay remembered.
        if (_sceneLoader.IsInSceneTransition)
            return false;

        _nextSceneToLoad = _sceneLoader.CurrentActiveScene.Value;
        _nextSceneParameters = KeepChosen();
        return await _sceneLoader.LoadSingle(CommonScenes.ScreenLimit);
    }

    protected override void OnInstatiationComplete()
    {
        _sceneLoader.SceneLoadingValidationEvent.Subscribe(Validate, Lifetime);
        _userSelectedService.UserSelected.Subscribe(CountFor, Lifetime);
        EnableScreenLimit();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            _shouldIncreaseTimer |= _shouldResumeTimerAfterFocus;
            _shouldResumeTimerAfterFocus = false;
            return;
        }

        _shouldResumeTimerAfterFocus |= _shouldIncreaseTimer;
        PauseTimer();
    }

    protected override void OnDestroy() => _onTimeUp.Dispose();

    private void CountFor(string child)
    {
        var previous = _countedChild;
        _countedChild = child;
        if (child == previous)
            return;

        if (previous is not null)
            _othersCounts[previous] = (PlayedSeconds, CurrentState);
        var kept = _othersCounts.Remove(child, out var count);
        if (previous is not null && CurrentState is TimeUp)
            return;

        if (!kept)
        {
            ResetScreenLimit();
            return;
        }

        (PlayedSeconds, _lastTimeStamp) = (count.PlayedSeconds, null);
        SetState(count.State);
    }

    private void Count(DateTimeOffset now)
    {
        if (!_shouldIncreaseTimer)
            return;

        var before = _lastTimeStamp;
        _lastTimeStamp = now;

        // A clock set back while the child plays gives no time back; the count goes on from the new time.
        if (now - before is not { TotalSeconds: > 0 and var seconds })
            return;

        PlayedSeconds += seconds;
        if (IsInGameOrCutscene)
            InMinigameSeconds += seconds;

        CurrentState.OnCheckTime();
    }

    private void Validate(SceneLoadingEventArgs load)
    {
        var asked = load.SceneToLoad;
        load.EventHandlingComplete = true;
        _nextSceneConfig = load.SceneKorvaniConfig;
        IsInGameOrCutscene = _nextSceneConfig is null
            ? _projectConfig.IsGameScene(asked) || _projectConfig.IsCutscene(asked)
            : _nextSceneConfig.GetType() == typeof(MiniGameConfig) || _nextSceneConfig.GetType() == typeof(CutsceneConfig);
        if (!IsInGameOrCutscene)
            InMinigameSeconds = 0;

        if (PausingScenes.Contains(asked))
        {
            PauseTimer();
            return;
        }

        var answer = CurrentState.OnSceneValidation(asked);
        if (answer.Equals(CommonScenes.ScreenLimit))
            PauseTimer();

        if (answer.Equals(asked))
            return;

        // The config waits with the scene: a game that has not been opened must not become the active one.
        (_nextSceneToLoad, load.SceneToLoad, load.SceneKorvaniConfig) = (asked, answer, null);
        _nextSceneParameters = KeepChosen();
        InMinigameSeconds = 0;
    }

    /// <summary>Only a game or its story has them; for another scene they would be left over from the last game.</summary>
    private PersistentParameterContainer? KeepChosen() => IsInGameOrCutscene ? _parameterService.MinigameParameters.Copy() : null;
}
