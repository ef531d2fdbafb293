using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvani.Engine.Platform;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Keeps pictures rasterised at the sizes they are shown at, and drops the least recently used beyond a budget.
/// Sizes are rounded up to buckets, so a growing sprite is painted a few times, not every frame. A large picture that keeps
/// its size gets a raster of exactly that size, which is drawn without resampling.
/// </summary>
internal sealed class RasterCache(long budgetBytes)
{
    private const float BucketsPerDoubling = 3;

    // A bucket's share of growth, from a step to the bucket that it takes once it has grown so much.
    private static readonly float NextBucket = MathF.Pow(2, 1 / BucketsPerDoubling);
    private const int SmallestSide = 8;
    private const int LargestSide = 8192;
    private const float LargestArea = 4096 * 3072;
    private const int FramesUntilSteady = 20;
    private const int FramesOfARest = 3;
    private const int RestsUntilSteady = 2;

    // The sizes that a picture was shown at: beyond these, the one shown for the fewest frames is forgotten, so that the sizes of a
    // figure's breath outlast those that it passes once in a jump.
    private const int SizesRemembered = 16;

    // While a large picture changes size (a zooming camera), a raster a little smaller or larger than it serves until the size
    // settles: painting a backdrop again at each bucket costs a frame or more, and nobody sees the resampling of a moving picture.
    private const float LargeArea = 640 * 360;
    private const float SmallestStandIn = 0.75f;
    private const float LargestStandIn = 1.5f;

    // A picture that comes to rest is painted again at its exact size. When many do so at once, as when a scene has settled,
    // a few each frame catch up within a second instead of all of them making one frame late.
    private const int ExactPaintingsPerFrame = 2;

    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> _entries = [];
    private readonly LinkedList<(Key Key, SKImage Image)> _byUse = [];
    private readonly ConditionalWeakTable<Artwork, Dictionary<(int, int), Streak>> _streaks = [];
    private readonly Dictionary<Key, Task<SKImage>> _coming = [];
    private readonly ConditionalWeakTable<Artwork, Foresight> _foreseen = [];

    // Pictures that another thread is still making, each with the size it is to be painted ahead at: the frames' thread asks for
    // their rasters once they are made, as this cache is its own.
    private readonly List<Task<List<(Artwork Artwork, Vector2 DevicePixels, bool IsResampled)>>> _making = [];

    // The rasters that are painted on another thread because a frame needed them, each with the frame by which it is shown at the
    // latest, waited for if it is not done by then. It is shown from the first frame that starts after it is done.
    private const int FramesForLatePainting = 30;

    // From this size on, painting a picture may take longer than a frame: a glow that grows takes some 10-40 ms a size.
    private const float LateArea = 256 * 256;

    // The most pixels that a glance which only asks what is seen at a point paints a picture with that no shown frame has a raster of.
    private const float CoarseArea = 2048 * 1024;

    // A smaller picture drawn from a raster of a rounded size, as one that grows or a camera that zooms passes through several, is
    // painted on another thread as well from this size on, while a raster of a size near its own stands in: a silhouette or a picture
    // with layers takes a few milliseconds to paint, and the four pieces of a column beside a zooming camera took most of a frame.
    private const float SmallestLateArea = 128 * 128;
    private readonly Dictionary<Key, long> _late = [];
    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> _standIns = [];

    // A raster that no frame has drawn for a while, of a picture that frames still draw at other sizes, was a stand-in while the
    // picture settled, or is of a size that it has left: it is dropped, so that the rasters kept are those of what is shown. A small
    // picture that is not drawn at all keeps its rasters, since it may come back, unless it goes unseen (Artwork.GoesUnseen): the
    // leans of the guardian who greets the child and goes held 6 MiB 18 s into the boat ride.
    private const int FramesUntilSuperseded = 150;
    private const int FramesBetweenLooksAtUse = 30;
    private readonly Dictionary<Key, long> _used = [];
    private readonly Dictionary<Artwork, long> _drawn = [];
    private readonly List<LinkedListNode<(Key Key, SKImage Image)>> _superseded = [];

    // A large raster takes megabytes: the backdrops that a park's camera had left, and the sizes that a zoom had passed, held some
    // 20-35 MiB for as long as the game ran. One of a picture still drawn at another size goes as a smaller one does, unless it can
    // stand in for the size drawn while the picture has not settled there; one of a picture that no frame draws goes once no frame
    // has drawn it or asked for it ahead for ten seconds, and is painted ahead again as it comes back into view. What is asked for
    // ahead in each frame, as a backdrop beside the view, stays, and so does one that a scene had painted ahead for a moment to come
    // (SceneRenderer.PaintAhead), as the sunburst of a win, until a frame has drawn it.
    // Both tables are of the large rasters alone, sized for as many as a cache holds: a frame that only asks again for one painted
    // ahead, as a still one beside such a picture does, allocates nothing.
    private const int FramesUntilLargeForgotten = 300;
    private const int LargeRastersHeld = 64;
    private readonly Dictionary<Key, long> _askedAhead = new(LargeRastersHeld);
    private readonly Dictionary<Artwork, Key> _latest = new(LargeRastersHeld);
    private readonly HashSet<Key> _awaited = [];

    // When a scene takes the place of the others, the rasters of the pictures that it does not draw in its first seconds are dropped:
    // they were the scene's that is gone, and one that comes back paints them again, as it did the first time. What the scenes share,
    // as the frame around a game, is drawn in the new one and stays.
    // Only the scene left last is waited for so: a child who passes from scene to scene faster than that keeps the pictures of the
    // scene shown and of the one just left, to come back to, and those of the scenes before go once the scene shown has drawn what
    // it shows in its first second, or at the next change if it comes sooner. Scenes changed in turn, each shown for a frame, had
    // filled the budget with the pictures of every scene passed.
    private const int FramesUntilSceneShown = 150;
    private const int FramesUntilSceneDrawn = 30;
    private (Runtime? App, int Loads) _scene;
    private long _sceneSince = -1;
    private long _shownSince;
    private long _olderScenesBefore = -1;

    // The pictures drawn in size steps, and the rasters of their steps. The others of such a picture are those of its rounded sizes
    // that its steps are resampled from: once the steps of a rounded size have been made, nothing draws from it, and a picture that
    // comes near paints the next rounded size ahead whether it grows into it or not. One that no step has been resampled from for as
    // long as a superseded raster is kept is dropped, and painted again when a step needs it: 16 s into the vehicle race, such rasters
    // held 18 of its 63 MiB of rasters, of sizes whose steps had long been made or that no tree of the kind had reached since.
    private readonly HashSet<Artwork> _inSteps = [];
    private readonly HashSet<Key> _steps = [];

    // A picture that comes near, as a tree beside a ride's way, passes its large steps in a frame or two each, just before it passes
    // by; kept for the next one of its kind, they held 47 of the 94 MiB of rasters of a ride. Yet the next one comes seconds later,
    // and in a ride no frame drew such a step again once a later frame had drawn the picture at another size: kept for a second
    // after that, they still held several MiB. A large step is dropped once a frame has passed that drew the picture from another
    // raster and not from it, or that no frame has drawn for a second, and resampled from its bucket again when it is next drawn;
    // one that the picture still shows, as a tree beside a ride that waits, stays. The smaller steps, which a picture takes for
    // longer and which the next of its kind takes again, stay.
    private const float LargeStepArea = 256 * 256;
    private const int FramesUntilPassedStepDropped = 2;
    private const int FramesUntilLargeStepDropped = 30;
    private readonly List<LinkedListNode<(Key Key, SKImage Image)>> _passedLargeSteps = [];
    private readonly HashSet<Key> _largeSteps = [];

    // The sheets that the frames' thread resamples new steps on, and lays the buckets kept without their empty rim back on to resample
    // them from, each as large as the largest used lately and no larger than this.
    private const long LargestStepSheet = 4L << 20;
    private static readonly KeptSheet StepSheet = new(LargestStepSheet);
    private static readonly KeptSheet SourceSheet = new(LargestStepSheet);

    // For each picture in steps, the bucket painted ahead for it, to be grown into.
    private readonly Dictionary<Artwork, Key> _aheadOfSteps = [];

    // Where each step's raster kept without its empty rim lies in the whole one, and each bucket's painted ahead for a picture in steps;
    // asked for as any raster of its size is, it is laid back into it (Whole), and a step is resampled from a copy laid back
    // (LaidBackOnSheet). A rim of less than so small a share of the pixels is kept.
    private readonly Dictionary<Key, SKRectI> _cutFrom = [];
    private const int LeastShareEmpty = 8;
    private long _nextLookAtUse;

