/*
 * Measures the distance to the trigger at each update and compares it with the threshold. The
 * distance is sent at every near update, while enter and exit fire only when the remembered state
 * changes.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Events;

/// <summary>Tells when an object comes near in the x-y plane, how near it is meanwhile, and when it leaves.</summary>
public sealed class ProximityEvent : Behaviour
{
    private bool _inProximity;

    public required SceneObjectReference Trigger { get; set; }

    public required FloatReference ProximityThreshold { get; set; }

    public BoolReference ShouldCheck { get; set; } = true;

    public GenericKorEvent<float> Distance { get; } = new();

    public KorEvent OnProximityEnter { get; } = new();

    public KorEvent OnProximityExit { get; } = new();

    protected override void OnUpdate()
    {
        // Skipping leaves the remembered state as it is, so no exit fires here when the trigger is
        // destroyed.
        if (!ShouldCheck.Value || Trigger.Value is not { IsDestroyed: false } trigger)
            return;

        var distance = Vector2.Distance(Transform.Position.XY(), trigger.Transform.Position.XY());
        // The limit itself counts as away: with a threshold of 2, 1.9 is near and 2 is not.
        var isNear = distance < ProximityThreshold.Value;
        if (isNear)
            Distance.Invoke(distance);
        if (isNear == _inProximity)
            return;

        _inProximity = isNear;
        (isNear ? OnProximityEnter : OnProximityExit).Invoke();
    }
}
