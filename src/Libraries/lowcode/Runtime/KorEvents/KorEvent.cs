namespace Korvani.LowCode.Runtime.KorEvents;

/// <summary>An output of a component that calls its listeners at once, or after a delay in game time. Invoking it never throws.</summary>
public sealed class KorEvent : EngineEvent
{
    public KorEventStrategy InvokeStrategy { get; set; }

    public float DelaySeconds { get; set; }

    public bool IsDelayed => InvokeStrategy == KorEventStrategy.Delayed;

    /// <summary>Delays the whole event, for all of its listeners.</summary>
    public KorEvent Delay(float seconds)
    {
        (InvokeStrategy, DelaySeconds) = (KorEventStrategy.Delayed, seconds);
        return this;
    }

    public override void Invoke() => InvokeAsync().Forget();

    /// <summary>Completes when the listeners have been called. The token cancels only a delay.</summary>
    public async Task InvokeAsync(CancellationToken cancellationToken = default)
    {
        await InvokeStrategy.WhenDue(DelaySeconds, cancellationToken);
        base.Invoke();
    }
}
