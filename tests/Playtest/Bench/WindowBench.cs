using System.Diagnostics;
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Engine.Storage;
using Korvani.Playtest.Windows;
using SkiaSharp;

namespace Korvani.Playtest.Bench;

/// <summary>Measures the published program from outside, in a window of 1280 by 720 on a virtual display.</summary>
public sealed class WindowBench : IDisposable
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Sample = TimeSpan.FromSeconds(10);

    private readonly VirtualDisplay _display = new(1280, 720);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");
    private readonly string _program = Artifacts.PathOf("play/Korvani.Desktop.dll");

    public IEnumerable<Figure> Measure()
    {
        yield return new("start_s", SecondsToFirstScreen());
        using (var first = Start())
        {
            first.WaitUntil(ShowsLanguageChoice, "the choice of a language");
            yield return Idle("first_start", first, "the choice of a language");
        }

        var name = SeededFolder.WinFirstGame(_data.FullName);
        using (var again = Start())
            yield return Idle("first_screen", again, "the choice of a child");

        using (var hub = Start($"korvani://scene={CommonScenes.KV_episodeUnlocker.SceneName}"))
            yield return Idle("hub", hub, CommonScenes.KV_episodeUnlocker.SceneName);

        using (var game = Start($"korvani://scene={CommonScenes.KV_freePlayArea.SceneName}"))
        {
            game.WaitUntil(ShowsFreePlay, "free play");
            yield return Idle("free_play", game, CommonScenes.KV_freePlayArea.SceneName);
            _display.Do("search --name Korvani windowfocus --sync mousemove 295 267 click 1");
            game.WaitUntil(() => !ShowsFreePlay(), name);
            yield return Idle("game", game, name);
            yield return new("rss_mib", game.Usage.Bytes / (double)(1 << 20), name);
        }

        // The screens that are painted without a window too, as the window shows them.
        foreach (var (kind, scene) in ScreenBench.Screens.Where(screen => screen.Kind is "map" or "still_game" or "animated_game"))
        {
            using var shown = Start($"korvani://scene={scene}");
            yield return Idle(kind, shown, scene!);
        }
    }

    /// <summary>
    /// Start-up and memory of this build beside those of another build's published program, taken in turns so that both meet the same
    /// load: the median of each figure for each build, and how far this build's lies from the other's, in percent.
    /// </summary>
    /// <param name="other">The folder of the other build's program, with its Korvani.Desktop.dll.</param>
    public IEnumerable<Figure> Compare(string other, int rounds)
    {
        var programs = new[] { _program, Path.GetFullPath(Path.Join(other, "Korvani.Desktop.dll")) };
        if (!File.Exists(programs[1]))
            throw new FileNotFoundException($"There is no published program in {other}.", programs[1]);

        var seeded = Directory.CreateTempSubdirectory("korvani-");
        var game = SeededFolder.WinFirstGame(seeded.FullName);
        var taken = programs.ToDictionary(program => program, _ => new List<Dictionary<string, double>>());
        for (var round = 0; round < rounds; round++)
        {
            foreach (var program in programs)
                taken[program].Add(Round(program, seeded, game));
        }

        seeded.Delete(recursive: true);
        foreach (var kind in taken[programs[0]][0].Keys)
        {
            var (ours, theirs) = (Median(taken[programs[0]], kind), Median(taken[programs[1]], kind));
            yield return new(kind, ours);
            yield return new($"{kind}_against", theirs, other);
            yield return new($"{kind}_change_percent", 100 * (ours - theirs) / theirs);
        }

        static double Median(IEnumerable<Dictionary<string, double>> rounds, string kind)
        {
            var values = rounds.Select(round => round[kind]).Order().ToList();
            return values.Count % 2 == 1 ? values[values.Count / 2] : (values[values.Count / 2 - 1] + values[values.Count / 2]) / 2;
        }
    }

    /// <summary>One program's start-up on an empty folder, and its memory there and in the first game opened from free play.</summary>
    private Dictionary<string, double> Round(string program, DirectoryInfo seeded, string game)
    {
        var figures = new Dictionary<string, double>();
        var empty = Directory.CreateTempSubdirectory("korvani-");
        var watch = Stopwatch.StartNew();
        using (var first = Start(program, empty.FullName))
        {
            first.WaitUntil(ShowsLanguageChoice, "the choice of a language");
            figures["start_s"] = watch.Elapsed.TotalSeconds;
            figures["start_cpu_s"] = first.Usage.Processor.TotalSeconds;
            Thread.Sleep(WarmUp + Sample);
            figures["rss_mib_first_start"] = first.Usage.Bytes / (double)(1 << 20);
        }

        // Each program plays on its own copy of the family's folder, so that neither finds what the other wrote.
        var family = Directory.CreateTempSubdirectory("korvani-");
        foreach (var file in Directory.EnumerateFiles(seeded.FullName, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(family.FullName, Path.GetRelativePath(seeded.FullName, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        using (var played = Start(program, family.FullName, $"korvani://scene={CommonScenes.KV_freePlayArea.SceneName}"))
        {
            played.WaitUntil(ShowsFreePlay, "free play");
            _display.Do("search --name Korvani windowfocus --sync mousemove 295 267 click 1");
            played.WaitUntil(() => !ShowsFreePlay(), game);
            Thread.Sleep(WarmUp + Sample);
            figures["rss_mib"] = played.Usage.Bytes / (double)(1 << 20);
        }

        empty.Delete(recursive: true);
        family.Delete(recursive: true);
        return figures;
    }

    /// <summary>The share of one core that the program takes while it shows a screen and nobody touches it; 100 is one core.</summary>
    private static Figure Idle(string kind, ChildProcess program, string screen)
    {
        Thread.Sleep(WarmUp);
        var before = program.Usage.Processor;
        Thread.Sleep(Sample);
        return new($"cpu_percent_{kind}", 100 * (program.Usage.Processor - before) / Sample, screen);
    }

    public void Dispose()
    {
        _display.Dispose();
        _data.Delete(recursive: true);
    }

    private double SecondsToFirstScreen()
    {
        var watch = Stopwatch.StartNew();
        using var game = Start();
        game.WaitUntil(ShowsLanguageChoice, "the choice of a language");
        return watch.Elapsed.TotalSeconds;
    }

    private bool ShowsLanguageChoice() => _display.Pixel(528, 619) is { Red: < 140, Green: > 170, Blue: < 120 };

    private bool ShowsFreePlay() => new SKPointI[] { new(1200, 267), new(410, 160) }
        .All(point => _display.Pixel(point.X, point.Y) is { Red: > 250, Green: > 240, Blue: > 225 and < 245 });

    private ChildProcess Start(params string[] arguments) => Start(_program, _data.FullName, arguments);

    private ChildProcess Start(string program, string data, params string[] arguments) =>
        new("dotnet", [program, "--data-dir", data, .. arguments], _display.Name);
}
