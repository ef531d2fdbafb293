using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>
/// Vezor's run through the shop: a tap makes him jump, over a crate or up to a good on the shelves; a spill slows him, honey holds
/// him until he has wriggled free with three taps. When the bar holds every good, the ending plays and the game is won.
/// </summary>
public sealed class GroceryRunGameController : BaseBehaviour
{
    private const float ClimbSeconds = 0.1f;
    private const float FallSecondsPerUnit = 0.1f;
    private const int ShakesBeforeFree = 2;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private float _originalY;
    private bool _jumpInProgress;
    private bool _isStuck;
    private int _stuckCounter;
    private AutoRunnerObstacle? _currentObstacle;
    private bool _endingSequence;
    private CancellationTokenSource? _jumpCts;
    private CancellationToken _jumpToken;

    public required GroceryRunTally Tally { get; set; }

    public required Transform VezorTransform { get; set; }

    public float JumpHeight { get; set; } = 2;

    /// <summary>Seconds of a jump's rise; falls are timed by it.</summary>
    public float JumpDuration { get; set; } = 1;

    public float FallDurationMultiplier { get; set; } = 0.6f;

    /// <summary>A press on one of these, the buttons, never jumps.</summary>
    public IReadOnlyList<SceneObject> ObjectsToExcludeFromJump { get; set; } = [];

    public EngineEvent OnStartGame { get; } = new();

    public EngineEvent OnDriving { get; } = new();

    public EngineEvent OnBumping { get; } = new();

    public EngineEvent OnSticking { get; } = new();

    public EngineEvent OnSlowingDown { get; } = new();

    public EngineEvent OnJumping { get; } = new();

    public EngineEvent OnLanding { get; } = new();

    public EngineEvent OnLandingBeforeOutro { get; } = new();

    public EngineEvent OnItemCollected { get; } = new();

    /// <summary>Vezor stands on the ground or a platform and may jump; the scene sets it again on a landing.</summary>
    public bool Grounded { get; set; } = true;

    /// <summary>Vezor has driven into honey; set by the scene.</summary>
    public bool Stuck { set => _isStuck = value; }

    public bool InputEnabled { set => _inputService.InputEnabled = value; }

    public bool IsJumping => _jumpInProgress;

    /// <summary>Whether Vezor has jumped at all in this play.</summary>
    public bool HasJumped { get; private set; }

    public bool IsStuck => _isStuck;

    public bool IsEnding => _endingSequence;

    public float GroundHeight => _originalY;

    /// <summary>The game raises the score once, at the end.</summary>
    public const int MaxScore = 1;

    protected override void OnStart()
    {
        if (_scoreModel.MaxScore != MaxScore)
            KorLogger.LogError(this, $"The grocery run raises the score once and needs a maximum of {MaxScore}, not {_scoreModel.MaxScore}");
        Tally.Clear();
        _originalY = VezorTransform.Position.Y;
        _inputService.OnMouseDownEvent.Subscribe(_ => ExecuteJump(), Lifetime);
        OnJumping.AddListener(() => Grounded = false);
        _jumpToken = AsyncTaskHelper.RefreshTokenSource(ref _jumpCts, Lifetime);
    }

    protected override void OnDestroy() => _jumpCts?.Dispose();

    public void StartGame()
    {
        OnStartGame.Invoke();
        OnDriving.Invoke();
    }

    public void ExecuteJump()
    {
        if (_jumpInProgress || !Grounded || IsPlayerStuck())
            return;
        // The frame's buttons lie over the play; a press on them is meant for them.
        if (_inputService.IsOverUIElement() || ObjectsToExcludeFromJump.Any(_inputService.IsMouseOnObject))
            return;
        JumpUpThenDownAsync(_jumpToken).Forget();
        HasJumped = true;
        OnJumping.Invoke();
    }

    public void CancelJump()
    {
        _jumpToken = AsyncTaskHelper.RefreshTokenSource(ref _jumpCts, Lifetime);
        _jumpInProgress = false;
    }

    /// <summary>Vezor leaves a platform and drops to the ground.</summary>
    public void FallDown()
    {
        if (_jumpInProgress)
            return;
        Grounded = false;
        FallDownAsync(_jumpToken).Forget();
    }

    public void ClimbOntoPlatform(float platformHeight) => ClimbAsync(platformHeight, Lifetime).Forget();

    /// <summary>Vezor ran into an obstacle; the same one again in a row counts once, and none counts during the ending.</summary>
    public void ColliderSwitch(AutoRunnerObstacle obstacle)
    {
        if (obstacle == _currentObstacle || _endingSequence)
            return;
        _currentObstacle = obstacle;
        obstacle.Announce(OnBumping, OnSlowingDown, OnSticking);
    }

    public void CollectItem(GroceryRunItem item) => OnItemCollected.Invoke();

    public void EndingSequencePlaying() => _endingSequence = true;

    public void WinScreen() => _scoreModel.IncreaseScore();

    /// <summary>In honey the first two presses only shake it, and the third jumps free; out of it, nothing holds Vezor.</summary>
    private bool IsPlayerStuck()
    {
        if (_currentObstacle is not null && !_currentObstacle.ContainsPlayer)
        {
            _isStuck = false;
            return false;
        }

        if (!_isStuck)
            return false;
        if (_stuckCounter < ShakesBeforeFree)
        {
            _currentObstacle?.PlayEffect();
            _stuckCounter++;
            return true;
        }

        (_stuckCounter, _isStuck) = (0, false);
        return false;
    }

    private async Task JumpUpThenDownAsync(CancellationToken token)
    {
        _jumpInProgress = true;
        var from = VezorTransform.Position;
        await VezorTransform.TweenPosition(new Vector3(from.X, from.Y + JumpHeight, 0), JumpDuration).WithEase(Easing.OutQuad)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (token.IsCancellationRequested)
            return;
        var top = VezorTransform.Position;
        var fall = JumpDuration * MathF.Min(FallDurationMultiplier * (top.Y - _originalY) / JumpHeight, 1);
        await VezorTransform.TweenPosition(new Vector3(top.X, _originalY, 0), fall).WithEase(Easing.InCubic).ToAsyncTaskWithImmediateKillOnCancel(token);
        if (token.IsCancellationRequested)
            return;
        Land();
    }

    private async Task FallDownAsync(CancellationToken token)
    {
        _jumpInProgress = true;
        var from = VezorTransform.Position;
        var seconds = MathF.Abs(from.Y - _originalY) * JumpDuration * FallSecondsPerUnit;
        await VezorTransform.TweenPosition(new Vector3(from.X, _originalY, 0), seconds).WithEase(Easing.InCubic).ToAsyncTaskWithImmediateKillOnCancel(token);
        if (!token.IsCancellationRequested)
            Land();
    }

    private async Task ClimbAsync(float platformHeight, CancellationToken token)
    {
        var from = VezorTransform.Position;
        await VezorTransform.TweenPosition(new Vector3(from.X, platformHeight, 0), ClimbSeconds).WithEase(Easing.InCubic).ToAsyncTaskWithImmediateKillOnCancel(token);
        if (!token.IsCancellationRequested)
            Land();
    }

    private void Land()
    {
        OnLanding.Invoke();
        if (!_endingSequence)
            OnLandingBeforeOutro.Invoke();
        _jumpInProgress = false;
    }
}
