using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Timeline.Tween.Ease;

namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>
/// Slows a rolling ball down: a while after it starts, its drag rises along an ease, and once it is slower than a threshold it stops
/// dead with its first drag back.
/// </summary>
public sealed class DownhillDevilsBallBehaviour : Behaviour
{
    private bool _slowDownStarted;
    private float _timeSinceInstantiation;
    private bool _ballStopped;

    /// <summary>The ball; the object's own body unless set.</summary>
    public Body Rigidbody { get => field ?? Require<Body>(); set; }

    public float TimeToSlowDownSeconds { get; set; } = 1;
    public float SlowDownPeriodLength { get; set; } = 5;
    public EaseParameter Ease { get; set; } = new();
    public float SlowDownTargetDrag { get; set; } = 1;

    /// <summary>The speed below which the ball counts as stopped.</summary>
    public float TargetSpeedThreshold { get; set; } = 0.1f;

    /// <summary>Where the ball's drag at the start is kept, and from where it comes back when it stops.</summary>
    public required FloatReference OriginalLinearDrag { get; set; }

    public KorEvent OnSlowDownStart { get; } = new();
    public KorEvent OnObjectStopped { get; } = new();

    public bool IsSlowingDown { get; set; } = true;

    public bool HasStopped => _ballStopped;

    protected override void OnStart()
    {
        OriginalLinearDrag.Value = Rigidbody.Damping;
        _timeSinceInstantiation = 0;
    }

    protected override void OnFixedUpdate()
    {
        // The speed, not the signed velocity along x: a ball rolling to the left is not slower than one at rest.
        var speed = Rigidbody.Velocity.Length();
        _timeSinceInstantiation += Time.FixedDeltaTime;
        if (_timeSinceInstantiation <= TimeToSlowDownSeconds)
            return;

        if (IsSlowingDown)
        {
            if (!_slowDownStarted)
            {
                _slowDownStarted = true;
                OnSlowDownStart.Invoke();
            }

            if (speed > TargetSpeedThreshold)
                Rigidbody.Damping = Ease.Evaluate(_timeSinceInstantiation / SlowDownPeriodLength) * SlowDownTargetDrag;
        }

        if (speed < TargetSpeedThreshold && !_ballStopped)
        {
            Rigidbody.Damping = OriginalLinearDrag.Value;
            Rigidbody.Velocity = Vector2.Zero;
            Rigidbody.AngularVelocity = 0;
            OnObjectStopped.Invoke();
            _ballStopped = true;
            IsSlowingDown = false;
        }
    }
}
