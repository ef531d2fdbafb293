using System.Diagnostics;
using Korvani.App;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.PaintABackground;
using Korvani.Playtest.Solvers.E5;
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

        yield return StrokeCost(surface.Canvas);

        using var app = new PlayHost().Start(new AppOptions { Scene = games[0].Name });
        var changes = Enumerable.Range(1, ManyChanges).Select(change => Change(app, games[change % games.Count].Name, surface.Canvas)).ToList();
        yield return new("scene_load_ms_p95", Percentile([.. changes.Select(change => change.Milliseconds)], 95));
        yield return new("rss_growth_percent", 100.0 * changes[ManyChanges - 1].Bytes / changes[FewChanges - 1].Bytes - 100);
    }

    /// <summary>
    /// Each of these games on its own, as it is measured: the 99th percentile of its frames while its solver plays it, the processor
    /// that it takes in its first moments while nobody touches it, as a share of one core, and what gathering a frame then takes.
    /// Sort them to find the slowest.
    /// </summary>
    public static IEnumerable<Figure> MeasureGames(IEnumerable<SceneDefinition> scenes)
    {
        SceneRenderer.WarmUp().Wait();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        foreach (var game in scenes.OfType<MiniGameScene>())
        {
            yield return new("frame_ms_p99", Percentile(Play(game, surface.Canvas).Frames, 99), game.Name);
            var painting = ScreenBench.Paint(new(game.Name, game.Name));
            yield return new("headless_cpu_percent", painting.Processor, game.Name);
            yield return new("gather_ms", painting.GatherMilliseconds, game.Name);
            yield return new("gather_bytes", painting.GatherBytes, game.Name);
        }
    }

    private static Timings Play(MiniGameScene game, SKCanvas canvas)
    {
        using var app = new PlayHost { ToleratedErrors = Solver.For(game).ExpectedErrors }.Start(new AppOptions { Scene = game.Name });
        var timings = new Timings(game.Name, [], []);
        SceneRenderer.Draw(canvas, 1280, 720);
        var watch = Stopwatch.StartNew();
        var slot = TimeSpan.FromSeconds(Runtime.FrameDuration);
        app.AfterFrame = () =>
        {
            timings.Updates.Add(watch.Elapsed.TotalMilliseconds);
            if (timings.Updates.Count % FramesBetweenPictures == 0)
            {
                SceneRenderer.Draw(canvas, 1280, 720);
                timings.Frames.Add(watch.Elapsed.TotalMilliseconds);
            }

            // The window shows a frame in each thirtieth of a second, and what is painted ahead on other threads is painted in the time
            // between: frames stepped back to back would wait in the next frame for what the window has painted by then.
            if (watch.Elapsed < slot)
                SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, slot - watch.Elapsed);

            watch.Restart();
        };
        app.Solve();
        return timings;
    }

    /// <summary>The frames of a fast scribble on a painting, each with its update and its drawing, where the painted texture is sent.</summary>
    private static Figure StrokeCost(SKCanvas canvas)
    {
        const float ScribbleSpeed = 60;
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintABackground" });
        List<double> frames = [];
        var isScribbling = false;
        var watch = Stopwatch.StartNew();
        app.AfterFrame = () =>
        {
            if (isScribbling)
            {
                SceneRenderer.Draw(canvas, 1280, 720);
                frames.Add(watch.Elapsed.TotalMilliseconds);
            }

            watch.Restart();
        };
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<PaintABackgroundController>();
            await child.Tap(game.TemplateSelectionButtons[0]);
            await child.Tap(game.PaintBoxWheel.WheelButtons[0]);
            child.Speed = ScribbleSpeed;
            isScribbling = true;
            for (var stroke = 0; stroke < PaintABackgroundSolver.Strokes; stroke++)
                await child.Stroke(PaintABackgroundSolver.Zigzag(stroke));
            isScribbling = false;
        });
        return new Figure("paint_stroke_frame_ms_p99", Percentile(frames, 99), "PaintABackground");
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
