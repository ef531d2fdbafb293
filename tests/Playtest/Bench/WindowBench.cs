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

        var name = SeededFolder.WinFirstGame(_data.FullName);
        using var game = Start($"korvani://scene={CommonScenes.KV_freePlayArea.SceneName}");
        game.WaitUntil(ShowsFreePlay, "free play");
        _display.Do("search --name Korvani windowfocus --sync mousemove 295 267 click 1");
        game.WaitUntil(() => !ShowsFreePlay(), name);
        Thread.Sleep(WarmUp);
        var before = game.Usage.Processor;
        Thread.Sleep(Sample);
        var (after, bytes) = game.Usage;
        yield return new("cpu_percent", 100 * (after - before) / Sample, name);
        yield return new("rss_mib", bytes / (double)(1 << 20), name);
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
        game.WaitUntil(() => _display.Pixel(528, 619) is { Red: < 140, Green: > 170, Blue: < 120 }, "the choice of a language");
        return watch.Elapsed.TotalSeconds;
    }

    private bool ShowsFreePlay() => new SKPointI[] { new(1200, 267), new(410, 160) }
        .All(point => _display.Pixel(point.X, point.Y) is { Red: > 250, Green: > 240, Blue: > 225 and < 245 });

    private ChildProcess Start(params string[] arguments) =>
        new("dotnet", [Artifacts.PathOf("play/Korvani.Desktop.dll"), "--data-dir", _data.FullName, .. arguments], _display.Name);
}
