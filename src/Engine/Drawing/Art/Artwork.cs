using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>What a sprite shows: a picture of known size that is only painted when someone looks at it.</summary>
internal abstract class Artwork(Vector2 size) : IEquatable<Artwork>
{
    // The side of the raster that tells whether a picture is opaque: a transparent detail that it misses is a fraction of a pixel.
    private const float OpacitySide = 256;

    private RimmedArtwork? _rimmed;
    // The pictures turned, by half degrees and whether they are mirrored (1) or not (0).
    private KeyedTable<TwoNumbers, TurnedArtwork>? _turned;
    private (int Version, bool IsOpaque)? _opacity;
    private (int Version, UprightRaster Raster)? _uprightForTurns;
    private bool _hasMirroredTurns;

    /// <summary>
    /// The sizes that the picture was shown at, as the cache that last looked at them learnt them (<see cref="SizeStreaks.Look"/>): one
    /// reference, set whole, since a glance's cache may look from another thread.
    /// </summary>
    internal KeptStreaks? Streaks { get; set; }

    /// <summary>The nominal size in pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Whether painting touches nothing but the canvas, so that it can be done ahead on another thread.</summary>
    public virtual bool PaintsOnAnyThread => false;

    /// <summary>
    /// Whether painting follows the canvas's matrix, turns and all, and draws nothing beyond what its size holds but what a clip may
    /// cut away: such a picture can be painted turned (<see cref="TurnedBy"/>).
    /// </summary>
    public virtual bool PaintsTurned => false;

    /// <summary>Changes when the picture does; most never change.</summary>
    public virtual int Version => 0;

    /// <summary>
    /// Whether its rasters go once no frame has drawn it for a while, whether what shows it is shown or not, as the pictures of a
    /// figure's leans do; a small picture that is not drawn at all otherwise keeps its rasters, since it may come back.
    /// </summary>
    public bool GoesUnseen { get; init; }

