using Korvani.Common.Configs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;
using Korvani.Common.UI.Profiles;
using Korvani.Savegames.Records;

namespace Korvani.Common.Services.ScreenLimit;

/// <summary>
/// Counts a child's play time and ends it gently: a warning, one last game, and then a break. It never interrupts a game; it only
/// redirects the next scene load. Each child's count lasts for the day, and is kept in the child's record, so that closing the game
/// lifts nothing: choosing the same child again goes on with it, and a child chosen while the break is up takes the break over, which
/// only a parent lifts at the break's own gate. Every way into play counts: an episode's card, its map and games, and free play.
/// </summary>
public sealed class ScreenLimitService : BaseBehaviour
{
    private readonly EventStream _onTimeUp = new();
    private readonly Dictionary<string, (double PlayedSeconds, ScreenLimitState State)> _othersCounts = [];

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private PlayerDataModel _playerDataModel = null!;
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;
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

    /// <summary>The local date of <see cref="_lastTimeStamp"/>, worked out once as it is taken.</summary>
    private DateTime _lastDay;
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

    public void StartOrResumeTimer()
    {
        // Play that began without a child being chosen, as through a link, counts for the child who played last.
        if (_countedChild is null && _userDataModel.CurrentPlayerId.Value is { Length: > 0 } current)
            CountFor(current);

        _shouldIncreaseTimer = true;
    }

    public void PauseTimer() => (_shouldIncreaseTimer, _lastTimeStamp) = (false, null);

    public void ResetTimer()
    {
        (PlayedSeconds, _lastTimeStamp) = (0, null);
        KeepCount();
    }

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

    public void SetState(ScreenLimitState state)
    {
        CurrentState = state;
        KeepCount();
    }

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

        if (!kept && !TryRestoreToday(child, out count))
        {
            ResetScreenLimit();
            return;
        }

        (PlayedSeconds, _lastTimeStamp) = (count.PlayedSeconds, null);
        SetState(count.State);
    }

    /// <summary>What the child's record keeps of today's play, from an earlier run of the app.</summary>
    private bool TryRestoreToday(string child, out (double PlayedSeconds, ScreenLimitState State) count)
    {
        count = default;
        if (_savegameDataModel.GetUserData(child)?.ScreenTimeData is not { } kept || kept.Day != Time.Now.Date)
            return false;

        ScreenLimitState state = kept.Phase switch
        {
            ScreenTimePhase.Break => new TimeUp(this),
            ScreenTimePhase.LastGame => new LastGame(this),
            _ => new RegularPlaytime(this),
        };
        count = (kept.PlayedSeconds, state);
        return true;
    }

    /// <summary>The date of the host's clock in its own zone, which a kept count is dated by.</summary>
    private static DateTime LocalDay(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Time.Clock.LocalTimeZone).Date;

    /// <summary>Written with the next save, as a scene loads or the app goes to the background or ends.</summary>
    private void KeepCount() => KeepCount(Time.Now.Date);

    private void KeepCount(DateTime day)
    {
        if (_countedChild is null || _savegameDataModel.GetUserData(_countedChild) is not { } child)
            return;

        child.ScreenTimeData.Day = day;
        child.ScreenTimeData.PlayedSeconds = PlayedSeconds;
        child.ScreenTimeData.Phase = CurrentState switch
        {
            ScreenLimit.TimeUp => ScreenTimePhase.Break,
            LastGame => ScreenTimePhase.LastGame,
            _ => ScreenTimePhase.Playing,
        };
        _savegameDataModel.KeepOnDevice();
    }

    private void Count(DateTimeOffset now)
    {
        if (!_shouldIncreaseTimer)
            return;

        // Counted in every frame: the day is worked out once for each instant, and the child's record found without garbage.
        var (before, lastDay, day) = (_lastTimeStamp, _lastDay, LocalDay(now));
        (_lastTimeStamp, _lastDay) = (now, day);

        // A clock set back while the child plays gives no time back; the count goes on from the new time.
        if (now - before is not { TotalSeconds: > 0 and var seconds })
            return;

        // The count is the day's: a new day begins a new one.
        if (lastDay != day)
        {
            ResetScreenLimit();
            return;
        }

        PlayedSeconds += seconds;
        if (IsInGameOrCutscene)
            InMinigameSeconds += seconds;

        CurrentState.OnCheckTime();
        KeepCount(day);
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
        {
            if (IsPlay(asked))
                StartOrResumeTimer();

            return;
        }

        // The config waits with the scene: a game that has not been opened must not become the active one.
        (_nextSceneToLoad, load.SceneToLoad, load.SceneKorvaniConfig) = (asked, answer, null);
        _nextSceneParameters = KeepChosen();
        InMinigameSeconds = 0;
    }

    private bool IsPlay(SceneReference scene) =>
        IsInGameOrCutscene || scene.Equals(CommonScenes.KV_freePlayArea) || _projectConfig.IsMapScene(scene.SceneName);

    /// <summary>Only a game or its story has them; for another scene they would be left over from the last game.</summary>
    private PersistentParameterContainer? KeepChosen() => IsInGameOrCutscene ? _parameterService.MinigameParameters.Copy() : null;
}
