using System.Diagnostics;
using Korvani.App;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Common.Services.Tutorial;
using Korvani.Engine.Platform;
using Korvani.Episodes.E5.PaintABackground;
using Korvani.Playtest.Solvers.E5;
using SkiaSharp;

namespace Korvani.Playtest.Bench;

/// <summary>
/// Times every game while its solver plays it, without a window. Every frame is painted on the CPU as the window paints it, only
/// where it changed, so that a frame's figure is its update and its paint as the window has them.
/// </summary>
public static class HeadlessBench
{
    public static IEnumerable<Figure> Measure()
    {
        // The program warms its drawing up while it starts, long before a child reaches a game.
        SceneRenderer.WarmUp().Wait();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var games = new Catalog().Scenes.OfType<MiniGameScene>().ToList();
        var plays = games.ConvertAll(game => Play(game, surface));
        yield return Worst("update_ms_p99", plays, play => play.Updates);
        yield return Worst("frame_ms_p99", plays, play => play.Frames);
        yield return Worst("frame_cpu_ms_p99", plays, play => play.FrameProcessor);
        yield return new("headless_speed", Percentile([.. plays.Select(play => 1000 * Runtime.FrameDuration / play.Updates.Average())],
            50));

        yield return StrokeCost(surface);
        foreach (var figure in Soak(MemorySoak.ManyChanges))
            yield return figure;
    }

    /// <summary>
    /// The memory soak without a window: the games opened one after another, each shown and painted as the window paints it for as
    /// long as a child's short visit, since what a scene keeps after it is left shows only once the next has been shown for a while.
    /// The time that a change takes to its first frame, and the memory after the few changes and after all of them.
    /// </summary>
    /// <param name="each">Told of the memory after each change, counted from 1.</param>
    public static IEnumerable<Figure> Soak(int changes, Action<int, MemorySoak.Sample>? each = null)
    {
        SceneRenderer.WarmUp().Wait();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var games = MemorySoak.Games(changes + 1);
        using var app = new PlayHost().Start(new AppOptions { Scene = games[0] });
        using var painter = new ScenePainter();
        var (loads, samples) = (new List<double>(), new List<MemorySoak.Sample>());
        foreach (var game in games.Skip(1))
        {
            loads.Add(Change(app, game, surface, painter));
            samples.Add(MemorySoak.Sample.Of(Environment.ProcessId, [.. HeldMemory.Parts()]));
            each?.Invoke(samples.Count, samples[^1]);
        }

        return [new("scene_load_ms_p95", Percentile(loads, 95)), .. MemorySoak.Figures(samples)];
    }

    /// <summary>
    /// Each of these games on its own, as it is measured: the 99th percentile of its frames while its solver plays it, of their
    /// updates alone and of the processor time that the frames took on the main thread (on a busy machine, what they cost), with the
    /// mean of that processor and the count of frames over a frame's share of the window's time, which on a busy machine vary less
    /// than a percentile, what a paint allocates on the main thread in the mean and the collections of the youngest generation while
    /// it is played, which do not vary with the load at all; the processor that it takes in its first moments while nobody touches it, as
    /// a share of one core, and what
    /// gathering a frame then takes. Sort them to find the slowest.
    /// </summary>
    public static IEnumerable<Figure> MeasureGames(IEnumerable<SceneDefinition> scenes)
    {
        SceneRenderer.WarmUp().Wait();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        foreach (var game in scenes.OfType<MiniGameScene>())
        {
            var play = Play(game, surface);
            yield return new("frame_ms_p99", Percentile(play.Frames, 99), game.Name);
            yield return new("update_ms_p99", Percentile(play.Updates, 99), game.Name);
            yield return new("frame_cpu_ms_p99", Percentile(play.FrameProcessor, 99), game.Name);
            yield return new("frame_cpu_ms_mean", play.FrameProcessor.Average(), game.Name);
            yield return new("late_frames", play.Frames.Count(frame => frame > LateMilliseconds), game.Name);
            yield return new("paint_kib_mean", play.PaintBytes.Average() / 1024, game.Name);
            yield return new("collections", play.Collections, game.Name);
            var painting = ScreenBench.Paint(new(game.Name, game.Name));
            yield return new("headless_cpu_percent", painting.Processor, game.Name);
            yield return new("gather_ms", painting.GatherMilliseconds, game.Name);
            yield return new("gather_bytes", painting.GatherBytes, game.Name);
        }
    }

