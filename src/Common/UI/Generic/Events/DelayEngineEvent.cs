/*
 * The Invoke methods all start a wait through DelayAsync and differ in where the delay comes from
 * and in whether a cancelled wait still raises Action. Waits that overlap share one token source
 * in _cts, so a single Cancel ends them together, and the next wait after it makes a new source.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.UI.Generic;

/// <summary>Raises an event after a fixed or random delay.</summary>
public sealed class DelayEngineEvent : Behaviour
{
    private CancellationTokenSource? _cts;

    public bool DebugLog { get; set; }

    public bool UseRandomDelay { get; set; }

    public float DelayInMilliseconds { get; set; } = 150;

    public float MinDelayInMilliseconds { get; set; } = 150;

    public float MaxDelayInMilliseconds { get; set; } = 1000;

    public KorEvent Action { get; } = new();

    /// <summary>A cancelled delay raises the event at once.</summary>
    public void InvokeDelayed() => DelayAsync(NextDelay(), raisesWhenCancelled: true).Forget();

    public void InvokeDelayedRespectCancellation() => DelayAsync(NextDelay(), raisesWhenCancelled: false).Forget();

    /// <summary>A negative delay raises nothing.</summary>
    public Task InvokeDelayedAsync(float customDelayInSeconds) =>
        customDelayInSeconds < 0 ? Task.CompletedTask : DelayAsync(TimeSpan.FromSeconds(customDelayInSeconds), raisesWhenCancelled: true);

    public void Cancel()
    {
        using var pending = _cts;
        // Cleared before the cancel, so that a wait started while the cancel runs gets a new
        // source and not this one, which is disposed at the end of the method.
        _cts = null;
        pending?.Cancel();
    }

    private TimeSpan NextDelay() =>
        TimeSpan.FromMilliseconds(UseRandomDelay ? Rng.Range(MinDelayInMilliseconds, MaxDelayInMilliseconds) : DelayInMilliseconds);

    private async Task DelayAsync(TimeSpan delay, bool raisesWhenCancelled)
    {
        Trace($"Delay started ({delay})");
        // A wait that finds a source joins it; only the first one, or the first after Cancel,
        // makes one.
        _cts ??= Lifetime.CombineToNewSource();
        try
        {
            await Wait.For(delay, _cts.Token);
        }
        catch (OperationCanceledException)
        {
            Trace("Delay got cancelled");
            // Otherwise the cancel only shortens the wait: a delay of 1000 ms cancelled after 300
            // raises Action at 300.
            if (!raisesWhenCancelled)
                return;
        }

        Trace($"Delay finished ({delay})");
        Action.Invoke();
    }

    private void Trace(string message)
    {
        if (DebugLog)
            KorLogger.LogMessage(this, message);
    }
}
