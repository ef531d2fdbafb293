/*
 * Runs the game from first round to final score. OnStart creates the state context, wires the
 * events and shows a level; SetRound and SetSubLevel both go through Show, which swaps the cached
 * targets and rotators. Three triggers call CheckForWinCondition: a mouse up, a rotator coming to
 * rest, and a timer. A win sets LevelCompleted, and the subscription to that change runs
 * OnLevelCompletedAsync, which either scores or leads into the next round. The state is the lock:
 * checks pass only in Tutorial or Playing, so nothing is judged while levels are being swapped.
 */
using Korvani.Common.Gameplay.Rails;
using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.SubLevels;

namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>
/// Rounds of light puzzles: the child turns and slides lights and walls until every hidden picture is lit. A round is won when all are
/// lit and nothing turns any more; the main mode ends with an outro, a further level is won at once.
/// </summary>
public sealed class LightsAndShadowsController : BaseBehaviour
{
    /// <summary>
    /// Seconds between two timed win checks.
    /// </summary>
    public const float AutoCheckDelay = 2;

    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    private LightsAndShadowsContext? _context;
    private RaycastEngineController? _currentLevel;
    /// <summary>
    /// Belongs to the shown level, as does _rotators; Show replaces both together, so a check never
    /// mixes two levels.
    /// </summary>
    private List<LightsAndShadowsTarget> _targetItems = [];
    private List<RailRotator> _rotators = [];
    private bool _isSubLevel;
    private int _currentLevelIndex;
    private float _roundTransitionDurationCached;
    private CancellationTokenSource? _rotatorsSnapCancellationTokenSource;
    private CancellationTokenSource? _autoCheckTokenSource;

    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>
    /// Counts from the RoundWon event, not from the end of a spoken line.
    /// </summary>
    public int DelayMillisecondsAfterVoiceover { get; set; } = 1000;

    public required RaycastEngineController[] Rounds { get; set; }

    public RaycastEngineController[] Sublevels { get; set; } = [];

    public required TimelineDirector RoundTransition { get; set; }

    public TimelineDirector? OutroPlayable { get; set; }

    public EngineEvent RoundWon { get; } = new();

    public EngineEvent TargetLit { get; } = new();

    public AudioPlayer? RoundStartAudio { get; set; }

    /// <summary>
    /// Zero-based indexes of the round being entered, not of the one just won.
    /// </summary>
    public int[] RoundsToPlayStartAudio { get; set; } = [0, 1, 3];

    public AudioPlayer? LastRoundEndAudio { get; set; }

    /// <summary>
    /// None until OnStart has created the context, which makes CheckForWinCondition return early.
    /// </summary>
    public GameState CurrentState => _context?.CurrentState ?? GameState.None;

    public IReadOnlyList<LightsAndShadowsTarget> Targets => _targetItems;

    public RaycastEngineController? CurrentLevel => _currentLevel;

    /// <summary>
    /// Covers rotators only: a slider in motion does not hold back a win. False when the level has
    /// no rotators.
    /// </summary>
    public bool RotatorStillMoving => _rotators.Any(rotator => rotator.IsMoving.Value);

    /// <summary>
    /// Does more than answer: it updates each target's look, raises TargetLit and counts right and
    /// wrong actions. With no targets it returns true.
    /// </summary>
    public bool CheckIfAllItemsAreLit()
    {
        var lights = _currentLevel != null ? _currentLevel.CasterEnumerable().ToList() : [];
        var allLit = true;
        foreach (var target in _targetItems)
        {
            var lit = false;
            // The |= operator does not short-circuit, so IsLitBy runs for each light even after
            // one has hit. That keeps the target's per-light record, which IsLitByAny reads for
            // the help, up to date.
            foreach (var light in lights)
                lit |= target.IsLitBy(light);

            // Compares with the result of the previous check, so an action counts only when a
            // target changes. This has to come before SetTargetLit, which overwrites IsLit.
            if (lit != target.IsLit)
            {
                if (lit)
                {
                    TargetLit.Invoke();
                    _successfulActionsModel.IncrementSuccessfulAction();
                }
                else
                {
                    _wrongActionsModel.IncrementAllWrongActions();
                }
            }

            target.SetTargetLit(lit);
            allLit &= lit;
        }

        return allLit;
    }

    public void CheckForWinCondition()
    {
        // The order matters: the lit check has side effects, so it runs last and is skipped while
        // a rotator moves. A beam that merely sweeps across a picture therefore neither reveals it
        // nor counts.
        if (CurrentState is not (GameState.Tutorial or GameState.Playing) || RotatorStillMoving || !CheckIfAllItemsAreLit())
            return;

        // Set before the mouse is released, so that any further check finds LevelCompleted and
        // stops.
        _context!.SetState(GameState.LevelCompleted);
        _inputService.ForceMouseUp();
    }

    public void SetRound(int index)
    {
        // Show switches only the levels of the array it is given, so the other kind is hidden
        // here.
        foreach (var level in Sublevels)
            level.SceneObject.SetActive(false);
        Show(Rounds, index);
    }

    public void SetSubLevel(int index)
    {
        foreach (var level in Rounds)
            level.SceneObject.SetActive(false);
        Show(Sublevels, index);
    }

