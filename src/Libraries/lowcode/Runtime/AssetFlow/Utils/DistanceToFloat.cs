/*
 * Measures the distance from its own transform to a target and passes it to an optional variable
 * and an event. Mode decides whether the frame update or the physics update calls
 * DistanceToTarget; a direct call works in every mode.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Reports its distance to a target whenever that has changed enough.</summary>
public sealed class DistanceToFloat : Behaviour
{
    /// <summary>
    /// The distance last reported, not last measured, so slow movement adds up until it reaches
    /// MinDelta. It starts at 0, so a first distance below MinDelta is not reported.
    /// </summary>
    private float _pastDistance;

    public Transform? Target { get; set; }

    public FloatVariable? FloatVariable { get; set; }

    public UpdateMode Mode { get; set; }

    public float MinDelta { get; set; } = 0.01f;

    public GenericKorEvent<float> OnDistanceChanged { get; } = new();

    public void SetTarget(Transform? target) => Target = target;

    public void DistanceToTarget()
    {
        if (Target == null)
            return;

        var distance = Vector3.Distance(Transform.Position, Target.Position);
        // With 5 reported and a MinDelta of 0.01, 5.004 is dropped and 5.02 goes out.
        if (MathF.Abs(_pastDistance - distance) < MinDelta)
            return;

        _pastDistance = distance;
        FloatVariable?.RuntimeValue = distance;
        OnDistanceChanged.Invoke(distance);
    }

    protected override void OnUpdate()
    {
        if (Mode == UpdateMode.EveryFrame)
            DistanceToTarget();
    }

    protected override void OnFixedUpdate()
    {
        if (Mode == UpdateMode.EveryPhysicsStep)
            DistanceToTarget();
    }

    public enum UpdateMode
    {
        EveryFrame,
        EveryPhysicsStep,
        Manual,
    }
}
