using SkiaSharp;

namespace Korvani.Engine.Drawing;

// Pictures drawn in size steps, as the trees beside a ride's way that come near: each step's raster resampled from the raster of its
// rounded size, kept without its empty rim, and the next rounded size painted ahead. A picture in size steps is rounded by its longest
// side, the other taken at the shape it is shown at: rounded apart, the two sides of a tree a tenth taller than wide each took the next
// rounded size in turn, so that it passed twice as many on its way near, each painted and kept (10.9 of the 14.9 MiB that a palm
// tree of the boat ride held), and each step was resampled from a raster of another shape, squeezed one way and stretched back.
internal sealed partial class RasterCache
{
    // The pictures drawn in size steps. The others of such a picture are those of its rounded sizes that its steps are resampled
    // from: once the steps of a rounded size have been made, nothing draws from it, and a picture that comes near paints the next
    // rounded size ahead whether it grows into it or not. One that no step has been resampled from for as long as a superseded raster
    // is kept is dropped, and painted again when a step needs it: 16 s into the vehicle race, such rasters held 18 of its 63 MiB of
    // rasters, of sizes whose steps had long been made or that no tree of the kind had reached since.
    private readonly HashSet<Artwork> _inSteps = [];

    // The steps from a middling size on, which go as soon as they are passed (RasterCache.Dropping.cs), held apart from the table as
    // they are looked at in every frame. The small rasters of pictures in steps share their image with those like them
    // (SharedRasterImages); the large ones are not looked at: a ride resamples a few in each frame, and hashing them took a few tenths
    // of a point of a core.
    private const float LargeStepArea = 256 * 256;
    private readonly HashSet<KeptRaster> _largeSteps = [];

    internal static int ShownFramesLargeSteps => _main._largeSteps.Count;

    // The middling steps, from a quarter of a large step's pixels on, go once passed as the large ones do, unless a thing of the same
    // picture is on the way a little smaller, which grows into them soon: kept for the next of their kind, they held most of the 37
    // MiB of steps that the boat ride redux kept of six pictures, each passed in a frame or two a few seconds apart. Kept while any
    // thing of the picture was smaller, they held as much, as one far off is mostly on the way.
    private const float MiddlingStepArea = LargeStepArea / 4;
    private const float NearStepShare = 0.5f;

    // For each picture in steps, the last frame that drew steps of it and their sizes, in pixels.
    private readonly KeyedTable<Artwork, DrawnSteps> _drawnSteps = new();

    private sealed class DrawnSteps
    {
        public long Frame;
        public readonly List<float> Areas = [];
    }

    // For each picture in steps, the bucket painted ahead for it, to be grown into.
    private readonly KeyedTable<Artwork, RasterKey> _aheadOfSteps = new();

    // For each picture in steps, the bucket that its last new step was resampled from.
    private readonly KeyedTable<Artwork, RasterKey> _lastOfSteps = new();

    // The rounded size that each step from a middling size on was drawn from scaled, which draws it again for as long as it is kept:
    // a canvas that keeps its pixels may repaint a part of the step in any later frame, and a step drawn from another rounded size, or
    // resampled, is a shade apart. Where the step was first drawn from its own raster, resampled as its bucket was still being painted,
    // and that went as passed, the leaves race's tree, cut by a repaint, was drawn scaled in one part and left resampled in the rest.
    private readonly KeyedTable<RasterKey, KeptRaster> _scaledFrom = new();
    private StructList<RasterKey>? _staleScaledFrom;

