/*
 * Moves the ship towards a target each frame, with SetTarget choosing where and SetThrottle
 * choosing whether speed builds or fades. OnUpdate works in a fixed order: measure the distance,
 * turn, settle the speed, then step, clamp to the bounds and publish the new position. A bump on
 * an obstacle runs beside this loop: SlowDown holds the hit flag for a while, and OnUpdate reads
 * it as a lower speed cap. Releasing the throttle drops no target, so the ship coasts on towards
 * the last one as it slows.
 */
using Korvani.Common.Pickups;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.JoyRide;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>
/// The little spaceship: it flies towards its target while the throttle is on, speeding up and braking smoothly, turns its nose that
/// way, and is slowed for a while when it bumps into something.
/// </summary>
public sealed class GatheringIdeasSpaceship : Behaviour, ITriggerEnter
{
    private readonly DistinctAsyncReactiveProperty<bool> _isThrottleOn = new(false);
    private readonly DistinctAsyncReactiveProperty<Vector3> _position = new(Vector3.Zero);
    private readonly DistinctAsyncReactiveProperty<bool> _isHit = new(false);
    private readonly CancellationTokenSource _lifetime = new();
    private Vector3 _targetPos;
    private float _speed;
    private Rect _bounds = new(-1e6f, -1e6f, 2e6f, 2e6f);

    public required PickupComponent PickupComponent { get; set; }

    public float MaxSpeed { get; set; } = 10;

    public float Acceleration { get; set; } = 5;

    /// <summary>
    /// Distance from the target at which the speed cap starts to shrink in proportion: with 5 here
    /// and a MaxSpeed of 10, a ship 2.5 units away may do at most 5.
    /// </summary>
    public float BreakDistance { get; set; } = 5;

    public float RotationLerpSpeed { get; set; } = 5;

    public float HitSlowDownSeconds { get; set; } = 2;

    public float HitMaxSpeed { get; set; } = 7;

    public ContinuousAudioPlayer? EngineAudio { get; set; }

    public AudioPlayer? StopAudio { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>Shown while the engine pushes.</summary>
    public SpriteRenderer? Flame { get; set; }

    public EngineEvent<GatheringIdeasObstacle> OnObstacleHit { get; } = new();

    public IReadOnlyAsyncReactiveProperty<bool> IsThrottleOn => _isThrottleOn;

    public IReadOnlyAsyncReactiveProperty<Vector3> Position => _position;

    public bool IsHit => _isHit.Value;

    public float Speed => _speed;

    /// <summary>
    /// Null until the first update; afterwards the full offset to the target, not a unit direction.
    /// </summary>
    public Vector3? TargetVector { get; private set; }

    public void SetTarget(Vector3 position) => _targetPos = position with { Z = 0 };

    public void SetThrottle(bool on) => _isThrottleOn.Value = on;

    public void SetBounds(Rect bounds) => _bounds = bounds;

    /// <summary>
    /// Listeners hear of the hit before the obstacle's own Collide runs, and they hear of every
    /// bump, even one during a slow-down.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<GatheringIdeasObstacle>() is not { } obstacle)
            return;

        OnObstacleHit.Invoke(obstacle);
        obstacle.Collide();
        SlowDown().Forget();
    }

    protected override void OnCreate()
    {
        _targetPos = Transform.Position with { Z = 0 };
        _position.Value = Transform.Position;
        _isThrottleOn.Subscribe(Engine, _lifetime.Token);
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        var position = Transform.Position;
        var toTarget = _targetPos - position with { Z = 0 };
        TargetVector = toTarget;
        var distance = toTarget.XY().Length();
        // Almost on the target the angle would jump about, so the ship keeps its heading.
        if (distance >= 0.01f)
        {
            // Atan2 gives 0 degrees for a target to the right, while the unturned ship points up,
            // hence the 90 taken off: a target straight above gives 0.
            var wanted = Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(toTarget.Y, toTarget.X)) - 90);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, MathF.Min(1, RotationLerpSpeed * dt));
        }

        _speed += (_isThrottleOn.Value ? Acceleration : -Acceleration) * dt;
        // The lowest cap wins, and it cuts the stored speed itself: a hit at 10 drops to 7 at
        // once, and afterwards the ship needs 0.6 seconds at 5 per second to regain 10.
        _speed = MathF.Max(0,
            MathF.Min(MathF.Min(_speed, MaxSpeed), MathF.Min(distance / BreakDistance * MaxSpeed, IsHit ? HitMaxSpeed : MaxSpeed)));
        var direction = distance < 0.00001f ? Vector2.Zero : toTarget.XY() / distance;
        // The step never exceeds the distance left, so a long frame cannot overshoot the target.
        var next = position.XY() + direction * MathF.Min(_speed * dt, distance);
        next = new Vector2(Math.Clamp(next.X, _bounds.X, _bounds.XMax), Math.Clamp(next.Y, _bounds.Y, _bounds.YMax));
        Transform.Position = new Vector3(next, position.Z);
        _position.Value = Transform.Position;
    }

    protected override void OnDisable()
    {
        // Clearing the speed and aiming at the present spot keeps the old flight from resuming on
        // re-enable.
        _speed = 0;
        _targetPos = Transform.Position with { Z = 0 };
    }

    protected override void OnDestroy()
    {
        _lifetime.Cancel();
        _lifetime.Dispose();
        _isThrottleOn.Dispose();
        _position.Dispose();
        _isHit.Dispose();
        OnObstacleHit.RemoveAllListeners();
    }

    private void Engine(bool on)
    {
        Animator?.SetBool("Accelerating", on);
        Flame?.Enabled = on;
        if (on)
        {
            EngineAudio?.ResumeOrStartContinuous();
            return;
        }

        EngineAudio?.PauseContinuousTrack();
        StopAudio?.PlayRandomAudio();
    }

    private async Task SlowDown()
    {
        // A bump during a slow-down does not extend it: hits at 0 and 1 seconds still end at 2.
        if (_isHit.Value)
            return;

        _isHit.Value = true;
        await Wait.Seconds(HitSlowDownSeconds, _lifetime.Token);
        _isHit.Value = false;
    }
}
