/*
 * Runs the kill test and prints what it found. Run goes through the losses that KillRun yields,
 * printing each at once, and then prints faults, steps not done and a table of one named figure to
 * a line. The figures come from the same KillRun and are read only after the loop has drawn out
 * every life.
 */
using System.CommandLine;
using Korvani.Playtest.Windows;

namespace Korvani.Dev.Verbs;

internal sealed class KillsVerb : Command
{
    private readonly Argument<int> _count = new("count") { Description = "How many times to kill it", DefaultValueFactory = _ => 100 };
    private readonly Option<int> _seed = new("--seed") { Description = "Chooses the games and the moments", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// Takes every name that follows it, so the count has to stand before it.
    /// </summary>
    private readonly Option<string[]> _games = new("--games")
    {
        Description = "Plays only these games, names from ./dev.sh scenes; every game by default",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string?> _window = new("--window")
    {
        Description = "The window's program that the lives run; by default the one that ./play.sh publishes",
    };

    public KillsVerb()
        : base("kills", "Kill the program at random moments while it plays and saves, and check what each next start finds")
    {
        Add(_count);
        Add(_seed);
        Add(_games);
        Add(_window);
        SetAction(result => Run(result.GetValue(_count), result.GetValue(_seed), result.GetValue(_games), result.GetValue(_window)));
    }

    private static int Run(int count, int seed, string[]? games, string? window)
    {
        // Hands over the path of this very assembly, which also holds the keep-playing verb.
        using var run = new KillRun(seed, TimeSpan.FromSeconds(12), typeof(KillsVerb).Assembly.Location, window)
        {
            Games = games ?? [], Progress = Console.Error,
        };

        // Each loss is told as it is found, and each life on the error output as it ends, rather than all once the last life has.
        List<string> losses = [];
        foreach (var loss in run.Run(count))
        {
            Console.WriteLine(loss);
            losses.Add(loss);
        }

        run.GameFaults.ForEach(Console.WriteLine);
        run.StepsNotDone.ForEach(Console.WriteLine);
        Console.WriteLine($"kills {count}");
        Console.WriteLine($"kills_with_loss {losses.Count}");
        Console.WriteLine($"lives_that_saved {run.LivesThatSaved}");
        Console.WriteLine($"window_lives_in_a_keeping_game {run.WindowLivesInKeepingGames}");
        Console.WriteLine($"window_lives_that_kept {run.WindowLivesThatKept}");
        Console.WriteLine($"kills_during_write {run.KillsDuringWrite}");
        // Sorted by ordinal name, so that two runs list the files in the same order. With a=2 and
        // b=1 the line below ends in "3 (a=2 b=1)".
        var near = run.KillsNearWrite.OrderBy(file => file.Key, StringComparer.Ordinal).Select(file => $"{file.Key}={file.Value}");
        var within = $"kills_within_{KillRun.Moment.TotalMilliseconds:0}ms_of_write";
        Console.WriteLine($"{within} {run.KillsNearWrite.Values.Sum()} ({string.Join(' ', near)})");
        Console.WriteLine($"wins {run.Wins}");
        var episodes = run.Kept.EpisodesWithWins().ToList();
        Console.WriteLine($"episodes_with_wins {episodes.Count} ({string.Join(' ', episodes)})");
        // This figure and the next two pick facts by their wording, here " lesson " between
        // spaces, below an ending or a beginning. Changing how a fact is worded changes these
        // counts without any error.
        Console.WriteLine($"park_lessons_done {run.Kept.Sum(static fact => fact.Contains(" lesson ", StringComparison.Ordinal))}");
        Console.WriteLine(
            $"guide_entries_open " +
                $"{run.Kept.Sum(static fact => SavedProgress.GuideEntries.Any(entry => fact.EndsWith(entry, StringComparison.Ordinal)))}");
        Console.WriteLine($"creations_kept {run.Kept.Sum(static fact => fact.StartsWith("creations ", StringComparison.Ordinal))}");
        Console.WriteLine($"game_faults {run.GameFaults.Count}");
        Console.WriteLine($"steps_not_done {run.StepsNotDone.Count}");
        // Losses and game faults fail the run; steps not done are only told. No loss and 1 fault
        // answers 1, while 3 steps not done and nothing else answers 0.
        return losses.Count + run.GameFaults.Count == 0 ? 0 : 1;
    }
}