    /// <summary>
    /// The raster of exactly this size, painted now if it is not kept: for a picture drawn in size steps, which passes each step in a
    /// frame or a few and comes back to it with the next thing of its kind. Its rasters are kept while they fit in the budget, also
    /// those of steps that it has left, since it comes back to them. A step's raster is kept without its empty rim, which laid over the
    /// canvas changes nothing: <paramref name="part"/> is where the image lies in the whole raster. The image stays valid until the next
    /// call. A size step tells the <paramref name="shape"/> it is shown at, which the rounded size it is resampled from keeps; a
    /// picture on the whole pixels of its size tells none.
    /// </summary>
    public Served GetOfSize(Artwork artwork, int width, int height, out SKRectI part, Vector2? shape = null)
    {
        LookAtUse();
        var key = new RasterKey(artwork, Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        part = SKRectI.Create(key.Width, key.Height);
        var isFirstSize = _inSteps.Add(artwork);
        NoteDrawn(key);
        if (_entries.GetValueOrDefault(key) is { } entry)
        {
            part = entry.Cut ?? part;
            return new Served(Reuse(entry));
        }

        if (Arrived(key) is { } arrived)
        {
            part = arrived.Cut ?? part;
            return new Served(arrived.Image);
        }

        // Resampled from the raster of its bucket, which is painted once for several steps: painting a picture is mostly slower. The
        // step's raster is kept, so it is never resampled from a stand-in.
        var (source, lies, whole, settlesIn) = SourceOfStep(key, shape);
        var isResampled = whole.Width >= key.Width && whole.Height >= key.Height;
        var (image, cut) = isResampled ? StepRasters.Resampled(source, lies, whole, key.Width, key.Height)
            : EmptyRim.Without(artwork.Rasterise(key.Width, key.Height));

        part = cut ?? part;
        var step = Keep(key, image, cut, isStep: true);
        Note(step);
        step.IsStep = true;
        if (key.Area >= MiddlingStepArea)
            _largeSteps.Add(step);

        // A picture on the whole pixels of its own size grows into its next rounded size only once it has shown at another size: a
        // ride's land and track, and each lean of a runner who keeps his size, never do.
        if (shape is not null || !isFirstSize)
            PaintNextBucketAhead(key, shape);

        return new Served(step.Image, settlesIn);
    }

    /// <summary>
    /// For a step from a middling size on, the raster of a rounded size to draw it from, scaled as it is laid
    /// (<see cref="SpriteDrawing"/>): such a step is passed in a frame or two and let go of soon after, and resampling it onto memory of
    /// its own, which the system gave and cleared page by page as it was laid on, took a ride's frames' thread more than laying it did.
    /// A step is drawn from the same rounded size for as long as that is kept (<see cref="_scaledFrom"/>), chosen as a step to be
    /// resampled chooses it. Null where none holds the step; the step is then served by <see cref="GetOfSize"/> as any other.
    /// </summary>
    public StepSource? SourceOfLargeStep(Artwork artwork, int width, int height, Vector2 shape)
    {
        var key = new RasterKey(artwork, Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        if (key.Area < MiddlingStepArea || key.Width != width || key.Height != height || IsGlancing)
            return null;

        LookAtUse();
        var kept = _scaledFrom.TryGetValue(key, out var before) && _entries.GetValueOrDefault(before.Key) == before ? before : null;
        if (kept is null)
        {
            kept = BucketToScaleFrom(key, shape);
            if (kept is null)
            {
                _scaledFrom.Remove(key);
                return null;
            }

            _scaledFrom[key] = kept;
        }

        _inSteps.Add(artwork);
        NoteDrawn(key);
        _lastOfSteps[artwork] = kept.Key;
        Reuse(kept);
        var image = WithEmptyBorder(kept);
        PaintNextBucketAhead(key, shape);
        return new StepSource(image, kept.Cut ?? SKRectI.Create(image.Width, image.Height), new SKSizeI(kept.Key.Width, kept.Key.Height),
            kept.Shows);
    }

    /// <summary>
    /// The rounded size, painted as it is (no step's raster resampled), that a step is first drawn from scaled, chosen as a step to be
    /// resampled chooses it (<see cref="SourceOfStep"/>): its own bucket, else the one painted ahead for the picture or the last one's,
    /// painted now where none is kept, and waited for where another thread paints it. Null where that serves a stand-in.
    /// </summary>
    private KeptRaster? BucketToScaleFrom(RasterKey step, Vector2 shape)
    {
        var artwork = step.Artwork;
        var bucket = BucketOfStep(artwork, new Vector2(step.Width, step.Height), shape);
        if (!IsKeptOrComing(bucket) && _aheadOfSteps.TryGetValue(artwork, out var ahead) && Holds(ahead, step) && IsKeptOrComing(ahead))
            bucket = ahead;

        if (!IsKeptOrComing(bucket) && _lastOfSteps.TryGetValue(artwork, out var last) && IsKeptOrComing(last)
            && Math.Max(last.Width, last.Height) == Math.Max(bucket.Width, bucket.Height))
        {
            bucket = Holds(last, step) ? last : Widened(bucket, step);
        }

        if (bucket.Width < step.Width || bucket.Height < step.Height)
            return null;

        if (!IsKeptOrComing(bucket))
            OwnRaster(bucket);

        if (_coming.ContainsKey(bucket) && !_entries.ContainsKey(bucket))
            Arrive(bucket);

        return Painted(bucket);

        KeptRaster? Painted(RasterKey key) => _entries.GetValueOrDefault(key) is { IsStep: false } entry ? entry : null;
    }

    /// <summary>Forgets the steps drawn scaled from rounded sizes that are no longer kept.</summary>
    private void ForgetStaleScaledFrom()
    {
        if (_scaledFrom.Count == 0)
            return;

        var stale = _staleScaledFrom ??= new();
        foreach (var (step, from) in _scaledFrom)
        {
            if (_entries.GetValueOrDefault(from.Key) != from)
                stale.Add(step);
        }

        foreach (var step in stale)
            _scaledFrom.Remove(step);

        stale.Clear();
    }

    /// <summary>
    /// The image of a rounded size kept without its empty rim, with a pixel of that rim laid back around what it shows, where the whole
    /// has one, and kept so: a step drawn from it scaled samples the texels beyond what shows, empty in the whole, and Skia takes those
    /// beyond an image's edge to be the edge's own, which would have laid a rim of the outermost colours around the step.
    /// </summary>
    private SKImage WithEmptyBorder(KeptRaster entry)
    {
        var (image, key) = (entry.Image, entry.Key);
        if (entry.Cut is not { } cut)
            return image;

        var bordered = SKRectI.Intersect(SKRectI.Inflate(entry.Shows, 1, 1), SKRectI.Create(key.Width, key.Height));
        if (entry.Shows.IsEmpty || (bordered.Left >= cut.Left && bordered.Top >= cut.Top && bordered.Right <= cut.Right
            && bordered.Bottom <= cut.Bottom))
        {
            return image;
        }

        bordered = SKRectI.Union(bordered, cut);
        var info = new SKImageInfo(bordered.Width, bordered.Height, image.ColorType, image.AlphaType);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Cannot make a raster of {info.Width}×{info.Height} pixels.");
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(image, cut.Left - bordered.Left, cut.Top - bordered.Top, SKSamplingOptions.Default);
        // Two pictures painted to the same pixels share the image laid back, as they shared the one cut.
        var laid = surface.Snapshot();
        if (_shared.Share(key, laid, bordered) is { } same)
            laid = same;
        else
            Bytes += laid.Info.BytesSize64;

        (entry.Image, entry.Cut) = (laid, bordered);
        if (_shared.LetGoOf(image))
        {
            Bytes -= image.Info.BytesSize64;
            image.Dispose();
        }

        return laid;
    }

    /// <summary>
    /// The raster that a new step is resampled from: that of its bucket, waited for if another thread paints it, or else the bucket
    /// painted ahead for the picture where it covers the step, with no more than twice its pixels across: a picture's sides round up
    /// to their buckets apart, so that one that grows takes a bucket a side larger now and then. While a stand-in smaller than the step
    /// served, each step that a tree beside a ride's way took as it came near was painted anew in its frame, 5 to 17 ms each for the
    /// large ones, until its bucket was there. A bucket kept without its empty rim is resampled as it lies in the whole (<c>Lies</c>
    /// of <c>Whole</c>): kept whole, the buckets held a fifth of their bytes for nothing in a ride, where the next tree of a kind
    /// resamples only its large steps from them, some thirty a second in the number slide, and laid back whole on a sheet for each,
    /// they cost the sheet's memory and a copy of the whole for each tree's steps from it. A bucket that is not final yet has the
    /// picture looked at again.
    /// </summary>
    private (SKImage Source, SKRectI Lies, SKSizeI Whole, int SettlesIn) SourceOfStep(RasterKey step, Vector2? shape)
    {
        var artwork = step.Artwork;
        var bucket = BucketOfStep(artwork, new Vector2(step.Width, step.Height), shape);
        if (!_entries.ContainsKey(bucket) && !_coming.ContainsKey(bucket) && _aheadOfSteps.TryGetValue(artwork, out var ahead)
            && ahead.Width >= step.Width && ahead.Height >= step.Height && ahead.Width <= 2 * step.Width && ahead.Height <= 2 * step.Height
            && (_entries.ContainsKey(ahead) || _coming.ContainsKey(ahead)))
        {
            bucket = ahead;
        }

        // A picture whose shape on the screen changes as it comes near, as a figure beside a way that bends is seen more or less from
        // aside, asked for a bucket of another shape at the same longest side in nearly every frame, each painted anew where it was
        // drawn: a helper beside the vehicle race's road was painted some thirty times as it came near once, where its longest side
        // took eight buckets. The bucket that its last step was resampled from serves while it holds the step, and one that no longer
        // does is painted as wide as its longest side, so that the shapes to come fit it too.
        if (shape is not null && !IsKeptOrComing(bucket) && _lastOfSteps.TryGetValue(artwork, out var last) && IsKeptOrComing(last)
            && Math.Max(last.Width, last.Height) == Math.Max(bucket.Width, bucket.Height))
        {
            bucket = Holds(last, step) ? last : Widened(bucket, step);
        }

        if (shape is not null)
            _lastOfSteps[artwork] = bucket;

        if (_coming.ContainsKey(bucket) && !_entries.ContainsKey(bucket))
            Arrive(bucket);

        if (_entries.GetValueOrDefault(bucket) is { } kept)
        {
            Reuse(kept);
            var image = kept.Image;
            return (image, kept.Cut ?? SKRectI.Create(image.Width, image.Height), new SKSizeI(bucket.Width, bucket.Height), Settling.Final);
        }

        var (own, settlesIn) = OwnRaster(bucket);
        return (own, SKRectI.Create(own.Width, own.Height), new SKSizeI(own.Width, own.Height), settlesIn);
    }

    private void NoteDrawn(RasterKey step)
    {
        if (!_drawnSteps.TryGetValue(step.Artwork, out var drawn))
            _drawnSteps[step.Artwork] = drawn = new DrawnSteps();

        if (drawn.Frame != _frames)
        {
            drawn.Frame = _frames;
            drawn.Areas.Clear();
        }

        drawn.Areas.Add(step.Area);
    }

    /// <summary>Whether the last frame drew a middling step's picture a little smaller too: a thing that soon grows into it.</summary>
    private bool IsAhead(KeptRaster step)
    {
        if (step.Key.Area >= LargeStepArea || !_drawnSteps.TryGetValue(step.Key.Artwork, out var drawn) || drawn.Frame < _frames - 1)
            return false;

        foreach (var area in drawn.Areas)
        {
            if (area < step.Key.Area && area >= step.Key.Area * NearStepShare)
                return true;
        }

        return false;
    }

    private bool IsKeptOrComing(RasterKey key) => _entries.ContainsKey(key) || _coming.ContainsKey(key);

    /// <summary>Whether a step may be resampled from the bucket: one no smaller than it, nor twice as large, either way.</summary>
    private static bool Holds(RasterKey bucket, RasterKey step) => bucket.Width >= step.Width && bucket.Height >= step.Height
        && bucket.Width <= 2 * step.Width && bucket.Height <= 2 * step.Height;

    /// <summary>The bucket with its shorter side as long as its longer one, or as twice the step's where that is shorter.</summary>
    private static RasterKey Widened(RasterKey bucket, RasterKey step) => Fitted(bucket.Artwork, bucket.Width >= bucket.Height
        ? new Vector2(bucket.Width, Math.Max(bucket.Height, Math.Min(bucket.Width, 2 * step.Height)))
        : new Vector2(Math.Max(bucket.Width, Math.Min(bucket.Height, 2 * step.Width)), bucket.Height));

    /// <summary>
    /// The rounded size that a step is resampled from: for one shown at a <paramref name="shape"/>, its longest side rounded up and the
    /// other as long as the shape makes it, and never shorter than the step's; else each side rounded up apart, as any picture's.
    /// </summary>
    private static RasterKey BucketOfStep(Artwork artwork, Vector2 step, Vector2? shape)
    {
        if (shape is not { } shown)
            return Bucket(artwork, step);

        var isWide = shown.X >= shown.Y;
        var longest = MathF.Min(RoundUp(isWide ? step.X : step.Y), LargestSide);
        var other = longest * (isWide ? shown.Y / shown.X : shown.X / shown.Y);
        var shaped = isWide ? new Vector2(longest, other) : new Vector2(other, longest);
        return Fitted(artwork, Vector2.Max(shaped, new Vector2(MathF.Floor(step.X), MathF.Floor(step.Y))));
    }

    /// <summary>
    /// Paints ahead on another thread the bucket that a picture in steps takes once it has grown by a bucket's share, as one coming near
    /// does, step after step, so that it is there when the picture reaches it; it is soon shown, so it is painted however full the
    /// cache is.
    /// </summary>
    private void PaintNextBucketAhead(RasterKey step, Vector2? shape)
    {
        if (IsGlancing)
            return;

        var artwork = step.Artwork;
        var next = BucketOfStep(artwork, new Vector2(step.Width, step.Height) * NextBucket, shape);
        if (_aheadOfSteps.TryGetValue(artwork, out var ahead) && ahead.Width >= next.Width && ahead.Height >= next.Height
            && (_entries.ContainsKey(ahead) || _coming.ContainsKey(ahead)))
        {
            return;
        }

        PaintAhead(next, onlyWithRoom: false);
        if (_entries.ContainsKey(next) || _coming.ContainsKey(next))
            _aheadOfSteps[artwork] = next;
    }
}

/// <summary>
/// The raster that a size step is drawn from scaled: it lies at <paramref name="Lies"/> of a whole raster of <paramref name="Whole"/>
/// pixels, kept without its empty rim, and holds pixels not wholly empty only within <paramref name="Shows"/> of that whole.
/// </summary>
internal readonly record struct StepSource(SKImage Image, SKRectI Lies, SKSizeI Whole, SKRectI Shows);
