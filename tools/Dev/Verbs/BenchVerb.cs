using System.CommandLine;
using Korvani.Playtest.Bench;

namespace Korvani.Dev.Verbs;

internal sealed class BenchVerb : Command
{
    private readonly Option<bool> _headless = new("--headless") { Description = "Only what needs no window: frames, painting and scene loads" };

    public BenchVerb()
        : base("bench", "Measure start-up, the processor on each kind of screen, scene loads, frames and memory; run it on an idle machine")
    {
        Add(_headless);
        SetAction(given => Measure(given.GetValue(_headless)));
    }

    private static void Measure(bool isHeadless)
    {
        using var window = isHeadless ? null : new WindowBench();
        var figures = (window?.Measure() ?? []).Concat(ScreenBench.Measure()).Concat(HeadlessBench.Measure());
        foreach (var figure in figures)
            Console.WriteLine(figure);
    }
}
