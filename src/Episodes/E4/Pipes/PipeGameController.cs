using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SubLevels;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>
/// The course of the water game: one pipe system a round. When the water reaches the goal, a transition carries the game to the next
/// system and the score rises; when it does not, it drains and the child tries again. A sub-level is one further system, won at once.
/// </summary>
public sealed class PipeGameController : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    private PipeSystem[] _allPipeSystems = [];
    private TimelineDirector[] _allLevelTransitions = [];
    private int _round;
    private Task _roundWinSaid = Task.CompletedTask;
    private bool _isReady;

    /// <summary>0 for the main level, n for sub-level n; read from the map's choice when the game starts.</summary>
    public int SubLevel { get; private set; }

    public required SceneObject MainLevelParent { get; set; }

    public required PipeSystem[] MainLevelPipeSystems { get; set; }

    public PipeSystem[] SubLevelPipeSystems { get; set; } = [];

    public required TimelineDirector[] MainLevelTransitions { get; set; }

    public TimelineDirector[] SubLevelTransitions { get; set; } = [];

    public TimelineDirector? Outro { get; set; }

    public AudioPlayer? RoundStartPlayer { get; set; }

    public AudioPlayer? SubLevelCompletePlayer { get; set; }

    public AudioPlayer? RoundWinAudioPlayer { get; set; }

    public ContinuousAudioPlayer? WaterFlowAudioPlayer { get; set; }

    /// <summary>Raised when the outro starts.</summary>
    public EngineEvent GameEndActions { get; } = new();

    /// <summary>The rounds, counted from 0 over the main and the sub-level systems, on whose start the round-start audio plays.</summary>
    public int[] RoundsToPlayStartAudio { get; set; } = [];

    public EngineEvent OnRoundFinished { get; } = new();

    public EngineEvent OnRoundStarted { get; } = new();

    public EngineEvent OnSystemFailure { get; } = new();

    public PipeSystem CurrentPipeSystem { get; private set; } = null!;

    public bool IsOnSubLevel => SubLevel > 0;

    private bool IsLastMainRound => !IsOnSubLevel && _scoreModel.IsLastRound;

    /// <summary>Called from the scene: carries on as if the current round had been solved. Sub-levels cannot be skipped.</summary>
    public void SkipLevelTransition()
    {
        Initialize();
        if (!IsOnSubLevel)
            TransitionAsync().Forget();
    }

    protected override void OnCreate()
    {
        _allPipeSystems = [.. MainLevelPipeSystems, .. SubLevelPipeSystems];
        _allLevelTransitions = [.. MainLevelTransitions, .. SubLevelTransitions];
    }

    protected override void OnStart() => Initialize();

    /// <summary>Reads the map's choice of level and listens to every system; it runs once, however often it is called.</summary>
    public void Initialize()
    {
        if (_isReady)
            return;

        _isReady = true;
        SubLevel = _parameterService.MinigameParameters.TryGetParameter<SubLevelParameter>(out var chosen) ? chosen.SubLevelIndex : 0;
        MainLevelParent.SetActive(!IsOnSubLevel);
        if (IsOnSubLevel)
        {
            SubLevelPipeSystems[SubLevel - 1].Position = MainLevelPipeSystems[0].ParentTransform.Position;
            _round = SubLevel - 1 + MainLevelPipeSystems.Length;
        }

        CurrentPipeSystem = _allPipeSystems[_round];
        foreach (var system in _allPipeSystems)
        {
            system.OnSystemRunStart.Subscribe(_ => OnRunStart(), Lifetime);
            system.OnSystemRunEnd.Subscribe(OnRunEnd, Lifetime);
        }
    }

    private void OnRunStart()
    {
        SetInput(false);
        WaterFlowAudioPlayer?.ResumeOrStartContinuous();
    }

    private void OnRunEnd(PipeSystemResult result)
    {
        switch (result)
        {
            case PipeSystemResult.NaturalFailure or PipeSystemResult.InterruptFailure:
                SetInput(true);
                WaterFlowAudioPlayer?.StopContinuousTrack();
                _wrongActions.IncrementAllWrongActions();
                OnSystemFailure.Invoke();
                break;
            case PipeSystemResult.Success:
                TransitionAsync().Forget();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(result), result, null);
        }
    }

    private void SetInput(bool isOn)
    {
        (_inputService.InputEnabled, _inputService.ActivityMeasurementEnabled) = (isOn, isOn);
        foreach (var system in _allPipeSystems)
            system.ShowSystemAsNonInteractable(!isOn);
    }

    private async Task TransitionAsync()
    {
        var isLast = IsLastMainRound;
        _inputService.InputEnabled = false;
        var transition = _allLevelTransitions[_round];
        transition.Play();
        if (!isLast)
        {
            _roundWinSaid = PlayRoundWinAudioAsync();
            _roundWinSaid.Forget();
        }

        await Wait.Seconds(transition.Duration, Lifetime);
        WaterFlowAudioPlayer?.StopContinuousTrack();
        CurrentPipeSystem.Deactivate();
        if (isLast)
            await PlayOutroAsync();

        if (IsOnSubLevel)
            _scoreModel.SetScoreToMax();
        else
            _scoreModel.IncreaseScore(1);

        _inputService.InputEnabled = true;
        if (!_scoreModel.HasWon)
            StartNextRound();
    }

    private async Task PlayRoundWinAudioAsync()
    {
        if (RoundWinAudioPlayer != null)
            await RoundWinAudioPlayer.PlayRandomAudioAsync(Lifetime);

        var praise = IsOnSubLevel ? SubLevelCompletePlayer?.PlayRandomAudioAsync(Lifetime) ?? Task.CompletedTask
            : _audioFeedbackService.PlayPositiveFeedbackAsync(Lifetime);
        OnRoundFinished.Invoke();
        await praise;
    }

    private async Task PlayOutroAsync()
    {
        if (Outro == null)
            return;

        Outro.SceneObject.SetActive(true);
        Outro.Play();
        GameEndActions.Invoke();
        await Wait.Seconds(Outro.Duration, Lifetime);
    }

    /// <summary>The praise for the round before may outlast the water's flow between the rounds: said at once, the line cut it off.
    /// </summary>
    /// <summary>Ends once the praise for the round just won has been said, at once after the first round.</summary>
    public Task RoundWinSaid => _roundWinSaid;

    private async Task SayOnceTheWinIsHeardAsync(AudioPlayer line)
    {
        await _roundWinSaid;
        await line.PlayRandomAudioAsync(Lifetime);
    }

    private void StartNextRound()
    {
        _round++;
        CurrentPipeSystem = _allPipeSystems[_round];
        SetInput(true);
        if (RoundsToPlayStartAudio.Contains(_round) && RoundStartPlayer is { } roundStart)
            SayOnceTheWinIsHeardAsync(roundStart).Forget();

        OnRoundStarted.Invoke();
    }
}
