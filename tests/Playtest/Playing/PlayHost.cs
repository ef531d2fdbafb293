using System.Runtime.CompilerServices;
using Korvani.App;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Playtest.Playing;

/// <summary>
/// The real app without a window, on a device that is empty at first, with a child to play it. Make it inside a synchronous test.
/// </summary>
/// <example><code>
/// using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape" });
/// app.Play(async child => await child.TapButton("BackButton"));
/// app.Start();    // again, with the same files, from the first screen
/// </code></example>
public sealed class PlayHost(HostServices? services = null) : IDisposable
{
    private const double DefaultTimeout = 120;

    private TestHost? _host;

    /// <summary>The device: its files, clock and servers outlast a restart.</summary>
    public HostServices Services { get; } = services ?? new HostServices();

    /// <summary>Logged errors that contain one of these texts fail nothing. Set it before the start.</summary>
    public IReadOnlyList<string> ToleratedErrors { get; set; } = [];

    /// <summary>The running app's host, for stepping it, its clock, its log and screenshots.</summary>
    public TestHost Host => _host ?? throw new InvalidOperationException("The app has not been started.");

    /// <summary>For an app that talks to real servers, whose answers would time out at full speed. Set it before the start.</summary>
    public bool RunsInRealTime { get; set; }

    public Journal Journal { get; private set; } = null!;

    /// <summary>
    /// Whether the journal tells apart the lines that the help starts (<see cref="Journal.HelpLineCount"/>). Set it before the start.
    /// </summary>
    public bool CountsHelpLines { get; init; }

    /// <summary>Null between two scenes.</summary>
    public string? SceneName => Bound.SceneName;

    internal bool IsRunning => _host is not null;

    /// <summary>Runs after each frame that the app steps through, as a window paints each: to paint the frames, or look at them.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>
    /// The time that a game's solver has spent choosing its moves, on the wall clock and the main thread's processor, in milliseconds:
    /// it runs inside the frames, where a child's thinking takes none of the game's time, and a bench leaves it out of them.
    /// </summary>
    internal (double Milliseconds, double Processor) Planning { get; set; }

    /// <summary>Starts the app, or quits it and starts it again, and runs it until its first scene is open.</summary>
    public PlayHost Start(AppOptions? options = null)
    {
        try
        {
            Boot(options ?? new AppOptions());
            return this;
        }
        catch
        {
            // The caller may not hold the host yet, and the next test could not start its own.
            Abandon();
            throw;
        }
    }

    /// <summary>What the open scene or the app has bound.</summary>
    public T Model<T>() => Bound.Installer.Resolve<T>();

    /// <summary>
    /// Lets the child act out a script. A failure says where the app stands. The time-out is in game seconds, and in real time on the
    /// wall clock as well.
    /// </summary>
    public void Play(Func<Child, Task> script, double timeout = DefaultTimeout, [CallerMemberName] string test = "")
    {
        try
        {
            Act(script, timeout);
        }
        catch (Exception failure)
        {
            throw new PlaytestException($"{failure.Message}\n{Report.Of(this, test)}", failure);
        }
    }

    /// <summary>Lets the game's solver play the open game until it is won; the child may do something of its
    /// own before each move.</summary>
    public void Solve(Func<Child, Task>? beforeEachMove = null, [CallerMemberName] string test = "")
    {
        var game = Model<Catalog>().GameOf(Model<ActiveConfigsHolder>().RequireGame());
        try
        {
            new GamePlay(this, game, Solver.For(game)) { BeforeEachMove = beforeEachMove }.Solve();
        }
        catch (Exception failure)
        {
            throw new PlaytestException($"{failure.Message}\n{Report.Of(this, test)}", failure);
        }
    }

    /// <summary>
    /// Runs the app until the condition holds, or at most for so many seconds; says whether it held. In real time they are also the
    /// wall clock's, which a slow machine's frames fall behind.
    /// </summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        var started = TimeProvider.System.GetTimestamp();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Runtime.FramesPerSecond
                || (RunsInRealTime && TimeProvider.System.GetElapsedTime(started).TotalSeconds >= seconds))
                return false;

            Step();
            AfterFrame?.Invoke();
        }

        return true;
    }

    public void Advance(double seconds) => RunUntil(static () => false, seconds);

    public void Dispose()
    {
        var host = _host;
        _host = null;
        host?.Dispose();
    }

    internal void Boot(AppOptions options)
    {
        if (IsRunning)
        {
            Dispose();
            Services.Seed++;
        }

        _host = new TestHost(Services);
        foreach (var error in ToleratedErrors)
            _host.TolerateError(error);

        Journal = new Journal(CountsHelpLines);
        if (RunsInRealTime)
            _host.RunInRealTime(() => KorvaniApp.Start(_host.Runtime, options));
        else
            _host.Run(() => KorvaniApp.Start(_host.Runtime, options));
    }

    /// <summary>Ends an app that has already failed, without a second failure for what it logs on its way out.</summary>
    internal void Abandon()
    {
        _host?.Runtime.Dispose();
        _host = null;
    }

    internal void Act(Func<Child, Task> script, double timeout = DefaultTimeout)
    {
        if (!ActUntil(script, static () => false, timeout))
            throw new PlaytestException($"The child is still waiting after {timeout} s.");
    }

    /// <summary>
    /// Runs a script until it ends or the condition holds, and then takes the child's hands off the screen. False on a time-out.
    /// </summary>
    internal bool ActUntil(Func<Child, Task> script, Func<bool> condition, double seconds)
    {
        using var stop = new CancellationTokenSource();
        Journal.WaitingFor = null;
        var acting = script(new Child(Journal, stop.Token));
        var isInTime = RunUntil(() => acting.IsCompleted || condition(), seconds);

        // Also a fault in the frame in which the condition came true, such as the solver's in the frame that wins the game.
        if (acting.IsFaulted || (acting.IsCompleted && !condition()))
            acting.GetAwaiter().GetResult();

        stop.Cancel();
        return isInTime;
    }

    private void Step()
    {
        var frame = Time.FrameCount;
        if (RunsInRealTime)
            Host.RunInRealTimeUntil(() => Time.FrameCount > frame);
        else
            Host.Step();
    }
}
