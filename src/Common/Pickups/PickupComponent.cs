/*
 * Turns trigger contacts into pickups: a touched collider without a Pickup is ignored, and
 * OnPickupHit fires only if the pickup had not been taken before.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Pickups;

/// <summary>Takes each pickup that its object touches.</summary>
public class PickupComponent : Behaviour, ITriggerEnter
{
    public EngineEvent<Pickup> OnPickupHit { get; } = new();

    public void Pickup(Pickup pickup)
    {
        if (pickup.PickUp())
            OnPickupHit.Invoke(pickup);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Pickup>() is { } pickup)
            Pickup(pickup);
    }
}
