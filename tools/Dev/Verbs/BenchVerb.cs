using System.CommandLine;
using Korvani.Playtest.Bench;

namespace Korvani.Dev.Verbs;

internal sealed class BenchVerb : Command
{
    private readonly Option<bool> _headless = new("--headless") { Description = "Only what needs no window: frames, painting and scene loads" };

    private readonly Option<bool> _games = new("--games")
    {
        Description = "Only the games, each on its own: its frames while it is played, and the processor while it rests",
    };

    public BenchVerb()
        : base("bench", "Measure start-up, the processor on each kind of screen, scene loads, frames and memory; run it on an idle machine")
    {
        Add(_headless);
        Add(_games);
        SetAction(given => Measure(given.GetValue(_headless), given.GetValue(_games)));
    }

    private static void Measure(bool isHeadless, bool isGames)
    {
        using var window = isHeadless || isGames ? null : new WindowBench();
        var figures = isGames
            ? HeadlessBench.MeasureGames()
            : (window?.Measure() ?? []).Concat(ScreenBench.Measure()).Concat(HeadlessBench.Measure());
        foreach (var figure in figures)
            Console.WriteLine(figure);
    }
}
