using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Keeps pictures rasterised at the sizes they are shown at, and drops the least recently used beyond a budget. Sizes are rounded up to
/// buckets, so a growing sprite is painted a few times, not every frame. A large picture that keeps its size gets a raster of exactly that
/// size, which is drawn without resampling. Each raster kept is one <see cref="KeptRaster"/> in one table, each one coming from another
/// thread one <see cref="ComingRaster"/>. This file keeps the table and picks the raster that serves a draw; painting ahead on other
/// threads is in RasterCache.Ahead.cs, glances in RasterCache.Glances.cs, what each renderer was drawn from in RasterCache.Uses.cs, what
/// goes when in RasterCache.Dropping.cs, the size steps in RasterCache.Steps.cs, and the ideas of their own beside it: how long a size is
/// kept (<see cref="SizeStreaks"/>), the scenes left (<see cref="ScenesLeft"/>), images shared by rasters alike (<see
/// cref="SharedRasterImages"/>), empty rims (<see cref="EmptyRim"/>) and resampling steps (<see cref="StepRasters"/>).
/// </summary>
internal sealed partial class RasterCache(long budgetBytes)
{
    private const float BucketsPerDoubling = 3;

    // A bucket's share of growth, from a step to the bucket that it takes once it has grown so much.
    private static readonly float NextBucket = MathF.Pow(2, 1 / BucketsPerDoubling);
    private const int SmallestSide = 8;
    private const int LargestSide = 8192;
    private const float LargestArea = 4096 * 3072;

    // While a large picture changes size (a zooming camera), a raster a little smaller or larger than it serves until the size
    // settles: painting a backdrop again at each bucket costs a frame or more, and nobody sees the resampling of a moving picture.
    private const float LargeArea = 640 * 360;
    private const float SmallestStandIn = 0.75f;
    private const float LargestStandIn = 1.5f;

    // A picture that comes to rest is painted again at its exact size. When many do so at once, as when a scene has settled,
    // a few each frame catch up within a second instead of all of them making one frame late.
    private const int ExactPaintingsPerFrame = 2;

    // The rasters kept, by picture and size, and the same by use, the most recently used first.
    private readonly KeyedTable<RasterKey, KeptRaster> _entries = new();
    private readonly LinkedList<KeptRaster> _byUse = [];

    // The last frame that drew each picture, at any size, while it is drawn.
    private readonly Dictionary<Artwork, long> _drawn = [];

    // Whether the scene left is not to be kept to come back to (ForgetSceneLeft), until the next frame of the shown frames' cache.
    private static bool _isSceneLeftGone;

    private readonly SizeStreaks _streaks = new();
    private readonly ScenesLeft _scenesLeft = new();
    private readonly SharedRasterImages _shared = new();

    private int _exactPaintings;
    private (Runtime? App, int Frame) _drawing = (null, -1);
    private long _frames;

    /// <summary>
    /// Has the shown frames' cache keep nothing of the scene left to come back to, where it kept its pictures for five seconds: the scene
    /// cannot come back as it was, since the code that made its pictures has been let go of, and they held that code. Its rasters go
    /// once the scene shown has drawn its first second. Called as the scene that takes its place is made.
    /// </summary>
    internal static void ForgetSceneLeft() => _isSceneLeftGone = true;

    /// <summary>Whether the shown frames' cache keeps the rasters of a scene left, which go after frames drawn, not seconds.</summary>
    internal static bool KeepsSceneLeft => _main._scenesLeft.IsKeeping;

    /// <summary>Lets go at once of the rasters of the scenes left, as the cache does once the scene shown has drawn for a while.</summary>
    internal static void LetGoOfScenesLeft()
    {
        var since = _main._scenesLeft.TakeAll();
        _main.DropLeftBehind(since);
        if (since >= 0)
            ForgetGlyphs();
    }