    protected override void OnStart()
    {
        _context = new LightsAndShadowsContext("lightsAndShadows", Lifetime);
        var parameters = _parameterService.MinigameParameters;
        _roundTransitionDurationCached = RoundTransition.Duration;
        _context.StateChanged.Where(change => change.To == GameState.LevelCompleted)
            .Subscribe(_ => OnLevelCompletedAsync(Lifetime).Forget(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => CheckForWinCondition(), Lifetime);
        // In the first round the tutorial can end after the win. The state is then LevelCompleted,
        // and this filter keeps it from jumping back to Playing too early.
        Tutorial.TutorialCompleted.Where(isCompleted => isCompleted && CurrentState == GameState.Tutorial)
            .Subscribe(_ => _context.SetState(GameState.Playing), Lifetime);

        // SubLevelIndex starts at 1: a value of 2 shows Sublevels[1]. Zero or a missing parameter
        // means the main mode.
        if (parameters.TryGetParameter<SubLevelParameter>(out var chosen) && chosen.SubLevelIndex > 0)
        {
            _isSubLevel = true;
            SetSubLevel(chosen.SubLevelIndex - 1);
        }
        else
        {
            SetRound(0);
        }

        // Brings the pictures in line with the starting position. The result is ignored, so this
        // call cannot win the round.
        CheckIfAllItemsAreLit();
        AutoCheckAsync(AsyncTaskHelper.RefreshTokenSource(ref _autoCheckTokenSource, Lifetime)).Forget();
    }

    protected override void OnDestroy()
    {
        foreach (var source in new[] { _rotatorsSnapCancellationTokenSource, _autoCheckTokenSource })
        {
            source?.Cancel();
            source?.Dispose();
        }

        (_rotatorsSnapCancellationTokenSource, _autoCheckTokenSource) = (null, null);
    }

    private void Show(RaycastEngineController[] levels, int index)
    {
        // With four rounds, 0 to 3 are valid; anything else throws before the current level or its
        // lists change.
        if (index < 0 || index >= levels.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"Level Index {index} out of Range 0..{levels.Length}");

        foreach (var (other, level) in levels.Index())
            level.SceneObject.SetActive(other == index);

        (_currentLevelIndex, _currentLevel) = (index, levels[index]);
        _targetItems = _currentLevel.GetAllInChildren<LightsAndShadowsTarget>();
        _rotators = _currentLevel.GetAllInChildren<RailRotator>();
        // The token is renewed on each Show, so the rotator subscriptions last no longer than the
        // level they belong to.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _rotatorsSnapCancellationTokenSource, Lifetime);
        foreach (var rotator in _rotators)
            rotator.IsMoving.Where(isMoving => !isMoving).Subscribe(_ => CheckForWinCondition(), token);
    }

    private async Task AutoCheckAsync(CancellationToken token)
    {
        // Catches pictures lit without a mouse up, such as while a wall is still being held. The
        // loop keeps running between rounds, where the state check makes it do nothing.
        while (!token.IsCancellationRequested)
        {
            await Wait.Seconds(AutoCheckDelay, token);
            CheckForWinCondition();
        }
    }

    private async Task OnLevelCompletedAsync(CancellationToken token)
    {
        _inputService.InputEnabled = false;
        if (_isSubLevel)
        {
            _scoreModel.IncreaseScore();
            return;
        }

        // With four rounds, index 3 is the last, as 3 + 1 == 4.
        if (_currentLevelIndex + 1 == Rounds.Length)
        {
            if (LastRoundEndAudio != null)
                await LastRoundEndAudio.PlayRandomAudioAsync(token);
            // The lit pictures stay on screen while the explorer thanks the child.
            _context!.SetState(GameState.Outro);
            if (OutroPlayable != null)
            {
                OutroPlayable.Play();
                await Wait.Seconds(OutroPlayable.Duration, token);
            }

            // Scored only after the outro has run its length; without an outro, right after the
            // state change.
            _scoreModel.IncreaseScore();
            return;
        }

        // The tutorial gives the input back when it ends; the round keeps it off until the next one begins.
        if (_currentLevelIndex == 0 && Tutorial.IsTutorialActive)
        {
            await Wait.Until(() => !Tutorial.IsTutorialActive, token);
            _inputService.InputEnabled = false;
        }
        else
        {
            // Reached when the tutorial is over or the round is not the first, so the praise does
            // not talk over the tutorial.
            RoundWon.Invoke();
            await Wait.Milliseconds(DelayMillisecondsAfterVoiceover, token);
        }

        RoundTransition.Play();
        await Wait.Seconds(_roundTransitionDurationCached, token);
        SetRound(_currentLevelIndex + 1);
        // SetRound has already moved _currentLevelIndex on. With the default list, winning round 0
        // enters 1 and plays the audio, while winning round 1 enters 2 and stays silent.
        if (RoundsToPlayStartAudio.Contains(_currentLevelIndex) && RoundStartAudio != null)
            await RoundStartAudio.PlayRandomAudioAsync(token);

        // Win checks count again from here, now against the new round's targets.
        _context!.SetState(GameState.Playing);
        _inputService.InputEnabled = true;
    }
}
