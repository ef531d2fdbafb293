using System.CommandLine;
using Korvani.Playtest.Bench;

namespace Korvani.Dev.Verbs;

internal sealed class BenchVerb : Command
{
    public BenchVerb()
        : base("bench", "Measure start-up, scene loads, frames and memory; run it on an idle machine") => SetAction(_ => Measure());

    private static void Measure()
    {
        using var window = new WindowBench();
        foreach (var figure in window.Measure().Concat(HeadlessBench.Measure()))
            Console.WriteLine(figure);
    }
}
