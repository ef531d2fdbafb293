/*
 * Puts the wait that InvokeStrategy asks for between a call and its listeners, with each call
 * keeping its own value, so that calls overlapping during a delay each deliver theirs.
 */
namespace Korvani.LowCode.Runtime.KorEvents;

/// <summary>A <see cref="KorEvent"/> that carries a value.</summary>
public sealed class GenericKorEvent<T> : EngineEvent<T>
{
    public KorEventStrategy InvokeStrategy { get; set; }

    public float DelaySeconds { get; set; }

    public bool IsDelayed => InvokeStrategy == KorEventStrategy.Delayed;

    /// <inheritdoc cref="KorEvent.Delay"/>
    public GenericKorEvent<T> Delay(float seconds)
    {
        (InvokeStrategy, DelaySeconds) = (KorEventStrategy.Delayed, seconds);
        return this;
    }

    public override void Invoke(T value) => InvokeAsync(value).Forget();

    /// <inheritdoc cref="KorEvent.InvokeAsync"/>
    public async Task InvokeAsync(T value, CancellationToken cancellationToken = default)
    {
        await InvokeStrategy.WhenDue(DelaySeconds, cancellationToken);
        // Goes to the base class, because this class's own Invoke would lead back here without
        // end.
        base.Invoke(value);
    }

    protected override void ReportFailure(Exception exception, EngineObject? target, T value) =>
        Log.Error($"Failed to invoke {GetType()} with value {value}.\n{exception}", target);
}
