namespace Korvani.Engine;

/// <summary>
/// Waiting on the frame loop. Every wait ends at a later point of the loop, even one of no length, and so does a cancelled one:
/// nothing resumes inside <c>Cancel()</c> except <see cref="UntilCancelled"/>. A token that is cancelled already ends the wait at once.
/// </summary>
public static class Wait
{
    /// <summary>Keeps sums of frame times from missing a deadline by a rounding error.</summary>
    internal const double Tolerance = 1e-6;

    /// <summary>Scaled game time.</summary>
    public static Task Seconds(double seconds, CancellationToken token = default, FramePhase phase = FramePhase.Update)
    {
        var time = Runtime.Current.GameTime;
        var end = time.Elapsed + seconds - Tolerance;
        var frame = time.FrameCount;
        return Begin(() => time.Elapsed >= end && (seconds <= 0 || time.FrameCount > frame), token, phase);
    }

    /// <summary>Scaled game time.</summary>
    public static Task Milliseconds(double milliseconds, CancellationToken token = default, FramePhase phase = FramePhase.Update) =>
        Seconds(milliseconds / 1000, token, phase);

    /// <summary>Scaled game time.</summary>
    public static Task For(TimeSpan time, CancellationToken token = default, FramePhase phase = FramePhase.Update) =>
        Seconds(time.TotalSeconds, token, phase);

    /// <summary>Time as the frames take it, whatever the time scale.</summary>
    public static Task RealSeconds(double seconds, CancellationToken token = default, FramePhase phase = FramePhase.Update)
    {
        var time = Runtime.Current.GameTime;
        var end = time.UnscaledElapsed + seconds - Tolerance;
        return Begin(() => time.UnscaledElapsed >= end, token, phase);
    }

    /// <summary>Time on the host's wall clock, which also runs while no frames do.</summary>
    public static Task WallClock(TimeSpan time, CancellationToken token = default)
    {
        var clock = Time.Clock;
        var start = clock.GetTimestamp();
        return Begin(() => clock.GetElapsedTime(start) >= time, token, FramePhase.Update);
    }

    /// <summary>The next time that the loop passes a phase, which may be in this frame.</summary>
    public static Task Yield(FramePhase phase, CancellationToken token = default) => Begin(static () => true, token, phase);

    public static Task Yield(CancellationToken token = default) => Yield(FramePhase.Update, token);

    public static Task EndOfFrame(CancellationToken token = default) => Yield(FramePhase.EndOfFrame, token);

    public static Task NextFrame(CancellationToken token = default, FramePhase phase = FramePhase.Update) => Frames(1, token, phase);

    public static Task Frames(int count, CancellationToken token = default, FramePhase phase = FramePhase.Update)
    {
        var time = Runtime.Current.GameTime;
        var end = time.FrameCount + count;
        return Begin(() => time.FrameCount >= end, token, phase);
    }

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default, FramePhase phase = FramePhase.Update)
    {
        var time = Runtime.Current.GameTime;
        var frame = time.FrameCount;
        return Begin(() => time.FrameCount > frame && condition(), token, phase);
    }

    /// <inheritdoc cref="Until"/>
    public static Task While(Func<bool> condition, CancellationToken token = default, FramePhase phase = FramePhase.Update) =>
        Until(() => !condition(), token, phase);

    /// <summary>Ends normally, inside the call that cancels the token.</summary>
    public static Task UntilCancelled(CancellationToken token)
    {
        var cancelled = new TaskCompletionSource();
        token.Register(() => cancelled.TrySetResult());
        return cancelled.Task;
    }

    /// <summary>Runs an action after a time in scaled seconds, unless the token is cancelled first.</summary>
    public static void Then(double seconds, Action action, CancellationToken token)
    {
        Run().Forget();

        async Task Run()
        {
            if (!await Seconds(seconds, token).SuppressCancellation())
                action();
        }
    }

    private static Task Begin(Func<bool> isOver, CancellationToken token, FramePhase phase)
    {
        var runtime = Runtime.Current;
        if (SynchronizationContext.Current != runtime.Context)
            throw new InvalidOperationException(
                "Only code on the frame loop can wait on it. A test makes its TestHost inside the test method.");

        return token.IsCancellationRequested ? Task.FromCanceled(token) : runtime.WaitingAt(phase).Add(isOver, token);
    }
}
