using System.Diagnostics;
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Playtest.Windows;
using SkiaSharp;

namespace Korvani.Playtest.Bench;

/// <summary>
/// Paints each kind of screen as the window does without a graphics card, only where it changed, at 1280 by 720 and without a
/// window: the milliseconds of a frame that painting takes, and the share of the picture that it paints again.
/// </summary>
public static class ScreenBench
{
    private const int SettlingFrames = 90;
    public const int MeasuredFrames = 300;

    /// <summary>
    /// The screens whose cost a child meets most: the choice of a language on a first start and of a child on a later one, the hub,
    /// free play, a map, a still and a lively game. The kinds are those of the window's figures.
    /// </summary>
    public static IReadOnlyList<Screen> Screens { get; } =
    [
        new("first_start", null),
        new("first_screen", CommonScenes.KV_episodeUnlocker.SceneName, IsChoiceOfChild: true),
        new("hub", CommonScenes.KV_episodeUnlocker.SceneName),
        new("free_play", CommonScenes.KV_freePlayArea.SceneName),
        new("map", "Ep2NumMap"),
        new("still_game", "Pipes"),
        new("animated_game", "VehicleRace"),
    ];

    public static IEnumerable<Figure> Measure()
    {
        SceneRenderer.WarmUp().Wait();
        return Screens.SelectMany(static screen => Figures(screen, Paint(screen)));
    }

    /// <summary>What the bench tells of a screen so painted: of its still frames only where one of the frames was still.</summary>
    public static IEnumerable<Figure> Figures(Screen screen, Painting paint)
    {
        var (kind, scene, _) = screen;
        yield return new($"paint_ms_{kind}", paint.Milliseconds, scene);
        yield return new($"repainted_percent_{kind}", 100 * paint.Share, scene);
        yield return new($"headless_cpu_percent_{kind}", paint.Processor, scene);
        yield return new($"gather_ms_{kind}", paint.GatherMilliseconds, scene);
        yield return new($"gather_bytes_{kind}", paint.GatherBytes, scene);
        if (paint.StillFrameBytes is { } still)
            yield return new($"still_frame_bytes_{kind}", still, scene);
    }

    /// <summary>
    /// The mean milliseconds that painting takes in a frame, the mean share of the picture painted, and the processor that the
    /// frames take, updating and painting on all threads, as a share of one core at 30 frames a second; the mean milliseconds of
    /// a frame that gathering what it shows takes and the bytes that it allocates, and the mean bytes that a paint allocates in a frame
    /// that repaints nothing. Each renderer repainted in the frames measured is told to <paramref name="onRepainting"/>.
    /// </summary>
    public static Painting Paint(Screen screen, Action<Renderer, long>? onRepainting = null)
    {
        using var app = Open(screen);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var painter = new ScenePainter();
        var area = SKRect.Create(1280, 720);
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            app.Host.Step();
            painter.Paint(surface, area);
        }

        var (watch, pixels) = (new Stopwatch(), 0L);
        var (stillFrames, stillBytes) = (0, 0L);
        painter.OnRepainting = onRepainting;
        var used = Process.GetCurrentProcess().TotalProcessorTime;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            app.Host.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            var painted = painter.Paint(surface, area);
            watch.Stop();
            if (painted)
                pixels += Area(painter.Damage);
            else
                (stillFrames, stillBytes) = (stillFrames + 1, stillBytes + GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        used = Process.GetCurrentProcess().TotalProcessorTime - used;
        painter.OnRepainting = null;
        var processor = 100 * used.TotalSeconds / (MeasuredFrames * Runtime.FrameDuration);
        var (gathering, gatheredBytes) = Gather(app, painter, surface, area);
        return new(
            watch.Elapsed.TotalMilliseconds / MeasuredFrames,
            pixels / (1280.0 * 720 * MeasuredFrames),
            processor,
            gathering,
            gatheredBytes,
            stillFrames == 0 ? null : (double)stillBytes / stillFrames);
    }

