using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

// Painting ahead: rasters painted on other threads, for a picture about to come into view, for a frame that would else wait for a
// large one, or for a picture that stands in a raster of a near size meanwhile (a stand-in); and waiting for them where a frame
// cannot do without.
internal sealed partial class RasterCache
{
    // From this size on, painting a picture may take longer than a frame: a glow that grows takes some 10-40 ms a size.
    private const float LateArea = 256 * 256;

    // A smaller picture drawn from a raster of a rounded size, as one that grows or a camera that zooms passes through several, is
    // painted on another thread as well from this size on, while a raster of a size near its own stands in: a silhouette or a picture
    // with layers takes a few milliseconds to paint, and the four pieces of a column beside a zooming camera took most of a frame.
    private const float SmallestLateArea = 128 * 128;

    // The rasters that are painted on another thread because a frame needed them, each with the frame by which it is shown at the
    // latest, waited for if it is not done by then. It is shown from the first frame that starts after it is done.
    private const int FramesForLatePainting = 30;

    // The rasters being painted on other threads, each one record until it arrives; the order in which they were asked for decides
    // which of a picture's is waited for first.
    private readonly KeyedTable<RasterKey, ComingRaster> _coming = new();

    // The rasters that a frame needed whose painting failed, neither kept nor coming: they are painted again in the frame, where the
    // failure shows.
    private readonly KeyedTable<RasterKey, bool> _failedLate = new();

    // Pictures that another thread is still making, each with the size it is to be painted ahead at: the frames' thread asks for
    // their rasters once they are made, as this cache is its own.
    private readonly List<Task<List<(Artwork Artwork, Vector2 DevicePixels, bool IsResampled)>>> _making = [];

    // The sizes that each picture was foreseen at lately.
    private readonly ConditionalWeakTable<Artwork, Foresight> _foreseen = [];

    /// <summary>Whether the shown frames' cache still paints a picture on another thread.</summary>
    public static bool IsPaintingAhead => _main._coming.Count > 0 || _main._making.Count > 0;

