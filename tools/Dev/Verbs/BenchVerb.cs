using System.CommandLine;
using Korvani.Playtest.Bench;
using Korvani.Stagecraft.Content;

namespace Korvani.Dev.Verbs;

internal sealed class BenchVerb : Command
{
    private readonly Option<bool> _headless = new("--headless") { Description = "Only what needs no window: frames, painting and scene loads" };

    private readonly Option<bool> _games = new("--games")
    {
        Description = "Only the games, all or those named: the frames of each while it is played, and its processor while it rests",
    };

    private readonly Option<DirectoryInfo?> _against = new("--against")
    {
        Description = "Only start-up and memory, beside those of another build's published program in this folder (its artifacts/play), "
            + "taken in turns: the medians of each",
    };

    private readonly Option<int> _rounds = new("--rounds") { Description = "How often --against measures each build", DefaultValueFactory = _ => 5 };

    private readonly SceneSelection _selection;

    public BenchVerb()
        : base("bench", "Measure start-up, the processor on each kind of screen, scene loads, frames and memory; run it on an idle machine")
    {
        Add(_headless);
        Add(_games);
        Add(_against);
        Add(_rounds);
        _selection = new SceneSelection(this, isAllByDefault: true);
        SetAction(given =>
        {
            if (given.GetValue(_against) is { } other)
                Compare(other, given.GetValue(_rounds));
            else
                Measure(given.GetValue(_headless), given.GetValue(_games) ? _selection.Scenes(given) : null);
        });
    }

    private static void Measure(bool isHeadless, IEnumerable<SceneDefinition>? games)
    {
        using var window = isHeadless || games is not null ? null : new WindowBench();
        var figures = games is not null
            ? HeadlessBench.MeasureGames(games)
            : (window?.Measure() ?? []).Concat(ScreenBench.Measure()).Concat(HeadlessBench.Measure());
        foreach (var figure in figures)
            Console.WriteLine(figure);
    }

    private static void Compare(DirectoryInfo other, int rounds)
    {
        using var window = new WindowBench();
        foreach (var figure in window.Compare(other.FullName, rounds))
            Console.WriteLine(figure);
    }
}
