using System.CommandLine;
using Korvani.Playtest.Windows;

namespace Korvani.Dev.Verbs;

internal sealed class KillsVerb : Command
{
    private readonly Argument<int> _count = new("count") { Description = "How many times to kill it", DefaultValueFactory = _ => 100 };
    private readonly Option<int> _seed = new("--seed") { Description = "Chooses the games and the moments", DefaultValueFactory = _ => 1 };

    public KillsVerb()
        : base("kills", "Kill the program, as ./play.sh runs it, at random moments while it plays, and check what each next start finds")
    {
        Add(_count);
        Add(_seed);
        SetAction(result => Run(result.GetValue(_count), result.GetValue(_seed)));
    }

    private static int Run(int count, int seed)
    {
        using var run = new KillRun(seed);
        var losses = run.Run(count).ToList();
        losses.ForEach(Console.WriteLine);
        Console.WriteLine($"kills {count}");
        Console.WriteLine($"kills_with_loss {losses.Count}");
        Console.WriteLine($"lives_that_saved {run.LivesThatSaved}");
        return losses.Count == 0 ? 0 : 1;
    }
}
