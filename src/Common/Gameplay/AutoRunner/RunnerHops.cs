using Korvani.Common.Services.Input;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.AutoRunner;

/// <summary>
/// The hops of a runner whose world scrolls past: a tap makes it jump up and fall back, it climbs onto a platform that it lands on
/// and drops off the platform's end, and obstacles bump it, slow it or hold it. A holding obstacle lets go after a few taps that only
/// shake it, or at once once the runner has left it. A tap on the frame's buttons never hops.
/// </summary>
public sealed class RunnerHops : BaseBehaviour
{
    private const float ClimbSeconds = 0.1f;
    private const float FallSecondsPerUnit = 0.1f;

    [Inject] private InputService _inputService = null!;

    private float _groundHeight;
    private int _shakes;
    private AutoRunnerObstacle? _currentObstacle;
    private CancellationTokenSource? _hopCts;
    private CancellationToken _hopToken;

    /// <summary>The runner's place; only its height moves.</summary>
    public required Transform Runner { get; set; }

    public float JumpHeight { get; set; } = 2;

    /// <summary>Seconds of a jump's rise; falls are timed by it.</summary>
    public float JumpDuration { get; set; } = 1;

    public float FallDurationMultiplier { get; set; } = 0.6f;

    /// <summary>How many taps only shake a holding obstacle; the next one jumps free.</summary>
    public int ShakesBeforeFree { get; set; } = 2;

    public EngineEvent OnJumping { get; } = new();

    public EngineEvent OnLanding { get; } = new();

    public EngineEvent OnBumping { get; } = new();

    public EngineEvent OnSlowingDown { get; } = new();

    public EngineEvent OnSticking { get; } = new();

    /// <summary>The runner stands on the ground or on a platform, and may jump.</summary>
    public bool Grounded { get; private set; } = true;

    /// <summary>A holding obstacle has the runner.</summary>
    public bool Stuck { get; private set; }

    public bool IsJumping { get; private set; }

    /// <summary>Jumps made so far in this play.</summary>
    public int Jumps { get; private set; }

    /// <summary>The game is ending: taps hop no more, and obstacles are not noticed.</summary>
    public bool IsEnding { get; set; }

    public float GroundHeight => _groundHeight;

    protected override void OnStart()
    {
        _groundHeight = Runner.Position.Y;
        _inputService.OnMouseDownEvent.Subscribe(_ => Jump(), Lifetime);
        _hopToken = AsyncTaskHelper.RefreshTokenSource(ref _hopCts, Lifetime);
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _hopCts);

    /// <summary>A tap: the runner jumps, unless it is in the air, held, or the tap was meant for something else.</summary>
    public void Jump()
    {
        // The frame's buttons lie over the play; a press on them is meant for them, and does not even shake what holds the runner.
        if (_inputService.IsOverUIElement())
            return;
        if (IsEnding || IsJumping || !Grounded || IsHeld())
            return;
        Jumps++;
        Grounded = false;
        JumpUpThenDownAsync(_hopToken).Forget();
        OnJumping.Invoke();
    }

    /// <summary>The runner has run off a platform's end and drops to the ground.</summary>
    public void FallDown()
    {
        if (IsJumping)
            return;
        Grounded = false;
        FallDownAsync(_hopToken).Forget();
    }

    /// <summary>The runner has come down on a platform: a jump under way ends, and it stands on the platform's top.</summary>
    public void ClimbOntoPlatform(float platformHeight)
    {
        CancelHop();
        ClimbAsync(platformHeight, _hopToken).Forget();
    }

    /// <summary>The runner ran into an obstacle; the same one again in a row counts once, and none counts while the game ends.</summary>
    public void RunInto(AutoRunnerObstacle obstacle)
    {
        if (obstacle == _currentObstacle || IsEnding)
            return;
        _currentObstacle = obstacle;
        if (obstacle.ObstacleType == AutoRunnerObstacleType.Sticking)
            (Stuck, _shakes) = (true, 0);
        obstacle.Announce(OnBumping, OnSlowingDown, OnSticking);
    }

    private void CancelHop()
    {
        _hopToken = AsyncTaskHelper.RefreshTokenSource(ref _hopCts, Lifetime);
        IsJumping = false;
    }

    /// <summary>While held, the first taps only shake the obstacle and the next one jumps; out of it, nothing holds the runner.</summary>
    private bool IsHeld()
    {
        if (!Stuck)
            return false;
        if (_currentObstacle is { ContainsPlayer: false } || _shakes >= ShakesBeforeFree)
        {
            Stuck = false;
            return false;
        }

        _shakes++;
        _currentObstacle?.PlayEffect();
        return true;
    }

    private async Task JumpUpThenDownAsync(CancellationToken token)
    {
        IsJumping = true;
        var from = Runner.Position;
        await Runner.TweenPosition(new Vector3(from.X, from.Y + JumpHeight, 0), JumpDuration).WithEase(Easing.OutQuad)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (token.IsCancellationRequested)
            return;
        var top = Runner.Position;
        var fall = JumpDuration * MathF.Min(FallDurationMultiplier * (top.Y - _groundHeight) / JumpHeight, 1);
        await Runner.TweenPosition(new Vector3(top.X, _groundHeight, 0), fall).WithEase(Easing.InCubic)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (!token.IsCancellationRequested)
            Land();
    }

    private async Task FallDownAsync(CancellationToken token)
    {
        IsJumping = true;
        var from = Runner.Position;
        var seconds = MathF.Abs(from.Y - _groundHeight) * JumpDuration * FallSecondsPerUnit;
        await Runner.TweenPosition(new Vector3(from.X, _groundHeight, 0), seconds).WithEase(Easing.InCubic)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (!token.IsCancellationRequested)
            Land();
    }

    private async Task ClimbAsync(float platformHeight, CancellationToken token)
    {
        var from = Runner.Position;
        await Runner.TweenPosition(new Vector3(from.X, platformHeight, 0), ClimbSeconds).WithEase(Easing.InCubic)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        if (!token.IsCancellationRequested)
            Land();
    }

    private void Land()
    {
        (IsJumping, Grounded) = (false, true);
        OnLanding.Invoke();
    }
}
