namespace Korvani.Episodes.E10.OrderlyContructor;

/// <summary>A place in the row: it takes the container whose value is that of the static container standing over it.</summary>
public sealed class OrderingContainerComparer : Behaviour
{
    public ParticleEmitter? PosVFX { get; set; }

    public ParticleEmitter? NegVFX { get; set; }

    public bool IsMatched { get; set; }

    public bool BalloonTapped { get; set; }

    /// <summary>The container dropped here last, matching or not.</summary>
    public OrderlyConstructorValueContainer? SlottedContainer { get; set; }

    /// <summary>The container over the place this stage; its value is the place's.</summary>
    public OrderlyConstructorValueContainer? StaticContainer { get; set; }

    public EngineEvent<OrderingContainerComparer> OnMatchingPairSlotted { get; } = new();

    public EngineEvent<OrderingContainerComparer> OnMisMatchingPairSlotted { get; } = new();

    /// <summary>
    /// Judges a dropped container. A place that holds its match already refuses every other, without judging it, so that a drop through
    /// an overlap left over from before the match can never take the place of the matched container.
    /// </summary>
    public bool TrySlotContainer(OrderlyConstructorValueContainer container)
    {
        if (IsMatched)
            return false;

        SlottedContainer = container;
        if (IsMatchingContainer(container))
        {
            IsMatched = true;
            OnMatchingPairSlotted.Invoke(this);
            return true;
        }

        OnMisMatchingPairSlotted.Invoke(this);
        return false;
    }

    public bool IsMatchingContainer(OrderlyConstructorValueContainer? container) =>
        container != null && StaticContainer != null && container.Value == StaticContainer.Value;
}