    /// <summary>
    /// Lets go of every raster, and of all that was learnt of the sizes that pictures were shown at, as an app ends: which raster a
    /// frame is drawn from (a stand-in, a bucket, a step) hangs on what the cache holds, so an app that came before would otherwise
    /// change the pictures of the next one in the process. Only the frames' thread calls this, once nothing is drawn.
    /// </summary>
    internal static void ForgetApp()
    {
        _main.LetGoOfAll();
        _forGlances.LetGoOfAll();
        StepRasters.LetGoOfSheet();
        (_main, _forGlances) = (new RasterCache(MainBudget), new RasterCache(GlancesBudget));
        (_glancedScene, _isSceneLeftGone) = (default, false);
    }

    private void LetGoOfAll()
    {
        var kept = new List<KeptRaster>(_byUse.Count);
        for (var entry = _byUse.First; entry is not null; entry = entry.Next)
            kept.Add(entry.Value);

        DropAll(kept);
        foreach (var (key, coming) in _coming)
        {
            if (this == _main)
                key.Artwork.LetGoOfTurns();
            coming.Painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    public long Bytes { get; private set; }

    // How many rasters of pictures that only the frames' thread may begin to paint were painted where a frame drew them.
    private int _layersPaintedInFrames;

    /// <summary>
    /// How many rasters of pictures that only the frames' thread may begin to paint, as the pictures of the scene's own renderers, the
    /// shown frames' cache painted where a frame drew them, each keeping that frame waiting.
    /// </summary>
    internal static int LayersPaintedInFrames => _main._layersPaintedInFrames;

    // How many large rasters were painted on other threads, and how many rasters of pictures that only the frames' thread may begin
    // to paint, which it recorded to be painted there.
    private int _largePaintedAhead;
    private int _layersRecordedAhead;

    /// <summary>How many rasters of pictures that only the frames' thread may begin to paint the shown frames' cache recorded there,
    /// to be painted on another thread.</summary>
    internal static int LayersRecordedAhead => _main._layersRecordedAhead;

    /// <summary>How many large rasters the shown frames' cache had painted on other threads, ahead of the frames that draw them.</summary>
    internal static int LargePaintedAhead => _main._largePaintedAhead;

    /// <summary>The bytes of the rasters that the shown frames' cache keeps.</summary>
    internal static long ShownFramesBytes => _main.Bytes;

    /// <summary>Called before each frame is drawn. Drawing one frame again, on another canvas, makes the same choices.</summary>
    public void StartFrame()
    {
        var drawing = (Runtime.Running, Runtime.Running is null ? -1 : Time.FrameCount);
        if (drawing.Running is not null && drawing == _drawing)
            return;

        (_drawing, _exactPaintings) = (drawing, 0);
        if (this == _main)
            ForgetGlancesOfSceneLeft();

        _frames++;
        DropPassedLargeSteps();
        TakeMade();
        var changes = _scenesLeft.Changes;
        DropLeftBehind(_scenesLeft.Note(drawing.Running, _frames));
        if (this == _main && _scenesLeft.Changes != changes)
            StepRasters.LetGoOfScenesBefore();

        if (this == _main && _isSceneLeftGone)
        {
            _isSceneLeftGone = false;
            _scenesLeft.LeftIsGone();
        }

        DropLeftBehind(_scenesLeft.OlderDue(_frames));
        var left = _scenesLeft.LeftDue(_frames);
        DropLeftBehind(left);
        if (left >= 0 && this == _main)
            ForgetGlyphs();

        StructList<RasterKey>? arriving = null;
        foreach (var (key, coming) in _coming)
        {
            if (coming.Painting.IsCompleted || coming.ShownBy <= _frames)
                (arriving ??= new()).Add(key);
        }

        if (arriving is not null)
        {
            foreach (var key in arriving)
                Arrive(key);
        }
    }

    /// <summary>Whether a raster of the picture is kept or being painted, of any size.</summary>
    private bool HasRaster(Artwork artwork)
    {
        foreach (var key in _entries.Keys)
        {
            if (key.Artwork.Equals(artwork))
                return true;
        }

        foreach (var key in _coming.Keys)
        {
            if (key.Artwork.Equals(artwork))
                return true;
        }

        return false;
    }

    /// <summary>The raster that serves a draw, and when the picture is to be looked at again. The image stays valid until the next
    /// call.</summary>
    public Served Get(Artwork artwork, Vector2 devicePixels, bool mayBeExact) =>
        Get(artwork, devicePixels, mayBeExact, smallMayWait: true);

    /// <summary>The raster of this rounded size, painted now if need be, rather than a stand-in of a small picture.</summary>
    private Served OwnRaster(RasterKey bucket) =>
        Get(bucket.Artwork, new Vector2(bucket.Width, bucket.Height), mayBeExact: false, smallMayWait: false, bucket);

    /// <summary>
    /// The raster that serves a draw: a kept one (<see cref="Serve"/>); for a glance, one of the shown frames'
    /// (RasterCache.Glances.cs); or else one painted now, or waited for where another thread paints it.
    /// </summary>
    private Served Get(Artwork artwork, Vector2 devicePixels, bool mayBeExact, bool smallMayWait, RasterKey? bucket = null)
    {
        LookAtUse();
        var serving = Serve(artwork, devicePixels, mayBeExact, smallMayWait, bucket);
        var (key, entry, waiting, settlesIn) = (serving.Key, serving.Entry, serving.Waiting, serving.SettlesIn);
        if (entry is not null)
        {
            _byUse.Remove(entry.ByUse);
            _byUse.AddFirst(entry.ByUse);
            Use(entry);
            Note(entry);
            waiting?.Serve(key, entry);
            return new Served(Whole(entry), settlesIn);
        }

        if (IsGlancing && Glanced(key) is { } glanced)
            return new Served(glanced, settlesIn);

        // A raster that another thread paints already, as the turns beside a photo's that are painted ahead, is waited for: painted
        // again here, it cost the frames' thread all of its painting.
        if (Arrived(key) is { } arrived)
        {
            waiting?.Serve(key, arrived);
            return new Served(Whole(arrived), settlesIn);
        }

        if (!artwork.PaintsOnAnyThread && !IsGlancing)
            _layersPaintedInFrames++;

        var painted = Keep(key, artwork.Rasterise(key.Width, key.Height));
        Note(painted);
        waiting?.Serve(key, painted);
        return new Served(painted.Image, settlesIn);
    }

    /// <summary>
    /// Which raster serves a draw of the picture at a size: the key of the raster that it is to be drawn from, the kept raster that
    /// serves it now, if one does (of that key, of a size near its own while it has not settled, or one that stands in while the
    /// raster of its size is painted on another thread), the streak of its size while it waits to be painted at it exactly, and when
    /// the picture is to be looked at again where what serves it is not final. A picture drawn from a raster of a rounded size that
    /// its caller chose, as a size step's, is drawn from that one.
    /// </summary>
    private ServeChoice Serve(Artwork artwork, Vector2 devicePixels, bool mayBeExact, bool smallMayWait, RasterKey? bucket = null)
    {
        var exact = Exact(artwork, devicePixels);
        var fits = Math.Max(exact.Width, exact.Height) <= LargestSide && exact.Area <= LargestArea;
        if (mayBeExact)
            TakePaintedAhead(exact);

        var look = mayBeExact && fits ? _streaks.Look(exact, _frames) : (SizeLook?)null;
        var isSettled = look is not { IsSteady: false } || _entries.ContainsKey(exact);
        var key = isSettled && look is not null ? exact : bucket ?? Bucket(artwork, devicePixels);

        // A large picture at a size not painted yet is painted on another thread, which takes longer than a frame, while one
        // of its rasters of another size serves, the same one until the new one is shown; and so is a smaller one at a rounded size,
        // while one of a size near it serves. A full paint of the frame makes the same choice, as the repaint does.
        var (entry, settlesIn) = Kept(key, exact, isSettled) is { } kept ? (kept, Settling.Final)
            : StandingInWhilePainted(key, rounded: !mayBeExact && smallMayWait);
        var isExact = key == exact && bucket is null;
        if (entry is null && isExact && _exactPaintings >= ExactPaintingsPerFrame)
        {
            entry = _entries.GetValueOrDefault(Bucket(artwork, devicePixels));
            settlesIn = Settling.Sooner(settlesIn, Settling.NextFrame);
        }

        // A raster of another size serves until the picture has kept its size for a while: it is looked at again then, and the frames
        // between, in which it keeps that size unless it is drawn anew, count as shown at it.
        var waiting = key != exact && look is { } unsettled ? unsettled.Streak : null;
        if (waiting is not null)
        {
            settlesIn = Settling.Sooner(settlesIn, Settling.In(look!.Value.FramesUntilSteady));
            waiting.IsWaiting = true;
            if (_noted is { } noted && !IsGlancing)
                noted.Add(waiting);
        }

        if (entry is null && isExact)
            _exactPaintings++;

        return new ServeChoice(key, entry, waiting, settlesIn);
    }

    /// <summary>What <see cref="Serve"/> answers, where a tuple holding a key was the framework's code made over it.</summary>
    private readonly struct ServeChoice(RasterKey key, KeptRaster? entry, SizeStreak? waiting, int settlesIn)
    {
        public RasterKey Key { get; } = key;

        public KeptRaster? Entry { get; } = entry;

        public SizeStreak? Waiting { get; } = waiting;

        public int SettlesIn { get; } = settlesIn;
    }

    /// <summary>The raster of exactly this size if it is kept, without painting one or counting it as drawn. It stays valid
    /// until the next call.</summary>
    public SKImage? KeptImage(Artwork artwork, Vector2 devicePixels) =>
        _entries.GetValueOrDefault(Exact(artwork, devicePixels)) is { } entry ? Whole(entry) : null;

    /// <summary>Whether the raster of exactly this size is kept, painted and taken in.</summary>
    public bool IsKept(Artwork artwork, Vector2 devicePixels) => _entries.ContainsKey(Exact(artwork, devicePixels));

    /// <summary>Whether the raster of exactly this size is kept or being painted.</summary>
    public bool IsKeptOrComing(Artwork artwork, Vector2 devicePixels)
    {
        var key = Exact(artwork, devicePixels);
        return _entries.ContainsKey(key) || _coming.ContainsKey(key);
    }

    /// <summary>
    /// The kept raster whole: a step's or a bucket's kept without its empty rim, asked for as the raster of its size that another
    /// picture of the kind is drawn from, is laid back into the empty pixels around it, as it was painted, and kept so from then on.
    /// </summary>
    private SKImage Whole(KeptRaster entry)
    {
        var (key, cut) = (entry.Key, entry.Image);
        if (entry.Cut is not { } part)
            return cut;

        var whole = EmptyRim.LaidBack(new SKSizeI(key.Width, key.Height), cut, part);
        (entry.Image, entry.Cut, entry.IsRimLookedAt) = (whole, null, false);
        entry.RimsLaidBack++;
        Bytes += whole.Info.BytesSize64;
        if (_shared.LetGoOf(cut))
        {
            Bytes -= cut.Info.BytesSize64;
            cut.Dispose();
        }

        return whole;
    }

    /// <summary>
    /// The raster of a picture with its transparent rim, to be drawn turned, laid around a raster of the picture itself, which is kept as
    /// any raster is: a picture is drawn turned from the raster that it is drawn from upright. Painting each picture again with a rim
    /// took a ride's first frame of a roll some 5 to 10 ms for its trees, houses and flowers, and a few tenths of a millisecond in each
    /// frame of the roll for each that came nearer; the copy takes a few hundredths. The image stays valid until the next call.
    /// </summary>
    public SKImage WithRim(RimmedArtwork rimmed, SKImage upright)
    {
        LookAtUse();
        const int rim = RimmedArtwork.Rim;
        var key = new RasterKey(rimmed, upright.Width + 2 * rim, upright.Height + 2 * rim);
        if (_entries.GetValueOrDefault(key) is { } entry)
            return Reuse(entry);

        // The rim comes cleared from the allocator, as a picture's raster does (Artwork.Rasterise).
        var info = new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        try
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.DrawImage(upright, rim, rim, SKSamplingOptions.Default);
            }

            using var pixels = bitmap.PeekPixels();
            var image = SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"Cannot make an image of {key.Width}×{key.Height} pixels.");
            var kept = Keep(key, image);
            Note(kept);
            return kept.Image;
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Lets a new picture of something that keeps its place and size, as a figure that moved a part of itself, start with what was
    /// learnt of the sizes that the earlier picture was shown at (<see cref="SizeStreaks.Succeed"/>).
    /// </summary>
    public void Succeed(Artwork earlier, Artwork next) => _streaks.Succeed(earlier, next);

    /// <summary>
    /// Drops the rasters of a picture's turns mirrored beyond its edges, kept or being painted, once it is drawn upright again after
    /// it was drawn so: a look at each frame that draws it upright costs nothing more.
    /// </summary>
    public void ForgetMirroredTurns(Artwork artwork)
    {
        if (!artwork.TakeMirroredTurnsMade())
            return;

        foreach (var turned in artwork.TurnedIfMade)
        {
            if (turned.IsMirrored)
                Forget(turned);
        }
    }

    public void Forget(Artwork artwork)
    {
        _inSteps.Remove(artwork);
        _aheadOfSteps.Remove(artwork);
        _lastOfSteps.Remove(artwork);
        if (artwork.RimmedIfMade is { } rimmed)
            Forget(rimmed);
        foreach (var turned in artwork.TurnedIfMade)
            Forget(turned);

        // The table lets go of an entry as it is gone through.
        foreach (var (key, coming) in _coming)
        {
            if (!key.Artwork.Equals(artwork))
                continue;

            _coming.Remove(key);
            coming.Painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        var dropped = new List<KeptRaster>();
        foreach (var entry in _entries.Values)
        {
            if (entry.Key.Artwork.Equals(artwork))
                dropped.Add(entry);
        }

        foreach (var entry in dropped)
            Drop(entry);
    }

    /// <summary>A kept raster drawn again: the most recently used, and noted for the renderer being drawn.</summary>
    private SKImage Reuse(KeptRaster entry)
    {
        _byUse.Remove(entry.ByUse);
        _byUse.AddFirst(entry.ByUse);
        Use(entry);
        Note(entry);
        return entry.Image;
    }

    /// <summary>
    /// Keeps a new raster, the most recently used, and lets go of the least recently used beyond the budget; <paramref name="cut"/> is
    /// where the image lies in the whole raster if it is kept without its empty rim. A small one of a picture in steps shares the image of
    /// one like it.
    /// </summary>
    private KeptRaster Keep(RasterKey key, SKImage image, SKRectI? cut = null, bool isStep = false)
    {
        if (IsShared(key, isStep) && _shared.Share(key, image, cut) is { } same)
            image = same;
        else
            Bytes += image.Info.BytesSize64;

        var entry = _entries[key] = new KeptRaster(key, image, cut);
        _byUse.AddFirst(entry.ByUse);
        Use(entry);
        while (Bytes > budgetBytes && _byUse.Count > 1)
            Drop(_byUse.Last!.Value);

        return entry;
    }

    /// <summary>
    /// Whether a raster of a picture in steps shares its image with those like it: a small one, and a rounded size of any size, which the
    /// large steps are drawn from scaled: two pictures painted to the same pixels each kept those from 256 pixels square of their own. A
    /// large step is not looked at: a ride resamples a few in each frame, and hashing them took a few tenths of a point of a core.
    /// </summary>
    private bool IsShared(RasterKey key, bool isStep) => _inSteps.Contains(key.Artwork) && (key.Area < LargeStepArea || !isStep);

    /// <summary>
    /// The kept raster that serves a picture at a size: that of the key, or for a large picture that has not kept its size for long
    /// enough, a raster near its size.
    /// </summary>
    private KeptRaster? Kept(RasterKey key, RasterKey exact, bool isSettled) =>
        _entries.GetValueOrDefault(key) ?? (!isSettled && (float)exact.Width * exact.Height >= LargeArea ? StandIn(exact) : null);

    /// <summary>
    /// The raster that a frame would draw a picture from that has not kept its size for long enough, without painting one: that of
    /// its rounded size, one near its own, or one that stands in while the one of its rounded size is painted on another thread.
    /// </summary>
    private KeptRaster? Serving(RasterKey key, RasterKey exact) =>
        Kept(key, exact, isSettled: false) ?? (PaintsLater(key) ? StandingIn(key) : null);

    /// <summary>The widest kept raster of the picture that is near the size wanted, to stand in for it.</summary>
    private KeptRaster? StandIn(RasterKey wanted)
    {
        KeptRaster? widest = null;
        foreach (var (key, entry) in _entries)
        {
            if (key.Artwork.Equals(wanted.Artwork) && StandsInFor(key, wanted) && (widest is null || key.Width > widest.Key.Width))
                widest = entry;
        }

        return widest;
    }

    /// <summary>
    /// What stands in for a raster being painted: the one that did so before while it is kept, or the largest kept; for a smaller
    /// picture, only one of a size near its own.
    /// </summary>
    private KeptRaster? StandingIn(RasterKey wanted)
    {
        if (_coming.GetValueOrDefault(wanted)?.StandIn is { IsKept: true } known)
            return known;

        if ((float)wanted.Width * wanted.Height < LateArea)
            return StandIn(wanted);

        KeptRaster? largest = null;
        foreach (var (key, entry) in _entries)
        {
            if (key.Artwork.Equals(wanted.Artwork) && (largest is null || key.Width > largest.Key.Width))
                largest = entry;
        }

        return largest;
    }

    /// <summary>Rounds up, but not for the error of a float.</summary>
    public static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    /// <summary>The raster of the picture at this size, rounded up to whole pixels.</summary>
    private static RasterKey Exact(Artwork artwork, Vector2 devicePixels) =>
        new(artwork, WholePixels(devicePixels.X), WholePixels(devicePixels.Y));

    // How far below a bucket's size, in its share of a doubling, a side still rounds to it: some hundredths of a pixel at 128.
    private const float BucketSlack = 1e-3f;

    private static RasterKey Bucket(Artwork artwork, Vector2 devicePixels)
    {
        var size = Vector2.Min(new Vector2(RoundUp(devicePixels.X), RoundUp(devicePixels.Y)), new Vector2(LargestSide));
        return Fitted(artwork, size);
    }

    /// <summary>
    /// A raster of the picture at this size, in whole pixels, no larger than the largest raster: a size scaled down to fit keeps its
    /// shape.
    /// </summary>
    private static RasterKey Fitted(Artwork artwork, Vector2 size)
    {
        size *= MathF.Min(1, MathF.Sqrt(LargestArea / (size.X * size.Y)));
        return new RasterKey(artwork, WholePixels(size.X), WholePixels(size.Y));
    }

    // Not for the error of a float either: a picture of a bucket's size that moves is reckoned a shade larger or smaller from one place
    // to the next, and took the bucket above in every other frame, resampled from another raster and tinted anew.
    private static float RoundUp(float side) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(side, SmallestSide)) * BucketsPerDoubling - BucketSlack) / BucketsPerDoubling);

    /// <summary>Counts the raster as drawn in this frame.</summary>
    private void Use(KeptRaster entry)
    {
        entry.Used = _frames;
        _drawn[entry.Key.Artwork] = _frames;
        entry.IsAwaited = false;
    }

    /// <summary>Whether a raster is near enough to the size wanted to stand in for it.</summary>
    private static bool StandsInFor(RasterKey key, RasterKey wanted) =>
        key.Width / (float)wanted.Width is >= SmallestStandIn and <= LargestStandIn
        && key.Height / (float)wanted.Height is >= SmallestStandIn and <= LargestStandIn;
}
