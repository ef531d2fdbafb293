/*
 * Compares the body's speed with that of the previous physics step.
 */
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Contacts;

/// <summary>Tells when its object's body changes speed abruptly, as it does on landing.</summary>
public sealed class VelocityChangeActionPerformer : Behaviour
{
    private float _lastMeasuredVelocity;

    public float ChangeThreshold { get; set; } = 0.1f;
    public bool OnlyInvokeOnReduction { get; set; } = true;
    public KorEvent OnVelocityChanged { get; } = new();

    protected override void OnFixedUpdate()
    {
        var speed = Require<Body>().Velocity.Length();
        // Direction does not count: reversing from 3 to -3 is no change. Slowing from 5 to 2 gives
        // -3 and passes a threshold of 3; speeding up passes only with OnlyInvokeOnReduction off.
        var change = speed - _lastMeasuredVelocity;
        _lastMeasuredVelocity = speed;
        if (Math.Abs(change) >= ChangeThreshold && (change <= 0 || !OnlyInvokeOnReduction))
            OnVelocityChanged.Invoke();
    }
}
