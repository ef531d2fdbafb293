using System.Collections.Concurrent;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Running;

/// <summary>Carries out runs and prints a line for each: those of one scene in this process, more on all cores.</summary>
/// <param name="output">Where the lines go.</param>
/// <param name="workerCommand">The program and arguments that make a process call <see cref="Worker.Serve"/>.</param>
public sealed class Runner(TextWriter output, IReadOnlyList<string> workerCommand)
{
    /// <summary>About how many runs of a game a journey takes as long as: it plays an episode's games one after another.</summary>
    private const int JourneyWeight = 20;

    private readonly Lock _gate = new();
    private int _passed;
    private int _failed;

    /// <summary>Whether there were runs, and all of them passed.</summary>
    public bool RunAll(IEnumerable<Run> runs, int jobs)
    {
        // The longest go first, so that no worker is left with a long scene while the others have finished.
        var scenes = new ConcurrentQueue<IEnumerable<Run>>(runs.GroupBy(run => run.Scene).OrderByDescending(Weight));
        var workers = Math.Min(jobs, scenes.Count);
        if (workers <= 1)
            Work(scenes, Worker.TryHere);
        else
            Task.WaitAll(Enumerable.Range(0, workers).Select(_ => HandToWorker(scenes)));

        output.WriteLine($"{_passed} passed, {_failed} failed");
        return _failed == 0 && _passed > 0;
    }

    private static int Weight(IEnumerable<Run> runs) => runs.Sum(run => run.Kind == TrialKind.Journey ? JourneyWeight : 1);

    private Task HandToWorker(ConcurrentQueue<IEnumerable<Run>> scenes) => Task.Factory.StartNew(
        () =>
        {
            using var worker = new Worker(workerCommand);
            Work(scenes, worker.Try);
        },
        TaskCreationOptions.LongRunning);

    private void Work(ConcurrentQueue<IEnumerable<Run>> scenes, Func<Run, Outcome> attempt)
    {
        while (scenes.TryDequeue(out var runs))
        {
            var told = new HashSet<string>();
            foreach (var run in runs)
                Print(run, attempt(run), told);
        }
    }

    /// <summary>A scene that fails in the same way again gets only the first line of the report, and the command.</summary>
    private void Print(Run run, Outcome outcome, HashSet<string> told)
    {
        var report = outcome.Failure?.Split('\n') ?? [];
        if (report.Length > 2 && !told.Add(report[0]))
            report = [report[0], report[^1]];

        lock (_gate)
        {
            _ = outcome.Failure is null ? _passed++ : _failed++;
            var times = $"{outcome.GameSeconds,4:0} s played in {outcome.RealSeconds:0.00} s";
            output.WriteLine($"{(outcome.Failure is null ? "ok  " : "FAIL")} {run,-44} {times}  {outcome.Film}".TrimEnd());
            foreach (var line in report)
                output.WriteLine($"     {line}");
            foreach (var note in outcome.Notes ?? [])
                output.WriteLine($"     note: {note}");
        }
    }
}
