/*
 * Keeps the boat's speed and glides it towards a target, telling listeners at each change. Hit and
 * Boost set a target for a while and then return to BaseSpeed, while SetTickleSpeed holds until
 * another change. They share one token source, renewed by SetTargetSpeed, so that a newer change
 * ends the glide and the pending return of the one before.
 */
namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>How fast the boat goes: slower for a while after a bump, faster for a while after a boost, gently changing between.</summary>
public sealed class PaddleRideBoatSpeed : Behaviour
{
    private float _speed;
    private float _targetSpeed;
    /// <summary>
    /// Both durations are read once in OnStart, so later changes to the seconds have no effect.
    /// </summary>
    private TimeSpan _hitDuration;
    private TimeSpan _boostDuration;
    private CancellationTokenSource? _cts;

    public float BaseSpeed { get; set; } = 1.5f;
    public float TickleMultiplier { get; set; } = 0.6666667f;
    /// <summary>
    /// With the base of 1.5, a hit aims at 0.75 and a boost at 2.25.
    /// </summary>
    public float HitMultiplier { get; set; } = 0.5f;
    public float BoostMultiplier { get; set; } = 1.5f;
    public float HitDurationSeconds { get; set; } = 2;
    public float BoostDurationSeconds { get; set; } = 2;
    public float LerpDuration { get; set; } = 1;

    /// <summary>The speed now, at every change.</summary>
    public EngineEvent<float> OnSpeedChanged { get; } = new();

    public float Speed => _speed;

    public void Hit() => ChangeForAWhile(HitMultiplier, _hitDuration);

    public void Boost() => ChangeForAWhile(BoostMultiplier, _boostDuration);

    public void SetTickleSpeed() => SetTargetSpeed(BaseSpeed * TickleMultiplier);

    public void ResetSpeed() => SetTargetSpeed(BaseSpeed);

    protected override void OnStart()
    {
        _speed = BaseSpeed;
        OnSpeedChanged.Invoke(_speed);
        (_hitDuration, _boostDuration) = (TimeSpan.FromSeconds(HitDurationSeconds), TimeSpan.FromSeconds(BoostDurationSeconds));
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _cts);

    private void ChangeForAWhile(float multiplier, TimeSpan duration)
    {
        // Has to come first: it renews the source whose token the return then waits on.
        SetTargetSpeed(BaseSpeed * multiplier);
        _ = ReturnAfter(duration, _cts!.Token);
    }

    private void SetTargetSpeed(float target)
    {
        _targetSpeed = target;
        _ = LerpToTargetSpeed(AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime));
    }

    private async Task ReturnAfter(TimeSpan duration, CancellationToken token)
    {
        await Wait.Seconds(duration.TotalSeconds, token).SuppressCancellation();
        // A cancelled wait ends without throwing, so this check keeps an old hit from cutting
        // short a newer boost.
        if (!token.IsCancellationRequested)
            ResetSpeed();
    }

    private async Task LerpToTargetSpeed(CancellationToken token)
    {
        // Starts from the present speed, so an interrupted glide goes on without a jump.
        var (start, time) = (_speed, 0f);
        while (time <= LerpDuration && !token.IsCancellationRequested)
        {
            _speed = start + Math.Clamp(time / LerpDuration, 0, 1) * (_targetSpeed - start);
            OnSpeedChanged.Invoke(_speed);
            await Wait.NextFrame(token).SuppressCancellation();
            time += Time.DeltaTime;
        }

        // Frames seldom land exactly on LerpDuration, so the target is set outright.
        if (!token.IsCancellationRequested && _speed != _targetSpeed)
        {
            _speed = _targetSpeed;
            OnSpeedChanged.Invoke(_speed);
        }
    }
}
