namespace Korvani.Engine.Testing;

/// <summary>
/// Runs an app without a window, on the calling thread, with a stepped clock. Make it inside a synchronous test method.
/// An error in the log that was not expected fails the step in which it appears.
/// </summary>
public class TestHost : IDisposable
{
    private const double DefaultTimeout = 60;

    private readonly List<LogEntry> _entries = [];
    private readonly List<LogEntry> _unexpected = [];
    private readonly List<string> _expected = [];
    private readonly List<string> _tolerated = [];
    private bool _hasFailed;

    public TestHost(int seed = 1)
        : this(new HostServices { Seed = seed })
    {
    }

    /// <summary>Giving the same services to a second host is a restart on the same device.</summary>
    public TestHost(HostServices services)
    {
        services.LogSink = Record;
        Runtime = new Runtime(services);
    }

    public Runtime Runtime { get; }

    public HostServices Services => Runtime.Host;

    public SteppedClock Clock => (SteppedClock)Services.Clock;

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
                return [.. _entries];
        }
    }

    /// <summary>Errors that contain the text are allowed, and one must have been logged by the end of the test.</summary>
    public void ExpectError(string text)
    {
        _expected.Add(text);
        TolerateError(text);
    }

    /// <summary>Errors that contain the text are allowed.</summary>
    public void TolerateError(string text) => _tolerated.Add(text);

    /// <summary>Replaces the scene with one that is built here, and runs its first frame.</summary>
    public T Open<T>(Func<T> build)
    {
        T built = default!;
        Open(() => { built = build(); });
        return built;
    }

    /// <inheritdoc cref="Open{T}"/>
    public void Open(Action build)
    {
        Scenes.Load("Test", build);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step();
            FailOnUnexpectedErrors();
        }
    }

    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds * Runtime.FramesPerSecond - 0.001));

    /// <summary>Steps until the condition holds; the time-out is in game seconds.</summary>
    public void RunUntil(Func<bool> condition, double timeout = DefaultTimeout) => StepUntil(condition, timeout, TimeSpan.Zero);

    /// <summary>Steps until the script ends, and throws what it throws.</summary>
    public void Run(Func<Task> script, double timeout = DefaultTimeout) => Finish(script(), timeout, TimeSpan.Zero);

    /// <inheritdoc cref="Run(Func{Task}, double)"/>
    public T Run<T>(Func<Task<T>> script, double timeout = DefaultTimeout) => Finish(script(), timeout, TimeSpan.Zero).Result;

    /// <summary>
    /// Like <see cref="RunUntil"/>, but no faster than real time allows, for sockets and threads. The time-out ends the wait on the wall
    /// clock too: on a slow machine the frames fall behind it, and a wait for an answer that never comes would last many times as long.
    /// </summary>
    public void RunInRealTimeUntil(Func<bool> condition, double timeout = DefaultTimeout, double speed = 1) =>
        StepUntil(condition, timeout, PauseFor(speed));

    /// <summary>Like <see cref="Run(Func{Task}, double)"/>, but in real time as <see cref="RunInRealTimeUntil"/> runs.</summary>
    public void RunInRealTime(Func<Task> script, double timeout = DefaultTimeout, double speed = 1) =>
        Finish(script(), timeout, PauseFor(speed));

    /// <inheritdoc cref="RunInRealTime(Func{Task}, double, double)"/>
    public T RunInRealTime<T>(Func<Task<T>> script, double timeout = DefaultTimeout, double speed = 1) =>
        Finish(script(), timeout, PauseFor(speed)).Result;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        if (_hasFailed)
            return;

        FailOnUnexpectedErrors();
        var errors = Entries.Where(entry => entry.Level == LogLevel.Error).ToList();
        if (_expected.Find(text => !errors.Exists(entry => Mentions(entry, text))) is { } missing)
            throw Failure($"No error containing \"{missing}\" was logged.");
    }

    private static bool Mentions(LogEntry entry, string text) => entry.ToString().Contains(text, StringComparison.Ordinal);

    private static TimeSpan PauseFor(double speed) => TimeSpan.FromSeconds(Runtime.FrameDuration / speed);

    private TTask Finish<TTask>(TTask task, double timeout, TimeSpan pause) where TTask : Task
    {
        StepUntil(() => task.IsCompleted, timeout, pause);
        _hasFailed |= !task.IsCompletedSuccessfully;
        task.GetAwaiter().GetResult();
        return task;
    }

    private void StepUntil(Func<bool> condition, double timeout, TimeSpan pause)
    {
        var started = TimeProvider.System.GetTimestamp();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= timeout * Runtime.FramesPerSecond)
                throw Failure($"Still waiting after {timeout} s of game time.");

            if (pause > TimeSpan.Zero && TimeProvider.System.GetElapsedTime(started).TotalSeconds >= timeout)
                throw Failure($"Still waiting after {timeout} s on the wall clock, {frames * Runtime.FrameDuration:0.#} s of game time.");

            if (pause > TimeSpan.Zero)
                Runtime.Lifetime.WaitHandle.WaitOne(pause);

            Step();
        }
    }

    private void Record(LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
            if (entry.Level == LogLevel.Error)
                _unexpected.Add(entry);
        }
    }

    private void FailOnUnexpectedErrors()
    {
        lock (_entries)
        {
            if (_unexpected.Count == 0)
                return;

            var report = string.Join('\n', _unexpected.Where(entry => !_tolerated.Exists(text => Mentions(entry, text))).Take(5));
            _unexpected.Clear();
            if (report.Length > 0)
                throw Failure(report);
        }
    }

    private TestHostException Failure(string message)
    {
        _hasFailed = true;
        return new TestHostException(message);
    }
}

/// <summary>An unexpected error was logged, or something that a test waited for did not happen.</summary>
public sealed class TestHostException(string message) : Exception(message);
