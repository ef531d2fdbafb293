using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Korvani.Playtest.Windows;

/// <summary>A program that a test runs, with all that it prints. It is ended with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>How long a program is waited for on a quiet machine.</summary>
    private static readonly TimeSpan QuietPatience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The longest that <see cref="Patience"/> stretches to: a test waits for several things, and one of them that never comes is to be
    /// told well within the ten minutes after which the run takes a test for hung and stops its whole project.
    /// </summary>
    private static readonly TimeSpan LongestPatience = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(20);

    // Those that are still to be ended. A tool stopped with SIGTERM never reaches its own disposals, and its displays and programs
    // would run on without it; so they are ended as it exits.
    private static readonly ConcurrentDictionary<ChildProcess, bool> Running = [];

    // Told of SIGTERM too, which a command line may take for itself without exiting the way that raises the exit event. Never read: it
    // is held so that the registration lives as long as the process.
    [SuppressMessage("Style", "IDE0052", Justification = "Held to keep the signal's registration alive.")]
    private static readonly PosixSignalRegistration Terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => EndAll());

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = [];

    static ChildProcess() => AppDomain.CurrentDomain.ProcessExit += static (_, _) => EndAll();

    /// <param name="display">The only display that the program can reach.</param>
    /// <param name="environment">Variables set for the program, or taken away where their value is null.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        string? display = null,
        string audioDriver = "dummy",
        IEnumerable<KeyValuePair<string, string?>>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = audioDriver },
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        Running[this] = true;
        _process.OutputDataReceived += Collect;
        _process.ErrorDataReceived += Collect;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// How long a program is waited for, from now: on a crowded machine a core is shared by as many runnable threads as the load tells
    /// for each core, and what a program does takes about that many times as long on the clock, so the patience stretches by it, up to
    /// five minutes. A minute and a half had two shots of the dev tool, which take 3.5 s of the processor, given up at a load of 500
    /// on 15 cores; a program that never does what it is waited for is still told within the minute and a half on a quiet machine.
    /// </summary>
    public static TimeSpan Patience => QuietPatience * Math.Clamp(LoadPerCore(), 1, LongestPatience / QuietPatience);

    /// <summary>The runnable threads for each core that the tests may use, over the last minute, as the system counts them.</summary>
    internal static double LoadPerCore() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture) / Environment.ProcessorCount;

    public IReadOnlyList<string> Lines => [.. _lines];

    public int Id => _process.Id;

    /// <summary>Told of each line as it comes, on a thread of its own.</summary>
    public event Action<string>? LineArrived;

    /// <summary>The processor time used so far, and the memory in use.</summary>
    public (TimeSpan Processor, long Bytes) Usage
    {
        get
        {
            _process.Refresh();
            return (_process.TotalProcessorTime, _process.WorkingSet64);
        }
    }

    /// <summary>The path of one of our own programs, which the build puts beside the tests.</summary>
    public static string Ours(string name) => Path.Join(AppContext.BaseDirectory, $"Korvani.{name}.dll");

    public int WaitForExit() =>
        WaitForExit(Patience, static () => false) ?? throw new PlaytestException($"It is still running.\n{this}");

    /// <summary>The exit code, or none if it is still running when the patience runs out or the wait is given up.</summary>
    public int? WaitForExit(TimeSpan patience, Func<bool> giveUp)
    {
        for (var waited = Stopwatch.StartNew(); !_process.WaitForExit(Glance);)
        {
            if (waited.Elapsed > patience || giveUp())
                return null;
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Waits for something that the program is to bring about.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        if (!TryWaitUntil(condition, Patience))
            throw new PlaytestException($"Waited in vain for {what}.\n{this}");
    }

    /// <summary>Whether it came about before the patience ran out, while the program ran.</summary>
    public bool TryWaitUntil(Func<bool> condition, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            if (waited.Elapsed > patience || _process.HasExited)
                return false;
        }

        return true;
    }

    /// <summary>Sends SIGTERM, and answers the exit code.</summary>
    public int Terminate() => Terminate(Patience);

    /// <summary>Sends SIGTERM, and answers the exit code; throws if the program has not ended within the patience.</summary>
    public int Terminate(TimeSpan patience) =>
        TryTerminate(patience) ?? throw new PlaytestException($"It is still running.\n{this}");

    /// <summary>Sends SIGTERM, and answers the exit code, or none if the program has not ended within the patience.</summary>
    public int? TryTerminate(TimeSpan patience)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]);
        return WaitForExit(patience, static () => false);
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Ends it at once, as a power cut or the task manager would; any thread may call it.</summary>
    public void Kill() => _process.Kill();

    public override string ToString() => string.Join('\n', _lines);

    public void Dispose()
    {
        Running.TryRemove(this, out _);
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void EndAll()
    {
        foreach (var child in Running.Keys)
            child._process.Kill();

        // So that they are gone when the tool is.
        foreach (var child in Running.Keys)
            child._process.WaitForExit(Glance * 100);
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is null)
            return;

        _lines.Enqueue(line.Data);
        LineArrived?.Invoke(line.Data);
    }
}