    /// <summary>
    /// The app on a screen as the window bench shows it: the hub and free play to a child who has played and seen the tutorials, the
    /// hub on the child's episodes, after a tap on the child's stump, or on the choice of a child, on a day in December; any other
    /// scene gone straight to.
    /// </summary>
    public static PlayHost Open(Screen screen)
    {
        var (hub, freePlay) = (CommonScenes.KV_episodeUnlocker.SceneName, CommonScenes.KV_freePlayArea.SceneName);
        if (screen.Scene != hub && screen.Scene != freePlay)
            return new PlayHost().Start(new AppOptions { Scene = screen.Scene });

        var app = new PlayHost();
        try
        {
            SeededFolder.Play(app, new Catalog().Episodes[0].Games.First().Name);
            if (screen.Scene == freePlay)
                return app.Start(new AppOptions { Scene = screen.Scene });

            // The hub is busiest in December, with the winter calendar's button and its gift that waits to be opened.
            var now = app.Host.Clock.GetUtcNow();
            app.Host.Clock.Advance(new DateTimeOffset(now.Year, 12, 10, 10, 0, 0, TimeSpan.Zero) - now);
            app.Start();
            app.Play(screen.IsChoiceOfChild
                ? static async child => await child.UntilProfiles()
                : static async child => await child.ChooseProfile(child.Model<PlayerDataModel>().Name.Value));
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <summary>
    /// What repaints in a scene once it has settled, most first: each renderer that changed, came or woke, by its object's path, how
    /// often it did (once for each view that shows it), and the share of the picture that it marked for repainting then (its pieces
    /// alone, for one whose marks lie apart), a frame on average; and the share of the picture repainted a frame, each pixel once,
    /// where the renderers' marks overlap.
    /// </summary>
    public static (double Share, IReadOnlyList<(string Path, int Frames, double Share)> Renderers) Repainters(Screen screen)
    {
        var seen = new Dictionary<string, (int Frames, long Pixels)>();
        var painting = Paint(screen, (renderer, pixels) =>
        {
            var path = $"{renderer.SceneObject.Path} ({renderer.GetType().Name})";
            var (frames, sum) = seen.GetValueOrDefault(path);
            seen[path] = (frames + 1, sum + pixels);
        });
        return (painting.Share, [.. seen.OrderByDescending(pair => pair.Value.Pixels)
            .Select(pair => (pair.Key, pair.Value.Frames, pair.Value.Pixels / (1280.0 * 720 * MeasuredFrames)))]);
    }

    /// <summary>
    /// The mean milliseconds and bytes that gathering what a frame shows takes, as a paint does first, in frames that follow one
    /// another: what changed in the hierarchy since the last is taken in, and now and then the inactive objects are looked at.
    /// </summary>
    private static (double Milliseconds, double Bytes) Gather(PlayHost app, ScenePainter painter, SKSurface surface, SKRect area)
    {
        const int frames = 120;
        var (watch, bytes) = (new Stopwatch(), 0L);
        for (var frame = 0; frame < frames; frame++)
        {
            app.Host.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            painter.Gather(area);
            watch.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            painter.Paint(surface, area);
        }

        return (watch.Elapsed.TotalMilliseconds / frames, (double)bytes / frames);
    }

    /// <summary>A kind of screen and the scene that it shows, none for the first screen of a first start.</summary>
    /// <param name="IsChoiceOfChild">For the hub: whether it is shown on the choice of a child, rather than on
    /// the child's episodes.</param>
    public sealed record Screen(string Kind, string? Scene, bool IsChoiceOfChild = false);

    /// <param name="StillFrameBytes">None where no frame measured was still.</param>
    public sealed record Painting(double Milliseconds, double Share, double Processor, double GatherMilliseconds, double GatherBytes,
        double? StillFrameBytes);

    private static long Area(SKRegion region)
    {
        var pixels = 0L;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect))
            pixels += (long)rect.Width * rect.Height;

        return pixels;
    }
}