    /// <summary>
    /// Whether the picture covers the whole of its rectangle and is opaque everywhere, as the window of a photo is, looked at in a small
    /// raster once for each version: as a mask it covers that rectangle.
    /// </summary>
    public bool IsOpaque
    {
        get
        {
            if (_opacity is { } known && known.Version == Version)
                return known.IsOpaque;

            var scale = MathF.Min(1, OpacitySide / MathF.Max(Size.X, Size.Y));
            using var image = Rasterise(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
            _opacity = (Version, image.AlphaType == SKAlphaType.Opaque);
            return _opacity.Value.IsOpaque;
        }
    }

    /// <summary>Paints in nominal pixels, from the top left with y down.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>
    /// An image of the whole picture, fit to be shown at the given size in device pixels, and when the picture is to be looked at again
    /// where that image is not final.
    /// </summary>
    public virtual Served ImageFor(Vector2 devicePixels, bool mayBeExact) => RasterCache.Shared.Get(this, devicePixels, mayBeExact);

    /// <summary>This picture with a transparent rim, to be drawn turned; one that changed gets a new one, and the
    /// old one's rasters go.</summary>
    public RimmedArtwork Rimmed
    {
        get
        {
            if (_rimmed is { } rimmed && rimmed.Version == Version)
                return rimmed;

            if (_rimmed is not null)
                RasterCache.Shared.Forget(_rimmed);

            return _rimmed = new RimmedArtwork(this, Version);
        }
    }

    /// <summary>The rimmed picture made so far, if any.</summary>
    public RimmedArtwork? RimmedIfMade => _rimmed;

    /// <summary>
    /// This picture painted turned by so many half degrees, for one that <see cref="PaintsTurned"/>, and, mirrored, gone on beyond its
    /// edges as its own mirror image to fill the upright box around it; one that changed gets new ones, and the old ones' rasters go.
    /// </summary>
    public TurnedArtwork TurnedBy(int halfDegrees, bool isMirrored = false)
    {
        _turned ??= new();
        _hasMirroredTurns |= isMirrored;
        var turn = new TwoNumbers(halfDegrees, isMirrored ? 1 : 0);
        if (_turned.TryGetValue(turn, out var turned) && turned.Version == Version)
            return turned;

        if (turned is not null)
            RasterCache.Shared.Forget(turned);

        return _turned[turn] = new TurnedArtwork(this, halfDegrees, Version, isMirrored ? UprightForTurns : null);
    }

    /// <summary>The upright raster that this version's mirrored turns are resampled from; one that changed gets a new one.</summary>
    private UprightRaster UprightForTurns
    {
        get
        {
            if (_uprightForTurns is { } made && made.Version == Version)
                return made.Raster;

            _uprightForTurns?.Raster.LetGo();
            _uprightForTurns = (Version, new UprightRaster(this));
            return _uprightForTurns.Value.Raster;
        }
    }

    /// <summary>
    /// Lets go of the upright raster that mirrored turns are resampled from: with the raster of the picture that it copies, or for a
    /// picture drawn upright otherwise.
    /// </summary>
    public void LetGoOfTurns() => _uprightForTurns?.Raster.LetGo();

    /// <summary>
    /// Hands the raster that this picture is shown from upright to its mirrored turns, to be resampled from, and answers whether they
    /// have it.
    /// </summary>
    public bool ShownUprightFrom(SKImage raster) => UprightForTurns.Take(raster);

    /// <summary>Notes the size in device pixels that this picture is shown at turned, for its mirrored turns
    /// to be resampled from.</summary>
    public void TurnedAt(Vector2 devicePixels) => UprightForTurns.ShownAt(devicePixels);

    /// <summary>Whether a turn mirrored beyond its edges was asked for since the last call.</summary>
    public bool TakeMirroredTurnsMade()
    {
        var had = _hasMirroredTurns;
        _hasMirroredTurns = false;
        return had;
    }

    /// <summary>The turned pictures made so far.</summary>
    public KeyedTable<TwoNumbers, TurnedArtwork>.ValuesOf TurnedIfMade => (_turned ?? NoTurns).Values;

    private static readonly KeyedTable<TwoNumbers, TurnedArtwork> NoTurns = new();

    /// <summary>
    /// An image of the whole picture of exactly this size in pixels, or of its own size if it has only one; or of the part of it that
    /// is not empty, with where that part lies in the picture (<paramref name="part"/>, else all of the size asked for). A size step
    /// tells the <paramref name="shape"/> it is shown at, from which the raster it is resampled from keeps the picture's shape.
    /// </summary>
    public virtual Served ImageOfSize(int width, int height, out SKRectI part, Vector2? shape = null) =>
        RasterCache.Shared.GetOfSize(this, width, height, out part, shape);

    /// <summary>
    /// For a large size step shown at a <paramref name="shape"/> that has no raster of its own, the raster of a larger size to draw it
    /// from, scaled as it is laid, with where that raster lies in the whole raster of its size; null where the step is to be drawn from
    /// <see cref="ImageOfSize"/>.
    /// </summary>
    internal virtual StepSource? SourceOfLargeStep(int width, int height, Vector2 shape) =>
        RasterCache.Shared.SourceOfLargeStep(this, width, height, shape);

    /// <summary>
    /// Whether painting, which must begin on the frames' thread, may be recorded there and the recording played on another thread,
    /// for a picture of the scene's own renderers (<see cref="Record"/>).
    /// </summary>
    public virtual bool IsRecordable => false;

    /// <summary>
    /// Whether a picture that may be recorded is also recorded wherever one that paints on any thread is painted ahead: at a new rounded
    /// size while a raster near it stands in, and where it is foreseen, as the leans that a figure is likely to take next. A figure's
    /// picture, upright or leaned, is: recording its layers takes a small part of the time that filling their pixels does.
    /// </summary>
    public virtual bool IsRecordedAhead => false;

    /// <summary>
    /// Whether every app paints the picture alike, from the same object, so that its pixels may be kept from one app to the next
    /// (<see cref="KeptPaintings"/>).
    /// </summary>
    public virtual bool IsPaintedAlikeByEveryApp => false;

    /// <summary>The picture painted on a raster of this size; inside the pixels left out, if any, it is left transparent.</summary>
    public SKImage Rasterise(int width, int height, SKRectI? leftOut = null)
    {
        if (IsPaintedAlikeByEveryApp && KeptPaintings.Find(this, width, height, leftOut) is { } kept)
            return kept;

        // The state is a key of the engine's own, where a tuple made this generic over it, which no compiled image holds.
        var image = Rasterise(width, height, leftOut, new RasterKey(this, width, height), static (canvas, painting) =>
        {
            canvas.Scale(painting.Width / painting.Artwork.Size.X, painting.Height / painting.Artwork.Size.Y);
            painting.Artwork.Paint(canvas);
        });
        return IsPaintedAlikeByEveryApp && KeptPaintings.Budget > 0 ? KeptPaintings.Keep(this, width, height, leftOut, image) : image;
    }

    /// <summary>
    /// What painting a raster of this size draws, recorded on this thread, to be played on a raster by another
    /// (<see cref="Rasterise(SKPicture, int, int)"/>): the recording holds the rasters that it draws, whatever becomes of them here.
    /// </summary>
    public SKPicture Record(int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return recorder.EndRecording();
    }

    /// <summary>A recording played on a raster of this size, on any thread.</summary>
    public static SKImage Rasterise(SKPicture recording, int width, int height) =>
        Rasterise(width, height, null, recording, static (canvas, played) => canvas.DrawPicture(played));

    private static SKImage Rasterise<TState>(int width, int height, SKRectI? leftOut, TState state, Action<SKCanvas, TState> paint)
    {
        // The pixels come cleared from the allocator, which on the system's fresh pages costs nothing; clearing them again wrote every
        // pixel of each new raster, as of a figure's parts at each size that a breath swells them to, that was transparent already.
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        try
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                if (leftOut is { } middle)
                    canvas.ClipRect(middle, SKClipOperation.Difference);

                paint(canvas, state);
            }

            // An image known to be opaque is copied instead of blended, which is most of the cost of a backdrop.
            // The image takes over the bitmap's pixels, which are freed with it; copying them would cost a third of the time.
            using var pixels = bitmap.PeekPixels();
            using var typed = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
            return SKImage.FromPixels(typed, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"Cannot make an image of {width}×{height} pixels.");
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>Whether the other is this picture, as <see cref="object.Equals(object)"/> tells, which a picture of SVG data
    /// answers by its data: as a key of the engine's tables.</summary>
    public bool Equals(Artwork? other) => Equals((object?)other);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