    // A raster that no frame has drawn for a second is kept without its empty rim as well, whatever it is of, and laid back whole
    // (Whole) when it is drawn again, a copy of some hundred kilobytes at most: the leans of a ride's rider, the sizes that a figure
    // passed as it came near and the rounded sizes that a ride's steps were painted from stood in rasters a half of whose pixels
    // were empty, 7 to 11 MiB of the boat rides' and the number slide's rasters, only to be drawn again seconds later, if at all. Those
    // whose rim is too narrow to be worth cutting are looked at once. A look goes through a few megabytes at most, a fraction of a
    // millisecond of the frame that it falls in, and leaves the rest to the next.
    private const int FramesUntilRimCut = 30;
    private const long BytesLookedAtForRims = 4L << 20;
    private readonly HashSet<Key> _rimLookedAt = [];

    // The small rasters of pictures in steps that more than one is kept with, by what they are like, and how many kept rasters share
    // each. Things of a kind beside a ride's way, as the trees along a river that each stand at a size of their own, are each a picture
    // of their own, painted at the scale of their size: where two are painted to the same pixels at a step, as they mostly are where
    // their scales round alike, they share one raster, and only those do. Every tree of the paddle ride kept all of its small steps,
    // 46 MiB 15 s into the ride, half of them copies of another's. The large steps, let go of as soon as they are passed, are not
    // looked at: a ride resamples a few in each frame, and hashing them took a few tenths of a point of a core.
    private readonly Dictionary<Likeness, SKImage> _alike = [];
    private readonly Dictionary<SKImage, (int Holders, Likeness Likeness)> _shares = new(ReferenceEqualityComparer.Instance);
    private const long BytesWorthReturning = 1 << 20;

    // Those whose painting failed, which are painted again in the frame, where the failure shows.
    private readonly HashSet<Key> _failedLate = [];
    private int _exactPaintings;

    // What the last look at a size learnt: in how many frames it is steady if it keeps it, and its streak.
    private (int Frames, Streak? Streak) _untilSteady;
    private (Runtime? App, int Frame) _drawing = (null, -1);
    private long _frames;

    private const long MainBudget = 192L << 20;
    private const long GlancesBudget = 64L << 20;
    private static RasterCache _main = new(MainBudget);
    private static RasterCache _forGlances = new(GlancesBudget);

    [ThreadStatic]
    private static bool _isGlancing;

    [ThreadStatic]
    private static bool _mayStandIn;

    [ThreadStatic]
    private static bool _mayBeCoarse;

    // The rasters that the renderer being drawn is drawn from, noted for it.
    [ThreadStatic]
    private static List<object>? _noted;

    /// <summary>
    /// The cache of the app that runs, which starts empty (<see cref="ForgetApp"/>). A glance (<see cref="Glance"/>) has one of its own, so
    /// that drawing a frame again at another size leaves alone what the cache has learnt of the sizes that the frames are shown at.
    /// </summary>
    public static RasterCache Shared => _isGlancing ? _forGlances : _main;

    /// <summary>
    /// Lets go of every raster, and of all that was learnt of the sizes that pictures were shown at, as an app ends: which raster a
    /// frame is drawn from (a stand-in, a bucket, a step) hangs on what the cache holds, so an app that came before would otherwise
    /// change the pictures of the next one in the process. Only the frames' thread calls this, once nothing is drawn.
    /// </summary>
    internal static void ForgetApp()
    {
        _main.LetGoOfAll();
        _forGlances.LetGoOfAll();
        StepSheet.LetGo();
        SourceSheet.LetGo();
        (_main, _forGlances) = (new RasterCache(MainBudget), new RasterCache(GlancesBudget));
    }

