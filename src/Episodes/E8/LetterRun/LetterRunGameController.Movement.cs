using Korvani.Common.Gameplay.AutoRunner;

namespace Korvani.Episodes.E8.LetterRun;

/// <summary>The movement half: jumps on taps, falls, climbs, the three kinds of obstacle and being stuck.</summary>
public sealed partial class LetterRunGameController
{
    private const float ClimbSeconds = 0.1f;
    private const float FallSecondsPerUnit = 0.1f;
    private const int TapsToGetFree = 3;

    private float _originalY;
    private bool _jumpInProgress;
    private int _stuckCounter;
    private AutoRunnerObstacle? _currentObstacle;
    private CancellationTokenSource? _jumpCts;
    private CancellationToken _jumpToken;

    /// <summary>Zuze's place; only its height moves.</summary>
    public required Transform ZuzeTransform { get; set; }

    public float JumpHeight { get; set; } = 2;

    /// <summary>Seconds of a jump's rise; falls are measured by it.</summary>
    public float JumpDuration { get; set; } = 1;

    public float FallDurationMultiplier { get; set; } = 0.6f;

    public EngineEvent OnDriving { get; } = new();
    public EngineEvent OnBraking { get; } = new();
    public EngineEvent OnBumping { get; } = new();
    public EngineEvent OnSlowingDown { get; } = new();
    public EngineEvent OnSticking { get; } = new();
    public EngineEvent OnJumping { get; } = new();
    public EngineEvent OnLanding { get; } = new();

    /// <summary>Zuze stands on the ground or on a platform; the scene sets it back after a landing.</summary>
    public bool Grounded { get; set; } = true;

    /// <summary>Zuze is held by a sticking obstacle; set by the scene.</summary>
    public bool Stuck { get; set; }

    public bool IsJumping => _jumpInProgress;

    /// <summary>Jumps made so far in this play.</summary>
    public int Jumps { get; private set; }

    public float GroundHeight => _originalY;

    public void ExecuteJump()
    {
        if (_endingSequence || _jumpInProgress || !Grounded || IsPlayerStuck())
            return;
        // The frame's buttons lie over the play; a press on them is meant for them.
        if (_inputService.IsOverUIElement())
            return;
        JumpUpThenDown(_jumpToken).Forget();
        Jumps++;
        Grounded = false;
        OnJumping.Invoke();
    }

    public void FallDown()
    {
        if (_jumpInProgress)
            return;
        FallDownAsync(_jumpToken).Forget();
        Grounded = false;
    }

    public void ClimbOntoPlatform(float platformHeight) => ClimbAsync(platformHeight, Lifetime).Forget();

    public void CancelJump() => _jumpToken = AsyncTaskHelper.RefreshTokenSource(ref _jumpCts, Lifetime);

    /// <summary>Zuze ran into an obstacle; the same one again in a row counts once.</summary>
    public void ColliderSwitch(AutoRunnerObstacle obstacle)
    {
        if (obstacle == _currentObstacle || _endingSequence)
            return;
        _currentObstacle = obstacle;
        obstacle.Announce(OnBumping, OnSlowingDown, OnSticking);
    }

    public void Drive() => OnDriving.Invoke();

    public void Brake() => OnBraking.Invoke();

    private void StartMovement()
    {
        _originalY = ZuzeTransform.Position.Y;
        _inputService.OnMouseDownEvent.Subscribe(_ => ExecuteJump(), Lifetime);
        CancelJump();
    }

    /// <summary>While stuck, the first two taps only shake the obstacle; the third, or any after Zuze has left it, jumps.</summary>
    private bool IsPlayerStuck()
    {
        if (!Stuck)
            return false;
        if (_currentObstacle is not null && !_currentObstacle.ContainsPlayer)
        {
            Stuck = false;
            return false;
        }

        if (++_stuckCounter < TapsToGetFree)
        {
            _currentObstacle?.PlayEffect();
            return true;
        }

        _stuckCounter = 0;
        Stuck = false;
        return false;
    }

    private async Task JumpUpThenDown(CancellationToken token)
    {
        _jumpInProgress = true;
        var at = ZuzeTransform.Position;
        await ZuzeTransform.TweenPosition(new Vector3(at.X, at.Y + JumpHeight, 0), JumpDuration).WithEase(Easing.OutQuad)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (token.IsCancellationRequested)
            return;
        var top = ZuzeTransform.Position;
        var fall = JumpDuration * MathF.Min(FallDurationMultiplier * (top.Y - _originalY) / JumpHeight, 1);
        await ZuzeTransform.TweenPosition(new Vector3(top.X, _originalY, 0), fall).WithEase(Easing.InCubic)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (token.IsCancellationRequested)
            return;
        OnLanding.Invoke();
        _jumpInProgress = false;
    }

    private async Task FallDownAsync(CancellationToken token)
    {
        _jumpInProgress = true;
        var at = ZuzeTransform.Position;
        await ZuzeTransform.TweenPosition(new Vector3(at.X, _originalY, 0), MathF.Abs(at.Y - _originalY) * JumpDuration * FallSecondsPerUnit)
            .WithEase(Easing.InCubic).ToAsyncTaskWithImmediateKillOnCancel(token);
        if (token.IsCancellationRequested)
            return;
        OnLanding.Invoke();
        _jumpInProgress = false;
    }

    private async Task ClimbAsync(float platformHeight, CancellationToken token)
    {
        CancelJump();
        var at = ZuzeTransform.Position;
        await ZuzeTransform.TweenPosition(new Vector3(at.X, platformHeight, 0), ClimbSeconds).WithEase(Easing.InCubic)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (token.IsCancellationRequested)
            return;
        OnLanding.Invoke();
        _jumpInProgress = false;
        Grounded = true;
    }
}
