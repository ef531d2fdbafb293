using System.Diagnostics;
using System.Text.Json;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Running;

/// <summary>A process that tries the runs it is sent, one line of JSON each way. One that dies fails its run and is replaced.</summary>
public sealed class Worker(IReadOnlyList<string> command) : IDisposable
{
    // An endless loop works all the time, but on a busy machine, where the trials yield to everything else, a frame may wait far
    // longer than it works: the limit is on the processor time that a frame takes, and only a frame that also waits without end (a
    // deadlock) meets the limit on the clock.
    private static readonly TimeSpan LongestWork = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan WatchdogPeriod = TimeSpan.FromSeconds(5);

    // A process plays one scene's runs one after another, each app from the start, and most of their drawing was painting the same
    // backdrops and pictures again: what code paints is kept from one app to the next, enough for a scene or two.
    private const long PaintingsKept = 128L << 20;

    private Process? _process;

    /// <summary>The worker's side: answers until its input ends.</summary>
    public static void Serve()
    {
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } line)
            answers.WriteLine(JsonSerializer.Serialize(TryHere(JsonSerializer.Deserialize<Run>(line)!)));
    }

    /// <summary>A frame that never ends cannot be interrupted, so it ends the process. The process tries one run at a time.</summary>
    public static Outcome TryHere(Run run)
    {
        SceneRenderer.PaintingsKeptAcrossApps = PaintingsKept;
        var (trial, watch, clock) = (Trial.Of(run.Kind), new FrameWatch(LongestWork, LongestWait), Stopwatch.StartNew());
        using var watchdog = new Timer(
            _ =>
            {
                if (watch.Check(trial.Frames, Environment.CpuUsage.TotalTime, clock.Elapsed) is { } after)
                    GiveUp(run, after);
            },
            null,
            WatchdogPeriod,
            WatchdogPeriod);
        return trial.Try(run);
    }

    public Outcome Try(Run run)
    {
        _process ??= Process.Start(StartInfo())!;
        _process.StandardInput.WriteLine(JsonSerializer.Serialize(run));
        if (_process.StandardOutput.ReadLine() is { } answer)
            return JsonSerializer.Deserialize<Outcome>(answer)!;

        Dispose();
        return new Outcome($"The process crashed or hung; see the error output.\n{Report.Row("repeat", run.Command)}");
    }

    public void Dispose()
    {
        _process?.StandardInput.Close();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    private ProcessStartInfo StartInfo()
    {
        var start = new ProcessStartInfo(command[0], command.Skip(1)) { RedirectStandardInput = true, RedirectStandardOutput = true };

        // A worker lives for minutes and plays hundreds of short games, each through code that is still new to it: compiling its hot
        // code once more after measuring how it runs costs more processor time than the measured code wins back (the trials of an
        // episode took 15 % more).
        start.Environment["DOTNET_TieredPGO"] = "0";
        return start;
    }

    private static void GiveUp(Run run, string after)
    {
        Console.Error.WriteLine($"No end after {after} {run.Command}");
        Environment.Exit(1);
    }
}
