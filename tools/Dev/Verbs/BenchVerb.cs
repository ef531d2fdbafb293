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

    private readonly SceneSelection _selection;

    public BenchVerb()
        : base("bench", "Measure start-up, the processor on each kind of screen, scene loads, frames and memory; run it on an idle machine")
    {
        Add(_headless);
        Add(_games);
        _selection = new SceneSelection(this, isAllByDefault: true);
        SetAction(given => Measure(given.GetValue(_headless), given.GetValue(_games) ? _selection.Scenes(given) : null));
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
}
