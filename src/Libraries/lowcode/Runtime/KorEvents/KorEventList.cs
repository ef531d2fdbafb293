namespace Korvani.LowCode.Runtime.KorEvents;

public enum KorEventListStrategy
{
    Default,
    Random,
}

/// <summary>A group of events that fires all of them in order, or one at random.</summary>
public sealed class KorEventList
{
    public KorEventListStrategy ListInvokeStrategy { get; set; }

    public List<KorEvent> Events { get; set; } = [];

    public bool IsRandom => ListInvokeStrategy == KorEventListStrategy.Random;

    /// <summary>Appends a new event, ready to be wired.</summary>
    public KorEvent AddEvent()
    {
        Events.Add(new KorEvent());
        return Events[^1];
    }

    public void Invoke()
    {
        KorEvent[] due = ListInvokeStrategy switch
        {
            KorEventListStrategy.Default => [.. Events],
            KorEventListStrategy.Random => Events.Count == 0 ? [] : [Events[Rng.Range(0, Events.Count)]],
            _ => throw new ArgumentOutOfRangeException(nameof(ListInvokeStrategy), ListInvokeStrategy, null),
        };
        foreach (var output in due)
            output.Invoke();
    }
}
