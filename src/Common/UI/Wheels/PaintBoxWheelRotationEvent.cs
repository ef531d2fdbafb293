/*
 * Compares the Z angle in each update with the one at the last tick, and ticks once it differs by
 * more than the threshold.
 */
namespace Korvani.Common.UI.Wheels;

/// <summary>Ticks while its object turns.</summary>
public sealed class PaintBoxWheelRotationEvent : Behaviour
{
    private float _lastEventRotation;

    public EngineEvent RotationEvent { get; } = new();

    /// <summary>The degrees between two ticks.</summary>
    public float RotationThreshold { get; set; }

    protected override void OnStart() => _lastEventRotation = Transform.EulerAngles.Z;

    protected override void OnUpdate()
    {
        var rotation = Transform.EulerAngles.Z;
        if (Math.Abs(rotation - _lastEventRotation) <= RotationThreshold)
            return;

        // Counting restarts from the angle reached: with a threshold of 10, a turn of 25 within
        // one update gives one tick.
        _lastEventRotation = rotation;
        RotationEvent.Invoke();
    }
}