    private void LetGoOfAll()
    {
        var kept = new List<LinkedListNode<(Key Key, SKImage Image)>>(_byUse.Count);
        for (var entry = _byUse.First; entry is not null; entry = entry.Next)
            kept.Add(entry);

        DropAll(kept);
        foreach (var (key, painting) in _coming)
        {
            if (this == _main)
                key.Artwork.LetGoOfTurns();
            painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    /// <summary>Whether this thread draws a glance, which no renderer takes for one of the frames that are shown.</summary>
    public static bool IsGlancing => _isGlancing;

    public long Bytes { get; private set; }

    // How many rasters of pictures that only the frames' thread may begin to paint were painted where a frame drew them.
    private int _layersPaintedInFrames;

    /// <summary>
    /// How many rasters of pictures that only the frames' thread may begin to paint, as the pictures of the scene's own renderers, the
    /// shown frames' cache painted where a frame drew them, each keeping that frame waiting.
    /// </summary>
    internal static int LayersPaintedInFrames => _main._layersPaintedInFrames;

    /// <summary>The bytes of the rasters that the shown frames' cache keeps.</summary>
    internal static long ShownFramesBytes => _main.Bytes;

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

            foreach (var painting in _main._coming.Values)
            {
                if (!painting.IsCompleted)
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Draws with the glances' own cache on this thread. A glance that is only looked into, never shown, <paramref name="mayStandIn"/>:
    /// it draws a large picture from any raster of it that the shown frames have, rather than paint one of its own. One that only asks
    /// whether something is seen at a point <paramref name="mayBeCoarse"/>: a very large picture that the shown frames have no raster of
    /// is painted for it at a smaller size, which answers the same.
    /// </summary>
    public static void Glance(Action draw, bool mayStandIn = false, bool mayBeCoarse = false)
    {
        var outer = (_isGlancing, _mayStandIn, _mayBeCoarse);
        (_isGlancing, _mayStandIn, _mayBeCoarse) = (true, mayStandIn, mayStandIn && mayBeCoarse);
        try
        {
            draw();
        }
        finally
        {
            (_isGlancing, _mayStandIn, _mayBeCoarse) = outer;
        }
    }

    /// <summary>
    /// Notes in the list, emptied first, the rasters that what is drawn from now on is drawn from, until <see cref="EndNoting"/> is
    /// handed what this answers: a canvas that keeps its pixels shows them for as long as what drew them does not change.
    /// </summary>
    public static List<object>? NoteUses(List<object> into)
    {
        var outer = _noted;
        if (_isGlancing)
            return outer;

        into.Clear();
        _noted = into;
        return outer;
    }

    public static void EndNoting(List<object>? outer) => _noted = outer;

    /// <summary>
    /// Counts the rasters noted as shown in this frame, as if drawn: a picture on a canvas that keeps its pixels is not drawn again
    /// while it stays as it is, and its raster is not of a size that the picture has left, to be dropped, nor the least used.
    /// </summary>
    public void Showing(List<object> rasters)
    {
        foreach (var raster in rasters)
        {
            if (raster is LinkedListNode<(Key Key, SKImage Image)> entry && entry.List == _byUse
                && _used.GetValueOrDefault(entry.Value.Key) != _frames)
            {
                _byUse.Remove(entry);
                _byUse.AddFirst(entry);
                Use(entry.Value.Key);
            }
        }
    }

    /// <summary>
    /// Whether a picture that waits to be shown at its own size, drawn from these rasters, can be now, before it has kept its size for
    /// long enough: as when another picture of the same size has been painted meanwhile, or when the raster painted on another thread
    /// that a stand-in serves for has arrived. It is also drawn again once another raster would serve it than the one it was drawn
    /// from, as when that of its rounded size has arrived, or one closer to its size than the stand-in: a full paint takes that.
    /// </summary>
    public bool IsWaitOver(List<object> rasters)
    {
        foreach (var raster in rasters)
        {
            if (raster is Streak { Size: var size } streak
                && (_entries.ContainsKey(size) || (_coming.ContainsKey(size) && !_late.ContainsKey(size))
                    || (streak.Served is not null && Serving(streak.Sought, size) != streak.Served)))
                return true;

            // A raster painted on another thread is shown from the frame that starts after it is done, not in the one that draws.
            if (raster is Task<SKImage> painting && !_coming.ContainsValue(painting))
                return true;
        }

        return false;
    }

    /// <summary>Called before each frame is drawn. Drawing one frame again, on another canvas, makes the same choices.</summary>
    public void StartFrame()
    {
        var drawing = (Runtime.Running, Runtime.Running is null ? -1 : Time.FrameCount);
        if (drawing.Running is not null && drawing == _drawing)
            return;

        (_drawing, _exactPaintings) = (drawing, 0);
        _frames++;
        DropPassedLargeSteps();
        TakeMade();
        NoteScene(drawing.Running);
        if (_olderScenesBefore >= 0 && _frames - _shownSince >= FramesUntilSceneDrawn)
            DropOlderScenes();

        if (_sceneSince >= 0 && _frames - _sceneSince >= FramesUntilSceneShown)
        {
            DropLeftBehind(_sceneSince);
            _sceneSince = -1;
        }

        List<Key>? arriving = null;
        foreach (var (key, painting) in _coming)
        {
            if (painting.IsCompleted || _late.GetValueOrDefault(key, long.MaxValue) <= _frames)
                (arriving ??= []).Add(key);
        }

        if (arriving is not null)
        {
            foreach (var key in arriving)
                Arrive(key);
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
        var key = isResampled ? Bucket(artwork, devicePixels) : new Key(artwork, WholePixels(devicePixels.X), WholePixels(devicePixels.Y));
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
    private void PaintAhead(Key key, bool onlyWithRoom, bool isAwaited = false)
    {
        var fits = Math.Max(key.Width, key.Height) <= LargestSide && (float)key.Width * key.Height <= LargestArea;
        var hasRoom = !onlyWithRoom || Bytes + (_coming.Count + 1) * BytesOf(key) <= budgetBytes / 2;
        if (_entries.ContainsKey(key))
        {
            if (IsLarge(key))
                _askedAhead[key] = _frames;
        }
        else if (IsPaintedAhead(key.Artwork) && fits && hasRoom && !_coming.ContainsKey(key))
            _coming[key] = Rasterised(key);

        if (isAwaited && IsLarge(key) && (_entries.ContainsKey(key) || _coming.ContainsKey(key)))
            _awaited.Add(key);
    }

    /// <summary>
    /// Whether a raster of the picture can be painted ahead on another thread: by the picture itself, or played there from a recording
    /// of its painting, which only the frames' thread makes, where a figure's parts are drawn.
    /// </summary>
    private static bool IsPaintedAhead(Artwork artwork) =>
        artwork.PaintsOnAnyThread || (artwork.IsRecordedAhead && !_isGlancing && Runtime.Running is { IsMainThread: true });

    /// <summary>
    /// Paints the raster on another thread, or plays there the recording of its painting made here. A lambda in
    /// <see cref="PaintAhead"/> would make the key a captured variable, kept in an object that the call makes whether it paints or not,
    /// and a picture just outside the view is asked after in every frame.
    /// </summary>
    private static Task<SKImage> Rasterised(Key key) => key.Artwork.PaintsOnAnyThread
        ? Task.Run(() => key.Artwork.Rasterise(key.Width, key.Height))
        : Played(key.Artwork.Record(key.Width, key.Height), key);

    /// <summary>
    /// Paints on another thread the raster of exactly this size for a picture that no frame has drawn yet, and which the frame that is
    /// being drawn is about to: a picture never drawn before is painted at its exact size at once (<see cref="IsSteady"/>), and the
    /// frame waits for it where it draws it, while the other first paints of the frame go on beside it. One that was painted ahead at
    /// another size is left alone: that raster stands in while the frame has its own size painted on another thread.
    /// </summary>
    public void ForeseeFirstPaint(Artwork artwork, Vector2 devicePixels)
    {
        if (!_streaks.TryGetValue(artwork, out _) && !HasRaster(artwork))
            PaintAhead(new Key(artwork, WholePixels(devicePixels.X), WholePixels(devicePixels.Y)), onlyWithRoom: false);
    }

    /// <summary>
    /// Notes the size that a picture is foreseen at in this frame, and answers whether it was foreseen at it in the last frame that
    /// foresaw it too. A picture beside a zooming camera is foreseen at a new size in each frame, and each would take longer than a
    /// frame to paint, only to be left in the next: one that has a raster to stand in is painted ahead only once it keeps a size.
    /// </summary>
    private bool ForeseenBefore(Key key)
    {
        var looks = _foreseen.GetValue(key.Artwork, static _ => new Foresight());
        if (looks.Frame != _frames)
        {
            (looks.Before, looks.Now, looks.Frame) = (looks.Now, looks.Before, _frames);
            looks.Now.Clear();
        }

        var size = (key.Width, key.Height);
        if (!looks.Now.Contains(size))
            looks.Now.Add(size);

        return looks.Before.Contains(size);
    }

    /// <summary>Whether a raster of the picture is being painted, of any size.</summary>
    private bool IsComing(Artwork artwork) => ComingOf(artwork) is not null;

    /// <summary>A raster of the picture that is being painted, of any size.</summary>
    private Key? ComingOf(Artwork artwork)
    {
        foreach (var key in _coming.Keys)
        {
            if (key.Artwork.Equals(artwork))
                return key;
        }

        return null;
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

    /// <summary>The image stays valid until the next call.</summary>
    public SKImage Get(Artwork artwork, Vector2 devicePixels, bool mayBeExact) =>
        Get(artwork, devicePixels, mayBeExact, smallMayWait: true);

    /// <summary>The raster of the picture's rounded size, painted now if need be, rather than a stand-in of a small picture.</summary>
    private SKImage OwnRaster(Artwork artwork, Vector2 devicePixels) => Get(artwork, devicePixels, mayBeExact: false, smallMayWait: false);

    private SKImage Get(Artwork artwork, Vector2 devicePixels, bool mayBeExact, bool smallMayWait)
    {
        LookAtUse();

        var exact = new Key(artwork, WholePixels(devicePixels.X), WholePixels(devicePixels.Y));
        var fits = Math.Max(exact.Width, exact.Height) <= LargestSide && (float)exact.Width * exact.Height <= LargestArea;
        if (mayBeExact && _coming.ContainsKey(exact) && !_late.ContainsKey(exact))
            Arrive(exact);

        var isSettled = !mayBeExact || !fits || IsSteady(exact) || _entries.ContainsKey(exact);
        var key = mayBeExact && fits && isSettled ? exact : Bucket(artwork, devicePixels);
        var entry = Kept(key, exact, isSettled);

        // A large picture at a size not painted yet is painted on another thread, which takes longer than a frame, while one
        // of its rasters of another size serves, the same one until the new one is shown; and so is a smaller one at a rounded size,
        // while one of a size near it serves. A full paint of the frame makes the same choice, as the repaint does. A large one whose
        // only raster is still being painted, as a backdrop painted ahead at one size as it came back into view and drawn at another
        // by a zooming camera, waits for that one to serve, rather than have its own painted in the frame.
        var mayServe = entry is null && PaintsLater(key, rounded: !mayBeExact && smallMayWait);
        if (mayServe && (float)key.Width * key.Height >= LateArea && !_coming.ContainsKey(key) && StandingIn(key) is null
            && ComingOf(artwork) is { } other)
            Arrive(other);

        if (mayServe && StandingIn(key) is { } standing)
        {
            if (!_coming.ContainsKey(key))
            {
                _coming[key] = Rasterised(key);
                _late[key] = _frames + FramesForLatePainting;
            }

            _standIns[key] = standing;
            Settling.WaitFor(_late.TryGetValue(key, out var by) ? (int)(by - _frames) + 1 : 1);
            if (_noted is { } noted)
                noted.Add(_coming[key]);

            entry = standing;
        }

        if (entry is null && key == exact && _exactPaintings >= ExactPaintingsPerFrame)
        {
            entry = _entries.GetValueOrDefault(Bucket(artwork, devicePixels));
            Settling.Mark();
        }

        // A raster of another size serves until the picture has kept its size for a while: it is looked at again then, and the frames
        // between, in which it keeps that size unless it is drawn anew, count as shown at it.
        var waiting = key != exact && mayBeExact && fits ? _untilSteady.Streak! : null;
        if (waiting is not null)
        {
            Settling.WaitFor(_untilSteady.Frames);
            waiting.IsWaiting = true;
            if (_noted is { } noted && !_isGlancing)
                noted.Add(waiting);
        }

        if (entry is null && key == exact)
            _exactPaintings++;

        if (entry is not null)
        {
            _byUse.Remove(entry);
            _byUse.AddFirst(entry);
            Use(entry.Value.Key);
            Note(entry);
            waiting?.Serve(key, entry);
            return Whole(entry);
        }

        if (_isGlancing && ShownFramesRaster(key) is { } shown)
            return _main.Whole(shown);

        // Without a window no frame is shown, and a few backdrops at their full size outgrew the glances' budget: each look of a
        // finger, dozens a game, painted them all anew.
        if (_mayBeCoarse && (float)key.Width * key.Height > CoarseArea)
        {
            var share = MathF.Sqrt(CoarseArea / ((float)key.Width * key.Height));
            var coarse = new Key(artwork, WholePixels(key.Width * share), WholePixels(key.Height * share));
            if (_entries.GetValueOrDefault(coarse) is { } kept)
            {
                Reuse(kept);
                return Whole(kept);
            }

            var made = Keep(coarse, artwork.Rasterise(coarse.Width, coarse.Height));
            Note(made);
            return made.Value.Image;
        }

        // A raster that another thread paints already, as the turns beside a photo's that are painted ahead, is waited for: painted
        // again here, it cost the frames' thread all of its painting.
        if (_coming.ContainsKey(key))
        {
            Arrive(key);
            if (_entries.GetValueOrDefault(key) is { } arrived)
            {
                _awaited.Remove(key);
                Note(arrived);
                waiting?.Serve(key, arrived);
                return Whole(arrived);
            }
        }

        if (!artwork.PaintsOnAnyThread && !_isGlancing)
            _layersPaintedInFrames++;

        var painted = Keep(key, artwork.Rasterise(key.Width, key.Height));
        Note(painted);
        waiting?.Serve(key, painted);
        return painted.Value.Image;
    }

    /// <summary>The raster of exactly this size if it is kept, without painting one or counting it as drawn. It stays valid
    /// until the next call.</summary>
    public SKImage? KeptImage(Artwork artwork, Vector2 devicePixels) =>
        _entries.GetValueOrDefault(new Key(artwork, WholePixels(devicePixels.X), WholePixels(devicePixels.Y))) is { } entry ? Whole(entry)
            : null;

    /// <summary>Whether the raster of exactly this size is kept or being painted.</summary>
    public bool IsKeptOrComing(Artwork artwork, Vector2 devicePixels)
    {
        var key = new Key(artwork, WholePixels(devicePixels.X), WholePixels(devicePixels.Y));
        return _entries.ContainsKey(key) || _coming.ContainsKey(key);
    }

    /// <summary>
    /// Paints on another thread the raster of exactly this size, unless it is kept or being painted, while the rasters kept and coming
    /// fill less than half the budget, or whatever they fill if it is <paramref name="soonShown"/>: for a picture that is likely to be
    /// shown soon, as a backdrop at the next turn of a rolling view, which a frame would else paint then while it drew the picture anew.
    /// </summary>
    public void PaintAheadAt(Artwork artwork, Vector2 devicePixels, bool soonShown = false, bool isAwaited = false) =>
        PaintAhead(new Key(artwork, WholePixels(devicePixels.X), WholePixels(devicePixels.Y)), onlyWithRoom: !soonShown, isAwaited);

    /// <summary>
    /// The raster of exactly this size if it is kept; otherwise null, while it is painted on another thread, to be drawn from the first
    /// frame that starts after it is done: for a large picture that something else draws meanwhile, as a backdrop held at a turn is
    /// sampled turned until its turned raster is there. A glance takes the shown frames' raster, and paints none. The image stays valid
    /// until the next call.
    /// </summary>
    public SKImage? KeptOrPainting(Artwork artwork, Vector2 devicePixels)
    {
        LookAtUse();
        var key = new Key(artwork, WholePixels(devicePixels.X), WholePixels(devicePixels.Y));
        if (_isGlancing)
            return _entries.GetValueOrDefault(key) is { } own ? Whole(own) : _main._entries.GetValueOrDefault(key) is { } shown
                ? _main.Whole(shown) : null;

        if (_entries.GetValueOrDefault(key) is { } entry)
        {
            Reuse(entry);
            return Whole(entry);
        }

        var fits = Math.Max(key.Width, key.Height) <= LargestSide && (float)key.Width * key.Height <= LargestArea;
        if (!artwork.PaintsOnAnyThread || !fits || _failedLate.Contains(key))
            return null;

        // One that changes its size meanwhile waits for the size being painted, rather than have one painted for each frame, and is
        // looked at again in the next.
        if (!_coming.TryGetValue(key, out var painting) && IsComing(artwork))
        {
            Settling.Mark();
            return null;
        }

        if (painting is null)
            (_coming[key], _late[key]) = (painting = Rasterised(key), _frames + FramesForLatePainting);

        Settling.WaitFor(_late.TryGetValue(key, out var by) ? (int)(by - _frames) + 1 : 1);
        if (_noted is { } noted)
            noted.Add(painting);

        return null;
    }

    /// <summary>
    /// Whether the raster that a picture drawn resampled at this size is drawn from is kept (true), or is being painted on another
    /// thread, to be drawn from the first frame that starts after it is done (false): for a picture that is better shown a frame or two
    /// late than painted in the frame, as a printed photo with the friends in it under the camera's flash. One that must begin to be
    /// painted on the frames' thread, as a picture of renderers, is recorded here first. Null where it cannot be painted so: it is then
    /// painted where it is drawn. A glance paints none: it answers for the shown frames' rasters.
    /// </summary>
    public bool? KeptElsePainting(Artwork artwork, Vector2 devicePixels)
    {
        LookAtUse();
        var key = Bucket(artwork, devicePixels);
        if (_isGlancing)
            return _entries.ContainsKey(key) || _main._entries.ContainsKey(key) ? true : _main._coming.ContainsKey(key) ? false : null;

        if (_entries.GetValueOrDefault(key) is { } entry)
        {
            Reuse(entry);
            return true;
        }

        if (!_coming.TryGetValue(key, out var painting))
        {
            var isPaintedElsewhere = artwork.PaintsOnAnyThread || artwork.IsRecordable;
            if (!isPaintedElsewhere || _failedLate.Contains(key))
                return null;

            painting = _coming[key] = Rasterised(key);
            _late[key] = _frames + FramesForLatePainting;
        }

        Settling.WaitFor(_late.TryGetValue(key, out var by) ? (int)(by - _frames) + 1 : 1);
        if (_noted is { } noted)
            noted.Add(painting);

        return false;
    }

    /// <summary>Plays a recording on a raster on another thread, and lets the recording go.</summary>
    private static Task<SKImage> Played(SKPicture recording, Key key) => Task.Run(() =>
    {
        using (recording)
            return Artwork.Rasterise(recording, key.Width, key.Height);
    });

    /// <summary>
    /// The raster of exactly this size, painted now if it is not kept: for a picture drawn in size steps, which passes each step in a
    /// frame or a few and comes back to it with the next thing of its kind. Its rasters are kept while they fit in the budget, also
    /// those of steps that it has left, since it comes back to them. A step's raster is kept without its empty rim, which laid over the
    /// canvas changes nothing: <paramref name="part"/> is where the image lies in the whole raster. The image stays valid until the next
    /// call.
    /// </summary>
    public SKImage GetOfSize(Artwork artwork, int width, int height, out SKRectI part)
    {
        LookAtUse();
        var key = new Key(artwork, Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        part = SKRectI.Create(key.Width, key.Height);
        _inSteps.Add(artwork);
        if (_entries.GetValueOrDefault(key) is { } entry)
        {
            part = _cutFrom.GetValueOrDefault(key, part);
            return Reuse(entry);
        }

        if (_coming.ContainsKey(key))
        {
            Arrive(key);
            if (_entries.GetValueOrDefault(key) is { } arrived)
            {
                _awaited.Remove(key);
                Note(arrived);
                part = _cutFrom.GetValueOrDefault(key, part);
                return arrived.Value.Image;
            }
        }

        // Resampled from the raster of its bucket, which is painted once for several steps: painting a picture is mostly slower. The
        // step's raster is kept, so it is never resampled from a stand-in.
        var (source, isLaidBack, sourceShows) = SourceOfStep(artwork, key);
        var isResampled = source.Width >= key.Width && source.Height >= key.Height;
        var (image, cut) = isResampled && IsResampledOnSheet(key.Width, key.Height)
            ? ResampleOnSheet(source, key.Width, key.Height, sourceShows)
            : WithoutEmptyRim(isResampled ? Resample(source, key.Width, key.Height, sourceShows)
                : artwork.Rasterise(key.Width, key.Height));
        if (isLaidBack)
            source.Dispose();

        if (cut is { } shown)
            (part, _cutFrom[key]) = (shown, shown);

        var step = Keep(key, image);
        Note(step);
        _steps.Add(key);
        if ((float)key.Width * key.Height >= LargeStepArea)
            _largeSteps.Add(key);

        PaintNextBucketAhead(artwork, key);
        return step.Value.Image;
    }

    /// <summary>
    /// The part of a raster that holds every pixel not wholly empty, copied, with where it lies, the raster itself let go of; or the
    /// raster where that is nearly all of it, or none. The trees and houses beside a ride's way stand in rasters about a third of whose
    /// pixels are empty around them.
    /// </summary>
    private static (SKImage Image, SKRectI? Shown) WithoutEmptyRim(SKImage image, bool disposeWhole = true)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || image.AlphaType != SKAlphaType.Premul || ShownPart(pixels) is not { } shown)
            return (image, null);

        var smaller = image.Subset(shown);
        if (disposeWhole)
            image.Dispose();

        return (smaller, shown);
    }

    /// <summary>The part of premultiplied pixels that holds every pixel not wholly empty; or null where that is nearly
    /// all of them, or none.</summary>
    private static SKRectI? ShownPart(SKPixmap pixels)
    {
        if (pixels.BytesPerPixel != 4 || pixels.RowBytes % 4 != 0)
            return null;

        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / 4);
        var all = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (width, -1, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (top, bottom) = (top < 0 ? y : top, y + 1);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        if (top < 0 || (long)(right - left) * (bottom - top) * LeastShareEmpty > (long)width * height * (LeastShareEmpty - 1))
            return null;

        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>
    /// The kept raster whole: a step's or a bucket's kept without its empty rim, asked for as the raster of its size that another
    /// picture of the kind is drawn from, is laid back into the empty pixels around it, as it was painted, and kept so from then on.
    /// </summary>
    private SKImage Whole(LinkedListNode<(Key Key, SKImage Image)> entry)
    {
        var (key, cut) = entry.Value;
        if (!_cutFrom.Remove(key, out var part))
            return cut;

        var whole = LaidBack(key, cut, part);
        entry.Value = (key, whole);
        _rimLookedAt.Remove(key);
        Bytes += whole.Info.BytesSize64;
        if (LetGoOfShare(cut))
        {
            Bytes -= cut.Info.BytesSize64;
            cut.Dispose();
        }

        return whole;
    }

    /// <summary>A raster kept without its empty rim, laid back into the empty pixels around it, as a new image.</summary>
    private static SKImage LaidBack(Key key, SKImage cut, SKRectI part)
    {
        var info = new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        try
        {
            using var pixels = bitmap.PeekPixels();
            LayBack(cut, part, pixels);
            return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"Cannot make an image of {key.Width}×{key.Height} pixels.");
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A raster kept without its empty rim, laid back into the empty pixels around it on the sheet kept for that on the frames' thread,
    /// where it fits: an image of the sheet, valid until the next is laid back there. Laid back into a raster of its own, each took
    /// memory that the system gave, cleared and took back at once, which cost a ride's trees a third of the time of their steps.
    /// </summary>
    private static SKImage LaidBackOnSheet(Key key, SKImage cut, SKRectI part)
    {
        var info = new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (Runtime.Running is not { IsMainThread: true } || !SourceSheet.Fits(info))
            return LaidBack(key, cut, part);

        using var pixels = new SKPixmap(info, SourceSheet.For(info), info.RowBytes);
        LayBack(cut, part, pixels);
        return SKImage.FromPixels(pixels)
            ?? throw new InvalidOperationException($"Cannot make an image of {key.Width}×{key.Height} pixels.");
    }

    /// <summary>Lays a raster kept without its empty rim back where it lies in pixels of the whole raster, and clears the rest.</summary>
    private static void LayBack(SKImage cut, SKRectI part, SKPixmap whole)
    {
        whole.Erase(SKColors.Transparent);
        var at = whole.GetPixels() + part.Top * whole.RowBytes + part.Left * whole.BytesPerPixel;
        if (!cut.ReadPixels(whole.Info.WithSize(part.Width, part.Height), at, whole.RowBytes, 0, 0))
            throw new InvalidOperationException(
                $"Cannot lay a raster of {part.Size} back into one of {whole.Width}×{whole.Height} pixels.");
    }

    /// <summary>
    /// The raster that a new step is resampled from: that of its bucket, waited for if another thread paints it, or else the bucket
    /// painted ahead for the picture where it covers the step, with no more than twice its pixels across: a picture's sides round up
    /// to their buckets apart, so that one that grows takes a bucket a side larger now and then. While a stand-in smaller than the step
    /// served, each step that a tree beside a ride's way took as it came near was painted anew in its frame, 5 to 17 ms each for the
    /// large ones, until its bucket was there. A bucket kept without its empty rim is laid back into a copy, mostly on the sheet kept
    /// for that, which the caller disposes once the step is resampled: kept whole, the buckets held a fifth of their bytes for nothing
    /// in a ride, where the next tree of a kind resamples only its large steps from them, some thirty a second in the number slide;
    /// <c>Shows</c> is then where its pixels that are not empty lie.
    /// </summary>
    private (SKImage Source, bool IsLaidBack, SKRectI? Shows) SourceOfStep(Artwork artwork, Key step)
    {
        var bucket = Bucket(artwork, new Vector2(step.Width, step.Height));
        if (!_entries.ContainsKey(bucket) && !_coming.ContainsKey(bucket) && _aheadOfSteps.TryGetValue(artwork, out var ahead)
            && ahead.Width >= step.Width && ahead.Height >= step.Height && ahead.Width <= 2 * step.Width && ahead.Height <= 2 * step.Height
            && (_entries.ContainsKey(ahead) || _coming.ContainsKey(ahead)))
        {
            bucket = ahead;
        }

        if (_coming.ContainsKey(bucket) && !_entries.ContainsKey(bucket))
            Arrive(bucket);

        if (_entries.GetValueOrDefault(bucket) is { } kept)
        {
            Reuse(kept);
            return _cutFrom.TryGetValue(bucket, out var part) ? (LaidBackOnSheet(bucket, kept.Value.Image, part), true, part)
                : (kept.Value.Image, false, null);
        }

        return (OwnRaster(artwork, new Vector2(step.Width, step.Height)), false, null);
    }

    /// <summary>
    /// Paints ahead on another thread the bucket that a picture in steps takes once it has grown by a bucket's share, as one coming near
    /// does, step after step, so that it is there when the picture reaches it; it is soon shown, so it is painted however full the
    /// cache is.
    /// </summary>
    private void PaintNextBucketAhead(Artwork artwork, Key step)
    {
        if (_isGlancing)
            return;

        var next = Bucket(artwork, new Vector2(step.Width, step.Height) * NextBucket);
        if (_aheadOfSteps.TryGetValue(artwork, out var ahead) && ahead.Width >= next.Width && ahead.Height >= next.Height
            && (_entries.ContainsKey(ahead) || _coming.ContainsKey(ahead)))
        {
            return;
        }

        PaintAhead(next, onlyWithRoom: false);
        if (_entries.ContainsKey(next) || _coming.ContainsKey(next))
            _aheadOfSteps[artwork] = next;
    }

    /// <summary>
    /// The source at another size. A source over twice as wide is drawn from its halves, each texel the mean of four: a tree coming near
    /// beside a ride's way, which took a step while its largest raster stood in for its bucket, was resampled through that raster's
    /// mipmaps, 10 to 30 ms a step from one of 1024 pixels square, where its halves take a millisecond or two, made once for all steps.
    /// </summary>
    private static SKImage Resample(SKImage source, int width, int height, SKRectI? sourceShows)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        try
        {
            using (var canvas = new SKCanvas(bitmap))
                StepResampler.Resample(canvas, source, new SKSizeI(width, height), sourceShows);

            using var pixels = bitmap.PeekPixels();
            return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"Cannot make an image of {width}×{height} pixels.");
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The source at another size, resampled on the sheet kept for steps on the frames' thread and copied from there, without its empty
    /// rim where it has one (and where what is shown lies in the whole): the same pixels as resampled on a raster of its own,
    /// whose memory the system gave and cleared for each step, and mostly took back at once as its rim was cut off, which cost a ride's
    /// trees a quarter of the time of their steps. The sheet is let go of once no step has been resampled on it for a second.
    /// </summary>
    private static (SKImage Image, SKRectI? Shown) ResampleOnSheet(SKImage source, int width, int height, SKRectI? sourceShows)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var onSheet = StepSheet.For(info);
        using (var bitmap = new SKBitmap())
        {
            if (!bitmap.InstallPixels(info, onSheet, info.RowBytes))
                throw new InvalidOperationException($"Cannot resample on a sheet of {width}×{height} pixels.");

            using var canvas = new SKCanvas(bitmap);
            StepResampler.Resample(canvas, source, info.Size, sourceShows);
        }

        // Copied row by row onto a raster of the part's own width: an image copied with the sheet's rows would keep their whole width.
        using var sheet = new SKPixmap(info, onSheet, info.RowBytes);
        var shown = ShownPart(sheet);
        var part = shown ?? SKRectI.Create(width, height);
        var copy = new SKBitmap(info.WithSize(part.Width, part.Height));
        try
        {
            using var pixels = copy.PeekPixels();
            using var piece = sheet.ExtractSubset(part);
            if (piece is null || !piece.ReadPixels(pixels))
                throw new InvalidOperationException($"Cannot copy a raster of {part.Width}×{part.Height} pixels.");

            var image = SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), copy)
                ?? throw new InvalidOperationException($"Cannot make an image of {part.Width}×{part.Height} pixels.");
            return (image, shown);
        }
        catch
        {
            copy.Dispose();
            throw;
        }
    }

    /// <summary>Whether a step of this size is resampled on the sheet kept for steps: on the frames' thread, where
    /// no other draws on it.</summary>
    private static bool IsResampledOnSheet(int width, int height) =>
        Runtime.Running is { IsMainThread: true }
            && StepSheet.Fits(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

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
        var key = new Key(rimmed, upright.Width + 2 * rim, upright.Height + 2 * rim);
        if (_entries.GetValueOrDefault(key) is { } entry)
            return Reuse(entry);

        var bitmap = new SKBitmap(new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        try
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.DrawImage(upright, rim, rim, SKSamplingOptions.Default);
            }

            using var pixels = bitmap.PeekPixels();
            var image = SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"Cannot make an image of {key.Width}×{key.Height} pixels.");
            var kept = Keep(key, image);
            Note(kept);
            return kept.Value.Image;
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Lets a new picture of something that keeps its place and size, as a figure that moved a part of itself, start with what was
    /// learnt of the sizes that the earlier picture was shown at: a figure that breathes between a few sizes is painted exactly at
    /// each of them again at once, not only after it has rested at each for a while.
    /// </summary>
    public void Succeed(Artwork earlier, Artwork next)
    {
        if (!_streaks.TryGetValue(earlier, out var known))
            return;

        var learnt = new Dictionary<(int, int), Streak>();
        foreach (var (size, streak) in known)
            learnt[size] = new Streak
            {
                Size = streak.Size with { Artwork = next }, Frames = streak.Frames, Run = streak.Run,
                Rests = streak.Rests, Frame = streak.Frame
            };

        _streaks.AddOrUpdate(next, learnt);
    }

    public void Forget(Artwork artwork)
    {
        _inSteps.Remove(artwork);
        _aheadOfSteps.Remove(artwork);
        if (artwork.RimmedIfMade is { } rimmed)
            Forget(rimmed);
        foreach (var turned in artwork.TurnedIfMade)
            Forget(turned);

        foreach (var (key, task) in _coming.Where(pair => pair.Key.Artwork.Equals(artwork)).ToList())
        {
            _coming.Remove(key);
            _late.Remove(key);
            _standIns.Remove(key);
            task.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        foreach (var entry in _entries.Values.Where(entry => entry.Value.Key.Artwork.Equals(artwork)).ToList())
            Drop(entry);
    }

    /// <summary>Looked at in a frame that draws: a frame that draws nothing allocates nothing.</summary>
    private void LookAtUse()
    {
        if (_frames >= _nextLookAtUse)
        {
            _nextLookAtUse = _frames + FramesBetweenLooksAtUse;
            DropSuperseded();
            if (this == _main && Runtime.Running is { IsMainThread: true })
            {
                CutRimsOfUnused();
                StepSheet.LookAtUse();
                SourceSheet.LookAtUse();
            }
        }
    }

    /// <summary>Notes the frame from which a scene that took the place of the others, or another app, is drawn.</summary>
    private void NoteScene(Runtime? app)
    {
        var scene = (app, app?.SceneStack.SingleLoads ?? 0);
        if (app is null || scene == _scene)
            return;

        if (_scene.App is not null)
        {
            if (_olderScenesBefore >= 0)
                DropOlderScenes();

            _olderScenesBefore = _shownSince;
            _sceneSince = _shownSince = _frames;
        }

        _scene = scene;
    }

    /// <summary>Drops the rasters that neither the scene shown nor the one left last has drawn.</summary>
    private void DropOlderScenes()
    {
        DropLeftBehind(_olderScenesBefore);
        _olderScenesBefore = -1;
    }

    /// <summary>
    /// Drops the rasters that no frame has drawn or asked for ahead since the scene came, but for those that serve a picture being
    /// painted.
    /// </summary>
    private void DropLeftBehind(long since)
    {
        foreach (var (key, entry) in _entries)
        {
            if (Math.Max(_used.GetValueOrDefault(key), _askedAhead.GetValueOrDefault(key)) < since && !_standIns.ContainsValue(entry))
                _superseded.Add(entry);
        }

        DropAll(_superseded);
    }

    /// <summary>A kept raster drawn again: the most recently used, and noted for the renderer being drawn.</summary>
    private SKImage Reuse(LinkedListNode<(Key Key, SKImage Image)> entry)
    {
        _byUse.Remove(entry);
        _byUse.AddFirst(entry);
        Use(entry.Value.Key);
        Note(entry);
        return entry.Value.Image;
    }

    private LinkedListNode<(Key Key, SKImage Image)> Keep(Key key, SKImage image)
    {
        if ((float)key.Width * key.Height < LargeStepArea && _inSteps.Contains(key.Artwork) && Share(key, image) is { } same)
            image = same;
        else
            Bytes += image.Info.BytesSize64;

        var entry = _entries[key] = _byUse.AddFirst((key, image));
        Use(key);
        while (Bytes > budgetBytes && _byUse.Count > 1)
            Drop(_byUse.Last!);

        return entry;
    }

    private static void Note(LinkedListNode<(Key Key, SKImage Image)> entry)
    {
        if (_noted is { } noted && !_isGlancing && !noted.Contains(entry))
            noted.Add(entry);
    }

    /// <summary>
    /// Waits for a raster painted ahead. One whose painting failed is painted again when needed, where the failure shows. A bucket of a
    /// picture in steps is kept without its empty rim, as its steps are.
    /// </summary>
    private void Arrive(Key key)
    {
        _coming.Remove(key, out var painting);
        var wasLate = _late.Remove(key);
        _standIns.Remove(key);
        ((IAsyncResult)painting!).AsyncWaitHandle.WaitOne();
        if (wasLate && !painting.IsCompletedSuccessfully)
            _failedLate.Add(key);

        if (!painting.IsCompletedSuccessfully || _entries.ContainsKey(key))
            return;

        var image = painting.Result;
        if (_inSteps.Contains(key.Artwork))
        {
            (image, var cut) = WithoutEmptyRim(image);
            if (cut is { } shown)
                _cutFrom[key] = shown;
        }

        // Kept, it counts as drawn in this frame; one awaited stays so until a frame draws it.
        var isAwaited = _awaited.Contains(key);
        Keep(key, image);
        if (isAwaited)
            _awaited.Add(key);
    }

    /// <summary>
    /// The kept raster that serves a picture at a size: that of the key, or for a large picture that has not kept its size for long
    /// enough, a raster near its size.
    /// </summary>
    private LinkedListNode<(Key Key, SKImage Image)>? Kept(Key key, Key exact, bool isSettled) =>
        _entries.GetValueOrDefault(key) ?? (!isSettled && (float)exact.Width * exact.Height >= LargeArea ? StandIn(exact) : null);

    /// <summary>
    /// The raster that a frame would draw a picture from that has not kept its size for long enough, without painting one: that of
    /// its rounded size, one near its own, or one that stands in while the one of its rounded size is painted on another thread.
    /// </summary>
    private LinkedListNode<(Key Key, SKImage Image)>? Serving(Key key, Key exact) =>
        Kept(key, exact, isSettled: false) ?? (PaintsLater(key) ? StandingIn(key) : null);

    /// <summary>The widest kept raster of the picture that is near the size wanted, to stand in for it.</summary>
    private LinkedListNode<(Key Key, SKImage Image)>? StandIn(Key wanted)
    {
        LinkedListNode<(Key Key, SKImage Image)>? widest = null;
        foreach (var (key, entry) in _entries)
        {
            if (key.Artwork.Equals(wanted.Artwork) && StandsInFor(key, wanted) && (widest is null || key.Width > widest.Value.Key.Width))
                widest = entry;
        }

        return widest;
    }

    /// <summary>
    /// Whether the raster is painted on another thread while another serves: not for a glance, which is never shown. A smaller picture
    /// is, at a <paramref name="rounded"/> size.
    /// </summary>
    private bool PaintsLater(Key key, bool rounded = false) =>
        !_isGlancing && IsPaintedAhead(key.Artwork) && (float)key.Width * key.Height >= (rounded ? SmallestLateArea : LateArea)
        && !_failedLate.Contains(key);

    /// <summary>
    /// What stands in for a raster being painted: the one that did so before while it is kept, or the largest kept; for a smaller
    /// picture, only one of a size near its own.
    /// </summary>
    private LinkedListNode<(Key Key, SKImage Image)>? StandingIn(Key wanted)
    {
        if (_standIns.GetValueOrDefault(wanted) is { List: not null } known)
            return known;

        if ((float)wanted.Width * wanted.Height < LateArea)
            return StandIn(wanted);

        LinkedListNode<(Key Key, SKImage Image)>? largest = null;
        foreach (var (key, entry) in _entries)
        {
            if (key.Artwork.Equals(wanted.Artwork) && (largest is null || key.Width > largest.Value.Key.Width))
                largest = entry;
        }

        return largest;
    }

    /// <summary>
    /// What a glance draws from in place of a raster of its own: a glance mostly draws a picture at the size that the shown frames draw
    /// it at, and one that is never shown takes any raster that they have of a large picture.
    /// </summary>
    private static LinkedListNode<(Key Key, SKImage Image)>? ShownFramesRaster(Key key) =>
        _main._entries.GetValueOrDefault(key) ?? (_mayStandIn && (float)key.Width * key.Height >= LateArea ? _main.StandingIn(key) : null);

    private static long BytesOf(Key key) => 4L * key.Width * key.Height;

    /// <summary>Rounds up, but not for the error of a float.</summary>
    public static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    // How far below a bucket's size, in its share of a doubling, a side still rounds to it: some hundredths of a pixel at 128.
    private const float BucketSlack = 1e-3f;

    private static Key Bucket(Artwork artwork, Vector2 devicePixels)
    {
        var size = Vector2.Min(new Vector2(RoundUp(devicePixels.X), RoundUp(devicePixels.Y)), new Vector2(LargestSide));
        size *= MathF.Min(1, MathF.Sqrt(LargestArea / (size.X * size.Y)));
        return new Key(artwork, WholePixels(size.X), WholePixels(size.Y));

        // Not for the error of a float either: a picture of a bucket's size that moves is reckoned a shade larger or smaller from
        // one place to the next, and took the bucket above in every other frame, resampled from another raster and tinted anew.
        static float RoundUp(float side) =>
            MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(side, SmallestSide)) * BucketsPerDoubling - BucketSlack) / BucketsPerDoubling);
    }

    /// <summary>
    /// Whether the picture has been shown at this size for long enough: for a number of frames in all, or for a few frames on each of
    /// two visits. A breathing figure steps between a few sizes, each held for a few frames, and once it has come back to one, that
    /// one is painted exactly; a picture that grows or shrinks without stopping is shown at each size for a frame and never settles.
    /// One picture may be shown at several sizes at once, as the shadows of several figures are, and each size counts on its own.
    /// </summary>
    private bool IsSteady(Key key)
    {
        var streaks = _streaks.GetValue(key.Artwork, _ => []);
        var size = (key.Width, key.Height);
        if (!streaks.TryGetValue(size, out var streak))
        {
            // A picture that was never drawn before is as good as steady: it is painted at its exact size at once.
            streak = new Streak { Size = key, Frames = streaks.Count == 0 ? FramesUntilSteady - 1 : 0, Frame = _frames - 1 };
            if (streaks.Count == SizesRemembered)
                streaks.Remove(streaks.MinBy(pair => (pair.Value.Frames, pair.Value.Frame)).Key);

            streaks[size] = streak;
        }

        if (streak.Frame != _frames)
        {
            // A picture left waiting at this size was shown at it in each frame since: had it changed, it would have been drawn.
            var shown = streak.IsWaiting ? (int)Math.Min(_frames - streak.Frame, FramesUntilSteady) : 1;
            var run = streak.IsWaiting || streak.Frame == _frames - 1 ? streak.Run + shown : 1;
            streak.Rests += streak.Run < FramesOfARest && run >= FramesOfARest ? 1 : 0;
            (streak.Run, streak.Frames, streak.Frame, streak.IsWaiting) =
                (run, Math.Min(streak.Frames + shown, FramesUntilSteady), _frames, false);
        }

        var untilSteady = FramesUntilSteady - streak.Frames;
        if (streak.Rests == RestsUntilSteady - 1 && streak.Run < FramesOfARest)
            untilSteady = Math.Min(untilSteady, FramesOfARest - streak.Run);

        _untilSteady = (untilSteady, streak);
        return streak.Frames == FramesUntilSteady || streak.Rests >= RestsUntilSteady;
    }

    private void Use(Key key)
    {
        _used[key] = _frames;
        _drawn[key.Artwork] = _frames;
        if (_awaited.Count > 0)
            _awaited.Remove(key);
    }

    private void DropSuperseded()
    {
        foreach (var (artwork, frame) in _drawn)
        {
            if (_frames - frame >= FramesUntilSuperseded)
                _drawn.Remove(artwork);
        }

        _latest.Clear();
        foreach (var key in _entries.Keys)
        {
            if (IsLarge(key) && (!_latest.TryGetValue(key.Artwork, out var latest)
                || _used.GetValueOrDefault(key) > _used.GetValueOrDefault(latest)))
                _latest[key.Artwork] = key;
        }

        foreach (var (key, entry) in _entries)
        {
            var isLarge = IsLarge(key);
            var unused = _frames - (isLarge ? Math.Max(_used.GetValueOrDefault(key), _askedAhead.GetValueOrDefault(key))
                : _used.GetValueOrDefault(key));
            var isSuperseded = _inSteps.Contains(key.Artwork)
                ? !_steps.Contains(key)
                : !isLarge ? _drawn.ContainsKey(key.Artwork) || key.Artwork.GoesUnseen
                : !_awaited.Contains(key) && (_drawn.ContainsKey(key.Artwork)
                    ? !StandsInFor(key, _latest[key.Artwork]) || IsSettledAt(_latest[key.Artwork])
                    : unused >= FramesUntilLargeForgotten);
            if (isSuperseded && unused >= FramesUntilSuperseded && !_standIns.ContainsValue(entry))
                _superseded.Add(entry);
        }

        DropAll(_superseded);
    }

    private static bool IsLarge(Key key) => (float)key.Width * key.Height >= LargeArea;

    /// <summary>
    /// Keeps the rasters that no frame has drawn for a while without their empty rim, but for the steps, looked at as they were made,
    /// those that another kept raster shares or that stand in for one being painted, and those with a rim to be drawn turned: the tints
    /// that a turned raster has laid in go with its image (SpriteDrawing.TintedOfItsOwn), and laid back anew, a confetti scrap's
    /// raster took other tints in than before, which came out a level apart from those laid over it as it is drawn.
    /// </summary>
    private void CutRimsOfUnused()
    {
        var looked = 0L;
        foreach (var (key, entry) in _entries)
        {
            if (looked >= BytesLookedAtForRims)
                return;

            if (_frames - _used.GetValueOrDefault(key) < FramesUntilRimCut || _cutFrom.ContainsKey(key) || _steps.Contains(key)
                || key.Artwork is RimmedArtwork || _shares.ContainsKey(entry.Value.Image) || _standIns.ContainsValue(entry)
                    || !_rimLookedAt.Add(key))
                continue;

            var whole = entry.Value.Image;
            looked += whole.Info.BytesSize64;
            if (whole.ColorType != SKImageInfo.PlatformColorType || WithoutEmptyRim(whole, disposeWhole: false) is not ({ } cut, { } part))
                continue;

            (entry.Value, _cutFrom[key]) = ((key, cut), part);
            Bytes += cut.Info.BytesSize64 - whole.Info.BytesSize64;
            whole.Dispose();
        }
    }

    /// <summary>Whether the picture has been shown at the size of this raster for long enough to have been painted at it exactly.</summary>
    private bool IsSettledAt(Key key) =>
        _streaks.TryGetValue(key.Artwork, out var streaks) && streaks.TryGetValue((key.Width, key.Height), out var streak)
        && streak.Frames == FramesUntilSteady;

    /// <summary>Whether a raster is near enough to the size wanted to stand in for it.</summary>
    private static bool StandsInFor(Key key, Key wanted) =>
        key.Width / (float)wanted.Width is >= SmallestStandIn and <= LargestStandIn
        && key.Height / (float)wanted.Height is >= SmallestStandIn and <= LargestStandIn;

    /// <summary>
    /// Drops the large steps that the last frame passed: each a few hundred kilobytes, so they are disposed here, once a frame, without
    /// giving their memory back to the system, which the next steps take again.
    /// </summary>
    private void DropPassedLargeSteps()
    {
        foreach (var key in _largeSteps)
        {
            var used = _used.GetValueOrDefault(key);
            var unused = _frames - used;
            if (unused >= FramesUntilPassedStepDropped
                && (unused >= FramesUntilLargeStepDropped || _drawn.GetValueOrDefault(key.Artwork) > used)
                && _entries.GetValueOrDefault(key) is { } entry && !_standIns.ContainsValue(entry))
                _passedLargeSteps.Add(entry);
        }

        foreach (var entry in _passedLargeSteps)
            Drop(entry);

        _passedLargeSteps.Clear();
    }

    /// <summary>
    /// Drops the rasters, and empties the list. Many, as those of a scene left behind, are let go of on another thread, with the
    /// memory that they held (<see cref="FreedMemory"/>); a few are disposed here.
    /// </summary>
    private void DropAll(List<LinkedListNode<(Key Key, SKImage Image)>> entries)
    {
        if (entries.Count == 0)
            return;

        var bytes = 0L;
        foreach (var entry in entries)
            bytes += entry.Value.Image.Info.BytesSize64;

        if (bytes < BytesWorthReturning)
        {
            foreach (var entry in entries)
                Drop(entry);
        }
        else
        {
            var images = new List<SKImage>(entries.Count);
            var freed = 0L;
            foreach (var entry in entries)
            {
                if (Remove(entry) is { } image)
                {
                    images.Add(image);
                    freed += image.Info.BytesSize64;
                }
            }

            FreedMemory.Return(images, freed);
        }

        entries.Clear();
    }

    private void Drop(LinkedListNode<(Key Key, SKImage Image)> entry) => Remove(entry)?.Dispose();

    /// <summary>Takes the raster out of those kept, and answers it, to be disposed; or null while another kept
    /// raster shares its image.</summary>
    private SKImage? Remove(LinkedListNode<(Key Key, SKImage Image)> entry)
    {
        _byUse.Remove(entry);
        _entries.Remove(entry.Value.Key);
        _used.Remove(entry.Value.Key);
        _askedAhead.Remove(entry.Value.Key);
        _awaited.Remove(entry.Value.Key);
        _largeSteps.Remove(entry.Value.Key);
        _steps.Remove(entry.Value.Key);
        _cutFrom.Remove(entry.Value.Key);
        _rimLookedAt.Remove(entry.Value.Key);

        // A copy of it that a picture's turns are resampled from goes with it.
        if (this == _main)
            entry.Value.Key.Artwork.LetGoOfTurns();

        if (!LetGoOfShare(entry.Value.Image))
            return null;

        Bytes -= entry.Value.Image.Info.BytesSize64;
        return entry.Value.Image;
    }

    private readonly record struct Key(Artwork Artwork, int Width, int Height);

    /// <summary>
    /// What a raster of a picture in steps is like: its size, where it lies in the whole raster, and a hash of its pixels. The place is
    /// held as its sides: Skia's own rectangle hashes with a seed drawn from the system's cryptography, whose libraries took 5.5 MiB.
    /// </summary>
    private readonly record struct Likeness(int Width, int Height, (int Left, int Top, int Right, int Bottom) Part, SKColorType Colors,
        SKAlphaType Alpha, ulong Hash);

    /// <summary>
    /// The kept image of the same pixels, in the same place of a raster of the same size, if there is one, shared from now on, with this
    /// one disposed; otherwise null, with this one kept as the image that a raster like it shares.
    /// </summary>
    private SKImage? Share(Key key, SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null)
            return null;

        var part = _cutFrom.GetValueOrDefault(key, SKRectI.Empty);
        var likeness = new Likeness(
            key.Width, key.Height, (part.Left, part.Top, part.Right, part.Bottom), pixels.ColorType, pixels.AlphaType, HashOf(pixels));
        if (_alike.TryGetValue(likeness, out var same) && same.PeekPixels() is { } kept)
        {
            using (kept)
            {
                if (SamePixels(pixels, kept))
                {
                    _shares[same] = (_shares[same].Holders + 1, likeness);
                    image.Dispose();
                    return same;
                }
            }
        }
        else
        {
            _alike[likeness] = image;
            _shares[image] = (1, likeness);
        }

        return null;
    }

    /// <summary>Lets go of one kept raster's share of its image, and answers whether that was the last, so that the image goes.</summary>
    private bool LetGoOfShare(SKImage image)
    {
        if (!_shares.TryGetValue(image, out var share))
            return true;

        if (share.Holders > 1)
        {
            _shares[image] = (share.Holders - 1, share.Likeness);
            return false;
        }

        _shares.Remove(image);
        _alike.Remove(share.Likeness);
        return true;
    }

    /// <summary>A hash of the pixels, taken a vector of them at a time.</summary>
    private static ulong HashOf(SKPixmap pixels)
    {
        const uint factor = 0x01000193;
        var lanes = new Vector<uint>(2166136261);
        var tail = 2166136261u;
        var (rowBytes, length) = (pixels.RowBytes, pixels.Width * pixels.BytesPerPixel);
        var all = pixels.GetPixelSpan<byte>();
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * rowBytes, length);
            var vectors = MemoryMarshal.Cast<byte, Vector<uint>>(row);
            foreach (var vector in vectors)
                lanes = (lanes ^ vector) * factor;

            foreach (var rest in row[(vectors.Length * Vector<byte>.Count)..])
                tail = (tail ^ rest) * factor;
        }

