using System.Diagnostics;
using System.Text.Json;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Running;

/// <summary>A process that tries the runs it is sent, one line of JSON each way. One that dies fails its run and is replaced.</summary>
public sealed class Worker(IReadOnlyList<string> command) : IDisposable
{
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);

    private Process? _process;

    /// <summary>The worker's side: answers until its input ends.</summary>
    public static void Serve()
    {
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } line)
            answers.WriteLine(JsonSerializer.Serialize(TryHere(JsonSerializer.Deserialize<Run>(line)!)));
    }

    /// <summary>A frame that never ends cannot be interrupted, so it ends the process.</summary>
    public static Outcome TryHere(Run run)
    {
        using var watchdog = new Timer(_ => GiveUp(run), null, LongestRun, Timeout.InfiniteTimeSpan);
        return Trial.Of(run.Kind).Try(run);
    }

    public Outcome Try(Run run)
    {
        _process ??= Process.Start(
            new ProcessStartInfo(command[0], command.Skip(1)) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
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

    private static void GiveUp(Run run)
    {
        Console.Error.WriteLine($"No end after {LongestRun.TotalMinutes} minutes; is there an endless loop? {run.Command}");
        Environment.Exit(1);
    }
}