    /// <summary>
    /// A child opens the crystal puzzle from its episode's map and comes back to the map after its win, with no win screen between:
    /// the program has built and painted that map before, and so has compiled the code that builds it and worked out how its
    /// templates are copied. The map is shown here first for a second, so that its first frame after the win is timed as the child
    /// meets it, rather than with the work that a program does only the first time it shows a map.
    /// </summary>
    private static void ShowBefore(string scene, SKSurface surface)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        using var painter = new ScenePainter();
        for (var frame = 0; frame < 30; frame++)
        {
            app.Host.Step();
            painter.Paint(surface, Area);
        }
    }

    /// <summary>
    /// The frames of each of these games that take longer than a frame's share of the window's time, as the games bench plays them:
    /// when each came, what its update and its paint took, the share of the picture that it repainted and the renderers that took
    /// most of that, to find out why it was late.
    /// </summary>
    public static IEnumerable<LateFrame> LateFrames(IEnumerable<SceneDefinition> scenes, double milliseconds = LateMilliseconds)
    {
        SceneRenderer.WarmUp().Wait();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        foreach (var game in scenes.OfType<MiniGameScene>())
        {
            List<LateFrame> late = [];
            Play(game, surface, late, milliseconds);
            foreach (var frame in late)
                yield return frame;
        }
    }

    /// <summary>
    /// The milliseconds of each update, and of each frame: its update and its paint. The first paint of the game, a full one, is left
    /// out, as the window's first paint of a scene is the frame that loaded it, and so is the time that the solver takes to choose a
    /// move, which a child does not take from the game (<see cref="PlayHost.Planning"/>); the game's answer to the move is counted. The
    /// frames longer than <paramref name="lateAfter"/>
    /// milliseconds go to <paramref name="late"/>, if it is given, with what they repainted.
    /// </summary>
    private static Timings Play(MiniGameScene game, SKSurface surface, List<LateFrame>? late = null, double lateAfter = LateMilliseconds)
    {
        if (game.Episode is { CrystalPuzzle: { } puzzle } episode && puzzle == game)
            ShowBefore(episode.MapScene.SceneName, surface);

        using var app = new PlayHost { ToleratedErrors = Solver.For(game).ExpectedErrors }.Start(new AppOptions { Scene = game.Name });
        using var painter = new ScenePainter();
        var timings = new Timings(game.Name, [], [], [], []);
        List<(Renderer Renderer, long Pixels)> repainted = [];
        if (late is not null)
            painter.OnRepainting = (renderer, pixels) => repainted.Add((renderer, pixels));

        painter.Paint(surface, Area);
        var watch = Stopwatch.StartNew();
        var (used, usedInAll, planned) = (ThreadClock.Milliseconds, ThreadClock.ProcessMilliseconds, app.Planning);
        var collected = GC.CollectionCount(0);
        var slot = TimeSpan.FromSeconds(Runtime.FrameDuration);
        app.AfterFrame = () =>
        {
            // The solver's choice of its next move is left out of the frame, as a child's thinking takes none of it; the game's answer
            // to the move is in it.
            var (planning, planningProcessor) = (app.Planning.Milliseconds - planned.Milliseconds,
                app.Planning.Processor - planned.Processor);
            var update = watch.Elapsed.TotalMilliseconds - planning;
            timings.Updates.Add(update);
            repainted.Clear();
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            painter.Paint(surface, Area);
            var (paintBytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore, GC.CollectionCount(0) - collected);
            timings.PaintBytes.Add(paintBytes);
            timings.Collections += collections;
            var frame = watch.Elapsed.TotalMilliseconds - planning;
            timings.Frames.Add(frame);
            var processor = ThreadClock.Milliseconds - used - planningProcessor;
            timings.FrameProcessor.Add(processor);
            if (late is not null && frame > lateAfter)
            {
                var inAll = ThreadClock.ProcessMilliseconds - usedInAll - planningProcessor;
                late.Add(Late(app, painter, timings.Frames.Count, (update, frame, processor, inAll, planning), repainted) with
                {
                    PaintKib = paintBytes / 1024.0,
                    Collections = collections,
                });
            }

            // The window shows a frame in each thirtieth of a second, and what is painted ahead on other threads is painted in the time
            // between: frames stepped back to back would wait in the next frame for what the window has painted by then.
            if (watch.Elapsed < slot)
                SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, slot - watch.Elapsed);

            watch.Restart();
            (used, usedInAll, planned) = (ThreadClock.Milliseconds, ThreadClock.ProcessMilliseconds, app.Planning);
            collected = GC.CollectionCount(0);
        };
        app.Solve();
        return timings;
    }

    private static LateFrame Late(
        PlayHost app, ScenePainter painter, int frame, (double Update, double Total, double Processor, double InAll, double Planning) took,
            List<(Renderer Renderer, long Pixels)> repainted)
    {
        const int Most = 4;
        var picture = 1280.0 * 720;
        var most = repainted
            .GroupBy(pair => $"{pair.Renderer.SceneObject.Path} ({pair.Renderer.GetType().Name})")
            .Select(group => (Path: group.Key, Percent: 100 * group.Sum(pair => pair.Pixels) / picture))
            .OrderByDescending(pair => pair.Percent)
            .Take(Most)
            .ToList();
        var parts = 0L;
        foreach (var part in painter.Parts)
            parts += (long)part.Width * part.Height;

        return new(app.SceneName ?? "", frame, took.Update, took.Total - took.Update, took.Processor, took.InAll, took.Planning,
            100 * parts / picture, repainted.Count, most);
    }

    /// <summary>The frames of a fast scribble on a painting, each with its update and its drawing, where the
    /// painted texture is sent.</summary>
    private static Figure StrokeCost(SKSurface surface)
    {
        const float ScribbleSpeed = 60;
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintABackground" });
        using var painter = new ScenePainter();
        painter.Paint(surface, Area);
        List<double> frames = [];
        var isScribbling = false;
        var watch = Stopwatch.StartNew();
        app.AfterFrame = () =>
        {
            painter.Paint(surface, Area);
            if (isScribbling)
            {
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

    /// <summary>Opens the game and shows it for a visit, painted as the window paints it; answers the milliseconds
    /// to its first frame.</summary>
    private static double Change(PlayHost app, string game, SKSurface surface, ScenePainter painter)
    {
        // Time is never up, so that every change leads where it is meant to.
        app.Model<ScreenLimitService>().ResetScreenLimit();
        var watch = Stopwatch.StartNew();
        app.Host.Run(() => new Shortcut(RootInstaller.Instance!).OpenAsync(app.Model<Catalog>().Find(game)!, null, CancellationToken.None));
        painter.Paint(surface, Area);
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        for (var frame = 1; frame < MemorySoak.Visit.TotalSeconds / Runtime.FrameDuration; frame++)
        {
            app.Host.Step();
            painter.Paint(surface, Area);

            // The window compacts the managed heap once a scene has settled, and gives back what that frees; left to itself, the
            // collector kept the garbage of the games left, 230 MiB of a heap whose living objects held some 30.
            if (frame == SettledFrame)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        return milliseconds;
    }

    /// <summary>The frame of a visit from which the window takes a scene to have settled, three seconds in.</summary>
    private const int SettledFrame = 90;

    /// <summary>A frame's share of the window's time, at 60 frames a second, which a frame at 30 a second leaves room to spare.</summary>
    private const double LateMilliseconds = 16;

    private static readonly SKRect Area = SKRect.Create(1280, 720);

    private static Figure Worst(string name, List<Timings> plays, Func<Timings, List<double>> samples) =>
        plays.Select(play => new Figure(name, Percentile(samples(play), 99), play.Game)).MaxBy(figure => figure.Value)!;

    private static double Percentile(List<double> samples, int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    /// <summary>
    /// A late frame: the scene that it showed, its number from the game's start, its update's and its paint's milliseconds, the main
    /// thread's processor in it and that of all the threads together (the bands and what is painted ahead among them), the time that the
    /// solver took to choose its move in it, left out of the others, the percent of
    /// the picture that it repainted, how many renderers it repainted for a change, and those that marked most, with their percent.
    /// </summary>
    public sealed record LateFrame(
        string Scene,
        int Frame,
        double UpdateMs,
        double PaintMs,
        double ProcessorMs,
        double AllThreadsMs,
        double PlanningMs,
        double RepaintedPercent,
        int Repainters,
        IReadOnlyList<(string Path, double Percent)> Most)
    {
        /// <summary>What the paint allocated on the main thread, in KiB.</summary>
        public double PaintKib { get; init; }

        /// <summary>The collections of the youngest generation in the frame, its update and its paint.</summary>
        public int Collections { get; init; }

        public override string ToString() => FormattableString.Invariant(
            $"{Scene} frame {Frame}: update {UpdateMs:0.0} ms, paint {PaintMs:0.0} ms, processor {ProcessorMs:0.0} ms (all threads ") +
                FormattableString.Invariant($"{AllThreadsMs:0.0}), ")
            + (PlanningMs >= 0.05 ? FormattableString.Invariant($"the solver's choice {PlanningMs:0.0} ms apart, ") : "")
            + FormattableString.Invariant($"{RepaintedPercent:0.#} % repainted for {Repainters}, the paint allocating {PaintKib:0.#} KiB")
            + (Collections > 0 ? FormattableString.Invariant($", {Collections} collections in the frame: ") : ": ")
            + string.Join("; ", Most.Select(pair => FormattableString.Invariant($"{pair.Path} {pair.Percent:0.#} %")));
    }

    private sealed record Timings(string Game, List<double> Updates, List<double> Frames, List<double> FrameProcessor,
        List<long> PaintBytes)
    {
        /// <summary>The collections of the youngest generation while the game was played.</summary>
        public int Collections { get; set; }
    }
}