    /// <summary>
    /// Whether every raster that the shown frames' cache paints on another thread is done, to be shown from the next frame, and no
    /// picture to be painted ahead is still being made. Asked on the frames' thread, it asks for the rasters of those just made.
    /// </summary>
    public static bool HasPaintedAhead
    {
        get
        {
            _main.TakeMade();
            if (_main._making.Count > 0)
                return false;

            foreach (var coming in _main._coming.Values)
            {
                if (!coming.Painting.IsCompleted)
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Paints on another thread the raster of exactly this size, for a large picture that is about to come into view: painting
    /// a backdrop takes longer than a frame. Only pictures that may be painted on any thread are painted ahead. A picture that
    /// may never be shown is painted <paramref name="onlyWithRoom"/>: while the rasters kept and coming fill less than half
    /// the budget, so that it never pushes out what is on screen.
    /// </summary>
    public void Foresee(Artwork artwork, Vector2 devicePixels, bool onlyWithRoom = false, bool isResampled = false, bool isAwaited = false)
    {
        // A picture drawn resampled is drawn from the raster of its size rounded up, never from one of its exact size.
        var key = isResampled ? Bucket(artwork, devicePixels) : Exact(artwork, devicePixels);
        if (ForeseenBefore(key) || !HasRaster(artwork))
            PaintAhead(key, onlyWithRoom, isAwaited);
    }

    /// <summary>
    /// Paints ahead, as <see cref="Foresee"/> does, pictures that another thread is making: making them can take longer than a frame.
    /// Their rasters are asked for in the first frame that starts after they are made.
    /// </summary>
    public void ForeseeOnceMade(Task<List<(Artwork Artwork, Vector2 DevicePixels, bool IsResampled)>> making) => _making.Add(making);

    private void TakeMade()
    {
        for (var index = _making.Count - 1; index >= 0; index--)
        {
            var making = _making[index];
            if (!making.IsCompleted)
                continue;

            _making.RemoveAt(index);
            foreach (var (artwork, devicePixels, isResampled) in making.GetAwaiter().GetResult())
                Foresee(artwork, devicePixels, isResampled: isResampled, isAwaited: true);
        }
    }

    /// <summary>
    /// Paints the raster on another thread unless it is kept or coming. One <paramref name="isAwaited"/>, painted ahead by a scene for a
    /// moment to come, is kept until a frame has drawn it, however large.
    /// </summary>
    private void PaintAhead(RasterKey key, bool onlyWithRoom, bool isAwaited = false)
    {
        var fits = Math.Max(key.Width, key.Height) <= LargestSide && (float)key.Width * key.Height <= LargestArea;
        var hasRoom = !onlyWithRoom || Bytes + (_coming.Count + 1) * BytesOf(key) <= budgetBytes / 2;
        if (_entries.GetValueOrDefault(key) is { } kept)
        {
            if (IsLarge(key))
                kept.AskedAhead = _frames;
        }
        else if (IsPaintedAhead(key.Artwork) && fits && hasRoom && !_coming.ContainsKey(key))
            _coming[key] = Coming(key);

        if (isAwaited && IsLarge(key))
        {
            if (_entries.GetValueOrDefault(key) is { } awaited)
                awaited.IsAwaited = true;
            if (_coming.GetValueOrDefault(key) is { } coming)
                coming.IsAwaited = true;
        }
    }

    /// <summary>
    /// Whether a raster of the picture can be painted ahead on another thread: by the picture itself, or played there from a recording
    /// of its painting, which only the frames' thread makes, where a figure's parts are drawn.
    /// </summary>
    private static bool IsPaintedAhead(Artwork artwork) =>
        artwork.PaintsOnAnyThread || (artwork.IsRecordedAhead && !IsGlancing && Runtime.Running is { IsMainThread: true });

    /// <summary>
    /// Paints the raster on another thread, or plays there the recording of its painting made here. A lambda in
    /// <see cref="PaintAhead"/> would make the key a captured variable, kept in an object that the call makes whether it paints or not,
    /// and a picture just outside the view is asked after in every frame.
    /// </summary>
    private Task<SKImage> Rasterised(RasterKey key, StrongBox<SKRectI?>? cut)
    {
        if (IsLarge(key))
            _largePaintedAhead++;

        if (key.Artwork.PaintsOnAnyThread)
            return Task.Run(() => Cut(key.Artwork.Rasterise(key.Width, key.Height), cut));

        _layersRecordedAhead++;
        return Played(key.Artwork.Record(key.Width, key.Height), key, cut);
    }

    /// <summary>
    /// A raster to be painted on another thread, shown by a frame at the latest if one needs it. That of a picture in steps is cut
    /// without its empty rim there, as it is kept: cut as it arrived, the rounded sizes that the boat ride redux's trees and houses
    /// painted ahead were each looked through and copied on the frames' thread, a tenth of its time once their steps were drawn scaled.
    /// </summary>
    private ComingRaster Coming(RasterKey key, long? shownBy = null)
    {
        var cut = _inSteps.Contains(key.Artwork) ? new StrongBox<SKRectI?>() : null;
        return new ComingRaster(key, Rasterised(key, cut)) { ShownBy = shownBy, Cut = cut };
    }

    /// <summary>The raster, without its empty rim where <paramref name="cut"/> is to tell where it lay in the whole.</summary>
    private static SKImage Cut(SKImage painted, StrongBox<SKRectI?>? cut)
    {
        if (cut is null)
            return painted;

        var (image, part) = EmptyRim.Without(painted);
        cut.Value = part;
        return image;
    }

    /// <summary>
    /// Paints on another thread the raster of exactly this size for a picture that no frame has drawn yet, and which the frame that is
    /// being drawn is about to: a picture never drawn before is painted at its exact size at once
    /// (<see cref="SizeStreaks.Look"/>), and the frame waits for it where it draws it, while the other first paints of the frame go
    /// on beside it. One that was painted ahead at another size is left alone: that raster stands in while the frame has its own size
    /// painted on another thread.
    /// </summary>
    public void ForeseeFirstPaint(Artwork artwork, Vector2 devicePixels)
    {
        if (!_streaks.Knows(artwork) && !HasRaster(artwork))
            PaintAhead(Exact(artwork, devicePixels), onlyWithRoom: false);
    }

    /// <summary>
    /// Notes the size that a picture is foreseen at in this frame, and answers whether it was foreseen at it in the last frame that
    /// foresaw it too. A picture beside a zooming camera is foreseen at a new size in each frame, and each would take longer than a
    /// frame to paint, only to be left in the next: one that has a raster to stand in is painted ahead only once it keeps a size.
    /// </summary>
    private bool ForeseenBefore(RasterKey key)
    {
        var looks = _foreseen.GetValue(key.Artwork, static _ => new Foresight());
        if (looks.Frame != _frames)
        {
            (looks.Before, looks.Now, looks.Frame) = (looks.Now, looks.Before, _frames);
            looks.Now.Clear();
        }

        var size = new TwoNumbers(key.Width, key.Height);
        looks.Now.TryAdd(size, true);
        return looks.Before.ContainsKey(size);
    }

    /// <summary>Whether a raster of the picture is being painted, of any size.</summary>
    private bool IsComing(Artwork artwork) => ComingOf(artwork) is not null;

    /// <summary>A raster of the picture that is being painted, of any size.</summary>
    private RasterKey? ComingOf(Artwork artwork)
    {
        foreach (var key in _coming.Keys)
        {
            if (key.Artwork.Equals(artwork))
                return key;
        }

        return null;
    }

    /// <summary>
    /// Paints on another thread the raster of exactly this size, unless it is kept or being painted, while the rasters kept and coming
    /// fill less than half the budget, or whatever they fill if it is <paramref name="soonShown"/>: for a picture that is likely to be
    /// shown soon, as a backdrop at the next turn of a rolling view, which a frame would else paint then while it drew the picture anew.
    /// </summary>
    public void PaintAheadAt(Artwork artwork, Vector2 devicePixels, bool soonShown = false, bool isAwaited = false) =>
        PaintAhead(Exact(artwork, devicePixels), onlyWithRoom: !soonShown, isAwaited);

    /// <summary>
    /// The raster of exactly this size if it is kept; otherwise null, while it is painted on another thread, to be drawn from the first
    /// frame that starts after it is done: for a large picture that something else draws meanwhile, as a backdrop held at a turn is
    /// sampled turned until its turned raster is there, and is looked at again then. A glance takes the shown frames' raster, and
    /// paints none. The image stays valid until the next call.
    /// </summary>
    public (SKImage? Image, int SettlesIn) KeptOrPainting(Artwork artwork, Vector2 devicePixels)
    {
        LookAtUse();
        var key = Exact(artwork, devicePixels);
        if (IsGlancing)
            return (_entries.GetValueOrDefault(key) is { } own ? Whole(own) : _main._entries.GetValueOrDefault(key) is { } shown
                ? _main.Whole(shown) : null, Settling.Final);

        if (_entries.GetValueOrDefault(key) is { } entry)
        {
            Reuse(entry);
            return (Whole(entry), Settling.Final);
        }

        var fits = Math.Max(key.Width, key.Height) <= LargestSide && (float)key.Width * key.Height <= LargestArea;
        if (!artwork.PaintsOnAnyThread || !fits || _failedLate.ContainsKey(key))
            return (null, Settling.Final);

        // One that changes its size meanwhile waits for the size being painted, rather than have one painted for each frame, and is
        // looked at again in the next.
        if (!_coming.TryGetValue(key, out var coming) && IsComing(artwork))
            return (null, Settling.NextFrame);

        return (null, WaitFor(coming ?? NeededNow(key)));
    }

    /// <summary>
    /// The raster of exactly this size, painted on another thread and waited for if it is not kept: for a large picture better shown a
    /// few milliseconds late than drawn otherwise for a frame, as a backdrop at the first turn of a roll, whose turns are let go of
    /// while its view is upright. Otherwise as <see cref="KeptOrPainting"/>: null where it cannot be painted so, and a glance takes the
    /// shown frames' raster.
    /// </summary>
    public (SKImage? Image, int SettlesIn) KeptElseWaitedFor(Artwork artwork, Vector2 devicePixels)
    {
        var key = Exact(artwork, devicePixels);
        if (!IsGlancing && !_entries.ContainsKey(key))
        {
            PaintAhead(key, onlyWithRoom: false);
            if (_coming.ContainsKey(key))
                Arrive(key);
        }

        return KeptOrPainting(artwork, devicePixels);
    }

    /// <summary>
    /// Whether the raster that a picture drawn resampled at this size is drawn from is kept (true), or is being painted on another
    /// thread, to be drawn from the first frame that starts after it is done (false): for a picture that is better shown a frame or two
    /// late than painted in the frame, as a printed photo with the friends in it under the camera's flash. One that must begin to be
    /// painted on the frames' thread, as a picture of renderers, is recorded here first. Null where it cannot be painted so: it is then
    /// painted where it is drawn. A glance paints none: it answers for the shown frames' rasters. While it is painted, the picture is
    /// looked at again once it arrives.
    /// </summary>
    public (bool? IsKept, int SettlesIn) KeptElsePainting(Artwork artwork, Vector2 devicePixels)
    {
        LookAtUse();
        var key = Bucket(artwork, devicePixels);
        if (IsGlancing)
            return (_entries.ContainsKey(key) || _main._entries.ContainsKey(key) ? true : _main._coming.ContainsKey(key) ? false : null,
                Settling.Final);

        if (_entries.GetValueOrDefault(key) is { } entry)
        {
            Reuse(entry);
            return (true, Settling.Final);
        }

        if (!_coming.TryGetValue(key, out var coming))
        {
            var isPaintedElsewhere = artwork.PaintsOnAnyThread || artwork.IsRecordable;
            if (!isPaintedElsewhere || _failedLate.ContainsKey(key))
                return (null, Settling.Final);

            coming = NeededNow(key);
        }

        return (false, WaitFor(coming));
    }

    /// <summary>Paints the raster on another thread for a frame that needs it, to be shown within a second at the latest.</summary>
    private ComingRaster NeededNow(RasterKey key) =>
        _coming[key] = Coming(key, _frames + FramesForLatePainting);

    /// <summary>
    /// Notes that the renderer being drawn waits for the raster, and answers when it is looked at again: once the raster arrives, or by
    /// the frame by which it is shown at the latest.
    /// </summary>
    private int WaitFor(ComingRaster coming)
    {
        _noted?.Add(coming);
        return Settling.In(coming.ShownBy is { } by ? (int)(by - _frames) + 1 : 1);
    }

    /// <summary>
    /// The kept raster that serves a picture while the raster of its size is painted on another thread, which this begins unless it is
    /// being painted already; null where none serves, or the raster is not painted so. A smaller picture is, at a
    /// <paramref name="rounded"/> size. A large one whose only raster is still being painted, as a backdrop painted ahead at one size as
    /// it came back into view and drawn at another by a zooming camera, waits for that one to serve, rather than have its own painted
    /// in the frame. The picture served so is looked at again once its own raster is there.
    /// </summary>
    private (KeptRaster? Standing, int SettlesIn) StandingInWhilePainted(RasterKey key, bool rounded)
    {
        if (!PaintsLater(key, rounded))
            return (null, Settling.Final);

        if (key.Area >= LateArea && !_coming.ContainsKey(key) && StandingIn(key) is null && ComingOf(key.Artwork) is { } other)
            Arrive(other);

        if (StandingIn(key) is not { } standing)
            return (null, Settling.Final);

        var coming = _coming.GetValueOrDefault(key) ?? NeededNow(key);
        coming.StandIn = standing;
        return (standing, WaitFor(coming));
    }

    /// <summary>Whether the kept raster serves in place of one being painted, and so stays kept as it is.</summary>
    private bool IsStandingIn(KeptRaster entry)
    {
        foreach (var coming in _coming.Values)
        {
            if (coming.StandIn == entry)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Takes the raster of a picture's exact size if another thread has painted it ahead of the frames, before the frame looks at
    /// whether the picture has settled at it: it is waited for if need be.
    /// </summary>
    private void TakePaintedAhead(RasterKey exact)
    {
        if (_coming.GetValueOrDefault(exact) is { ShownBy: null })
            Arrive(exact);
    }

    /// <summary>Plays a recording on a raster on another thread, and lets the recording go.</summary>
    private static Task<SKImage> Played(SKPicture recording, RasterKey key, StrongBox<SKRectI?>? cut) => Task.Run(() =>
    {
        using (recording)
            return Cut(Artwork.Rasterise(recording, key.Width, key.Height), cut);
    });

    /// <summary>
    /// Waits for a raster painted ahead. One whose painting failed is painted again when needed, where the failure shows. A bucket of a
    /// picture in steps is kept without its empty rim, as its steps are.
    /// </summary>
    private void Arrive(RasterKey key)
    {
        _coming.Remove(key, out var coming);
        var painting = coming!.Painting;
        ((IAsyncResult)painting).AsyncWaitHandle.WaitOne();
        if (coming.ShownBy is not null && !painting.IsCompletedSuccessfully)
            _failedLate[key] = true;

        if (!painting.IsCompletedSuccessfully || _entries.ContainsKey(key))
            return;

        var (image, cut) = coming.Cut is { } part ? (painting.Result, part.Value)
            : _inSteps.Contains(key.Artwork) ? EmptyRim.Without(painting.Result) : (painting.Result, null);

        // Kept, it counts as drawn in this frame; one awaited stays so until a frame draws it.
        Keep(key, image, cut).IsAwaited = coming.IsAwaited;
    }

    /// <summary>Waits for a raster painted on another thread that a draw is about to paint itself, and answers it if it arrived.</summary>
    private KeptRaster? Arrived(RasterKey key)
    {
        if (!_coming.ContainsKey(key))
            return null;

        Arrive(key);
        if (_entries.GetValueOrDefault(key) is not { } arrived)
            return null;

        arrived.IsAwaited = false;
        Note(arrived);
        return arrived;
    }

    /// <summary>
    /// Whether the raster is painted on another thread while another serves: not for a glance, which is never shown. A smaller picture
    /// is, at a <paramref name="rounded"/> size.
    /// </summary>
    private bool PaintsLater(RasterKey key, bool rounded = false) =>
        !IsGlancing && IsPaintedAhead(key.Artwork) && key.Area >= (rounded ? SmallestLateArea : LateArea)
        && !_failedLate.ContainsKey(key);

    private static long BytesOf(RasterKey key) => 4L * key.Width * key.Height;

    /// <summary>The sizes that a picture was foreseen at in the last frame that foresaw it, and in the one before.</summary>
    private sealed class Foresight
    {
        public long Frame { get; set; } = -1;
        public KeyedTable<TwoNumbers, bool> Now { get; set; } = new();

        public KeyedTable<TwoNumbers, bool> Before { get; set; } = new();
    }
}