        var hash = (ulong)tail;
        for (var lane = 0; lane < Vector<uint>.Count; lane++)
            hash = (BitOperations.RotateLeft(hash, 29) ^ lanes[lane]) * 0x100000001B3UL;

        return hash;
    }

    private static bool SamePixels(SKPixmap one, SKPixmap other)
    {
        if (one.Width != other.Width || one.Height != other.Height || one.BytesPerPixel != other.BytesPerPixel)
            return false;

        var length = one.Width * one.BytesPerPixel;
        var first = one.GetPixelSpan<byte>();
        var second = other.GetPixelSpan<byte>();
        for (var y = 0; y < one.Height; y++)
        {
            if (!first.Slice(y * one.RowBytes, length).SequenceEqual(second.Slice(y * other.RowBytes, length)))
                return false;
        }

        return true;
    }

    /// <summary>The sizes that a picture was foreseen at in the last frame that foresaw it, and in the one before.</summary>
    private sealed class Foresight
    {
        public long Frame { get; set; } = -1;
        public List<(int Width, int Height)> Now { get; set; } = [];
        public List<(int Width, int Height)> Before { get; set; } = [];
    }

    private sealed class Streak
    {
        /// <summary>The raster that the picture is painted at once it is steady.</summary>
        public required Key Size { get; init; }

        public int Frames { get; set; }
        public int Run { get; set; }
        public int Rests { get; set; }
        public long Frame { get; set; }

        public bool IsWaiting { get; set; }

        /// <summary>The raster that the waiting picture was looked for at, and the one that it was drawn from.</summary>
        public Key Sought { get; private set; }

        public LinkedListNode<(Key Key, SKImage Image)>? Served { get; private set; }

        public void Serve(Key sought, LinkedListNode<(Key Key, SKImage Image)> served) => (Sought, Served) = (sought, served);
    }
}
