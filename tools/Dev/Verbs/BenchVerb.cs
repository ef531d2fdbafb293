using System.CommandLine;
using Korvani.Engine.Drawing;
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

    private readonly Option<bool> _window = new("--window")
    {
        Description = "Only the real window: the processor on each kind of screen, start-up and memory; with --against, the processor "
            + "on each kind of screen beside another build's, taken in turns; with SCENE, the processor on those scenes alone, all threads and the main one",
    };

    private readonly Option<DirectoryInfo?> _against = new("--against")
    {
        Description = "Only start-up and memory, beside those of another build's published program in this folder (its artifacts/play), "
            + "taken in turns: the medians of each",
    };

    private readonly Option<bool> _why = new("--why")
    {
        Description = "With --headless: what repaints in each scene named, or else on each kind of screen, once it has settled, most "
            + "first, by the share of the picture",
    };

    private readonly Option<bool> _late = new("--late")
    {
        Description = "With --games: each frame longer than 16 ms while the games are played, its update and paint, and what it repainted most",
    };

    private readonly Option<int> _rounds = new("--rounds") { Description = "How often --against measures each build", DefaultValueFactory = _ => 5 };

    private readonly SceneSelection _selection;

    public BenchVerb()
        : base("bench", "Measure start-up, the processor on each kind of screen, scene loads, frames and memory; run it on an idle machine")
    {
        Add(_headless);
        Add(_games);
        Add(_window);
        Add(_against);
        Add(_rounds);
        Add(_why);
        Add(_late);
        _selection = new SceneSelection(this, isAllByDefault: true);
        SetAction(given =>
        {
            if (given.GetValue(_window) && _selection.IsByName(given))
                MeasureScenes(_selection.Scenes(given), given.GetValue(_against), given.GetValue(_rounds));
            else if (given.GetValue(_against) is { } other)
                Compare(other, given.GetValue(_rounds), given.GetValue(_window));
            else if (given.GetValue(_games) && given.GetValue(_late))
                Print(HeadlessBench.LateFrames(_selection.Scenes(given)));
            else if (given.GetValue(_headless) && given.GetValue(_why))
                Explain(_selection.IsByName(given) ? _selection.Scenes(given).Select(scene => new ScreenBench.Screen(scene.Name, scene.Name)) : ScreenBench.Screens);
            else if (given.GetValue(_headless) && !given.GetValue(_games) && _selection.IsByName(given))
                Print(Paint(_selection.Scenes(given)));
            else
                Measure(given.GetValue(_headless), given.GetValue(_window), given.GetValue(_games) ? _selection.Scenes(given) : null);
        });
    }

    private static void Measure(bool isHeadless, bool isWindowOnly, IEnumerable<SceneDefinition>? games)
    {
        using var window = isHeadless || games is not null ? null : new WindowBench();
        Print(games is not null ? HeadlessBench.MeasureGames(games)
            : isWindowOnly && window is not null ? window.Measure()
            : (window?.Measure() ?? []).Concat(ScreenBench.Measure()).Concat(HeadlessBench.Measure()));
    }

    private static void Compare(DirectoryInfo other, int rounds, bool screens)
    {
        using var window = new WindowBench();
        Print(screens ? window.CompareScreens(other.FullName, rounds) : window.Compare(other.FullName, rounds));
    }

    /// <summary>The processor in the window on each named scene alone, and beside another build's where one is given.</summary>
    private static void MeasureScenes(IEnumerable<SceneDefinition> scenes, DirectoryInfo? other, int rounds)
    {
        using var window = new WindowBench();
        Print(window.MeasureScenes([.. scenes.Select(scene => scene.Name)], other?.FullName, rounds));
    }

    /// <summary>Each named scene painted as a kind of screen is: its paint in a frame, the share repainted and its processor.</summary>
    private static IEnumerable<Figure> Paint(IEnumerable<SceneDefinition> scenes)
    {
        SceneRenderer.WarmUp().Wait();
        foreach (var scene in scenes)
        {
            var paint = ScreenBench.Paint(new(scene.Name, scene.Name));
            yield return new("paint_ms", paint.Milliseconds, scene.Name);
            yield return new("repainted_percent", 100 * paint.Share, scene.Name);
            yield return new("headless_cpu_percent", paint.Processor, scene.Name);
        }
    }

    /// <param name="screens">Each with its heading and the scene to open.</param>
    private static void Explain(IEnumerable<ScreenBench.Screen> screens)
    {
        SceneRenderer.WarmUp().Wait();
        foreach (var screen in screens)
        {
            Console.WriteLine(
                $"# {screen.Kind}: % of the picture repainted for it a frame, times in {ScreenBench.MeasuredFrames} frames, renderer");
            foreach (var (path, frames, share) in ScreenBench.Repainters(screen).Take(25))
                Console.WriteLine($"{100 * share,7:0.000} % {frames,4}  {path}");
        }
    }

    private static void Print<T>(IEnumerable<T> lines)
    {
        foreach (var line in lines)
            Console.WriteLine(line);
    }
}
