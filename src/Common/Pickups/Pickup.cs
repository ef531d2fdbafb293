using Korvani.Engine.Physics;

namespace Korvani.Common.Pickups;

/// <summary>Something that a collector can take once. Its collider becomes a trigger.</summary>
public class Pickup : Behaviour
{
    public EngineEvent OnPickedUp { get; } = new();

    [NotCopied]
    public bool IsPickedUp { get; set; }

    /// <summary>False when it was taken before.</summary>
    public bool PickUp()
    {
        if (IsPickedUp)
            return false;

        IsPickedUp = true;
        OnPickedUp.Invoke();
        return true;
    }

    protected override void OnCreate() => Get<Collider>()?.IsTrigger = true;
}
