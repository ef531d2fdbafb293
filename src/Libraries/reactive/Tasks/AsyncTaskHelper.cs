using System.Diagnostics.CodeAnalysis;

namespace Korvani.Reactive;

/// <summary>Delayed and repeated actions. A cancelled one never runs, and its task ends as cancelled.</summary>
public static class AsyncTaskHelper
{
    /// <summary>Cancels whatever runs under the held source, and puts a fresh one, linked to the given tokens, in its place.</summary>
    public static CancellationToken RefreshTokenSource(
        [NotNull] ref CancellationTokenSource? source, params ReadOnlySpan<CancellationToken> tokensToLink)
    {
        var previous = source;
        previous?.Cancel();
        previous?.Dispose();

        // What was cancelled may have refreshed the variable in turn; that run must not be left without an owner.
        if (source != previous)
            return RefreshTokenSource(ref source, tokensToLink);

        source = tokensToLink.IsEmpty ? new CancellationTokenSource() : CancellationTokenSource.CreateLinkedTokenSource(tokensToLink);
        return source.Token;
    }

    /// <summary>
    /// Cancels whatever runs under the held source, and lets it go. Disposing alone is not enough where the source is linked to an
    /// object's lifetime: a disposed linked source no longer hears that lifetime end, and what waits on it would run on after the object.
    /// </summary>
    public static void CancelAndDispose(ref CancellationTokenSource? source)
    {
        var held = source;
        source = null;
        held?.Cancel();
        held?.Dispose();
    }

    public static Task WaitAndDoAction(double seconds, Action action, CancellationToken token) =>
        WaitAndDoAction(seconds, action, ignoreTimeScale: false, token: token);

    public static Task WaitAndDoAction(TimeSpan delay, Action action, CancellationToken token) =>
        WaitAndDoAction(delay.TotalSeconds, action, token);

    public static Task WaitAndDoAction(
        TimeSpan delay, Action action, bool ignoreTimeScale = false, FramePhase timing = FramePhase.PostLateUpdate,
        CancellationToken token = default) => WaitAndDoAction(delay.TotalSeconds, action, ignoreTimeScale, timing, token);

    public static async Task WaitAndDoAction(
        double seconds, Action action, bool ignoreTimeScale = false, FramePhase timing = FramePhase.PostLateUpdate,
        CancellationToken token = default)
    {
        await (ignoreTimeScale ? Wait.RealSeconds(seconds, token, timing) : Wait.Seconds(seconds, token, timing));
        action();
    }

    public static Task WaitTicksAndDoAction(long ticks, Action action, CancellationToken token) =>
        WaitAndDoAction(TimeSpan.FromTicks(ticks), action, token);

    public static Task WaitTicksAndDoAction(
        long ticks, Action action, bool ignoreTimeScale = false, FramePhase timing = FramePhase.PostLateUpdate,
        CancellationToken token = default) => WaitAndDoAction(TimeSpan.FromTicks(ticks), action, ignoreTimeScale, timing, token);

    public static Task WaitFramesAndDoAction(int frames, Action action, CancellationToken token) =>
        WaitFramesAndDoAction(frames, action, FramePhase.PostLateUpdate, token);

    public static async Task WaitFramesAndDoAction(
        int frames, Action action, FramePhase timing = FramePhase.PostLateUpdate, CancellationToken token = default)
    {
        await Wait.Frames(frames, token, timing);
        action();
    }

    public static async Task DoActionInInterval(
        float intervalDuration, Action action, CancellationToken token, bool doFirstActionImmediately = false)
    {
        if (doFirstActionImmediately)
            action();

        while (!token.IsCancellationRequested)
        {
            await Wait.Seconds(intervalDuration, token);
            action();
        }
    }
}
