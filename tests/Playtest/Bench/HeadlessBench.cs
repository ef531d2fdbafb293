using System.Diagnostics;
using Korvani.App;
using Korvani.Common.Services.ScreenLimit;
using SkiaSharp;

namespace Korvani.Playtest.Bench;

/// <summary>Times every game while its solver plays it, without a window. Pictures are drawn on the CPU.</summary>
public static class HeadlessBench
{
    private const int FramesBetweenPictures = 15;
    private const int FewChanges = 20;
    private const int ManyChanges = 200;

    public static IEnumerable<Figure> Measure()
    {
        // The program warms its drawing up while it starts, long before a child reaches a game.
        SceneRenderer.WarmUp().Wait();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var games = new Catalog().Scenes.OfType<MiniGameScene>().ToList();
        var plays = games.ConvertAll(game => Play(game, surface.Canvas));
        yield return Worst("update_ms_p99", plays, play => play.Updates);
        yield return Worst("frame_ms_p99", plays, play => play.Frames);
        yield return new("headless_speed", Percentile([.. plays.Select(play => 1000 * Runtime.FrameDuration / play.Updates.Average())], 50));

        using var app = new PlayHost().Start(new AppOptions { Scene = games[0].Name });
        var changes = Enumerable.Range(1, ManyChanges).Select(change => Change(app, games[change % games.Count].Name, surface.Canvas)).ToList();
        yield return new("scene_load_ms_p95", Percentile([.. changes.Select(change => change.Milliseconds)], 95));
        yield return new("rss_growth_percent", 100.0 * changes[ManyChanges - 1].Bytes / changes[FewChanges - 1].Bytes - 100);
    }

    private static Timings Play(MiniGameScene game, SKCanvas canvas)
    {
        using var app = new PlayHost { ToleratedErrors = Solver.For(game).ExpectedErrors }.Start(new AppOptions { Scene = game.Name });
        var timings = new Timings(game.Name, [], []);
        SceneRenderer.Draw(canvas, 1280, 720);
        var watch = Stopwatch.StartNew();
        app.AfterFrame = () =>
        {
            timings.Updates.Add(watch.Elapsed.TotalMilliseconds);
            if (timings.Updates.Count % FramesBetweenPictures == 0)
            {
                SceneRenderer.Draw(canvas, 1280, 720);
                timings.Frames.Add(watch.Elapsed.TotalMilliseconds);
            }

            watch.Restart();
        };
        app.Solve();
        return timings;
    }

    private static (double Milliseconds, long Bytes) Change(PlayHost app, string game, SKCanvas canvas)
    {
        // Time is never up, so that every change leads where it is meant to.
        app.Model<ScreenLimitService>().ResetScreenLimit();
        var watch = Stopwatch.StartNew();
        app.Host.Run(() => new Shortcut(RootInstaller.Instance!).OpenAsync(app.Model<Catalog>().Find(game)!, null, CancellationToken.None));
        SceneRenderer.Draw(canvas, 1280, 720);
        return (watch.Elapsed.TotalMilliseconds, Environment.WorkingSet);
    }

    private static Figure Worst(string name, List<Timings> plays, Func<Timings, List<double>> samples) =>
        plays.Select(play => new Figure(name, Percentile(samples(play), 99), play.Game)).MaxBy(figure => figure.Value)!;

    private static double Percentile(List<double> samples, int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    private sealed record Timings(string Game, List<double> Updates, List<double> Frames);
}
