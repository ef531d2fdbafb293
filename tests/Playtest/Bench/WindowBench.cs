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

    private ChildProcess Start(params string[] arguments) =>
        new("dotnet", [Artifacts.PathOf("play/Korvani.Desktop.dll"), "--data-dir", _data.FullName, .. arguments], _display.Name);
}
