namespace Korvani.LowCode.Runtime.KorEvents;

/// <summary>When an output event calls its listeners.</summary>
public enum KorEventStrategy
{
    Default,
    Delayed,
}

internal static class KorEventStrategyExtensions
{
    /// <summary>Complete already unless the strategy delays.</summary>
    public static Task WhenDue(this KorEventStrategy strategy, float delaySeconds, CancellationToken token) => strategy switch
    {
        KorEventStrategy.Default => Task.CompletedTask,
        KorEventStrategy.Delayed => delaySeconds > 0 ? Wait.Seconds(delaySeconds, token) : Wait.NextFrame(token),
        _ => throw new ArgumentOutOfRangeException(nameof(strategy), strategy, null),
    };
}
