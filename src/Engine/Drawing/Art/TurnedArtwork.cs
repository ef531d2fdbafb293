using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A picture painted turned by a number of half degrees, within the upright box that holds it so, its centre at the box's centre: a
/// picture that keeps a turn, as a figure's eyes while its body leans in steps, is drawn upright from a raster of this, which costs a
/// third of sampling its own raster turned in every frame. What the picture paints beyond its own size is cut away, as it is upright;
/// a mirrored one goes on beyond its edges as its own mirror image instead, and fills the whole box: it is resampled from the
/// picture's upright raster, which all its turns share (<see cref="UprightRaster"/>).
/// </summary>
internal sealed class TurnedArtwork(Artwork inner, int halfDegrees, int version,
    UprightRaster? mirroredFrom = null) : Artwork(BoxOf(inner.Size, halfDegrees / 2f))
{
    public override bool PaintsOnAnyThread => inner.PaintsOnAnyThread;

    public float Degrees => halfDegrees / 2f;

    /// <summary>Whether it goes on beyond the picture's edges as its mirror image.</summary>
    public bool IsMirrored => mirroredFrom is not null;

    /// <summary>The version of the picture when this was made: the picture makes a new one when it changes.</summary>
    public override int Version => version;

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Size.X / 2, Size.Y / 2);
        canvas.RotateDegrees(-Degrees);
        canvas.Translate(-inner.Size.X / 2, -inner.Size.Y / 2);
        if (mirroredFrom is { } upright)
        {
            PaintFromUpright(canvas, upright);
            return;
        }

        canvas.ClipRect(SKRect.Create(inner.Size.X, inner.Size.Y), antialias: true);
        inner.Paint(canvas);
    }

    /// <summary>
    /// Paints the picture turned, and its mirror images around it, from its upright raster: painting a backdrop anew for each half
    /// degree of a roll took a core some 60 to 90 ms, and resampling its raster takes a few. The picture's outermost pixels, which a
    /// drawing's edge may cover only in part, are left out of both, and the picture is cut as its mirror images are, without a soft
    /// edge, so that the box is covered and opaque.
    /// </summary>
    private void PaintFromUpright(SKCanvas canvas, UprightRaster upright)
    {
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var (width, height) = (Math.Max(3, (int)MathF.Round(inner.Size.X * scale)), Math.Max(3, (int)MathF.Round(inner.Size.Y * scale)));
        var picture = SKRect.Create(inner.Size.X, inner.Size.Y);
        upright.Paint(width, height, image =>
        {
            var texel = new Vector2(inner.Size.X / image.Width, inner.Size.Y / image.Height);
            using var paint = new SKPaint();
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipRect(new SKRect(texel.X, texel.Y, inner.Size.X - texel.X, inner.Size.Y - texel.Y), antialias: false);
                canvas.DrawImage(image, picture, Skia.Smooth, paint);
            }

            SpriteDrawing.DrawMirroredAround(canvas, image, picture, paint);
        });
    }

    /// <summary>The size of the upright box that holds a rectangle of this size turned by so many degrees.</summary>
    public static Vector2 BoxOf(Vector2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var (across, down) = (MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2(size.X * across + size.Y * down, size.X * down + size.Y * across);
    }
}

/// <summary>
/// The upright rasters of a picture that its mirrored turns are resampled from, one for each size asked for: a copy of the raster that
/// the frames show it from upright, or else painted once for all of them by the first that needs it, on whichever thread paints that
/// turn. They are let go with a raster of the picture that the cache drops, as when the scene is gone, or when the picture is drawn
/// upright resampled. Turns are painted on several threads at once, each with the raster in hand until it is done.
/// </summary>
internal sealed class UprightRaster(Artwork picture)
{
    private readonly Lock _gate = new();
    private readonly KeyedTable<TwoNumbers, SKImage> _rasters = new();
    private static long _heldBytes;

    /// <summary>The bytes of the upright rasters held by all pictures for their turns.</summary>
    public static long HeldBytes => Interlocked.Read(ref _heldBytes);

    // The size in whole pixels that the picture is shown at turned, its width in the high half: the size of the raster that turns at
    // about that size are resampled from, whose own boxes come out a pixel apart in their rounding.
    private long _shown;

    // Set when the rasters were to be let go while a turn was painted from one: the painting lets them go once it is done.
    private bool _isLetGo;

    /// <summary>Notes the size in device pixels that the picture is shown at, turned.</summary>
    public void ShownAt(Vector2 devicePixels) =>
        Volatile.Write(ref _shown, (long)RasterCache.WholePixels(devicePixels.X) << 32 | (uint)RasterCache.WholePixels(devicePixels.Y));

    /// <summary>
    /// Draws with the raster of about this size, painted first if it is not there: that of the size shown at, if it is within a pixel or
    /// two, so that every turn is resampled from the same one.
    /// </summary>
    public void Paint(int width, int height, Action<SKImage> draw)
    {
        var shown = Volatile.Read(ref _shown);
        var (shownWidth, shownHeight) = ((int)(shown >> 32), (int)(uint)shown);
        if (Math.Abs(shownWidth - width) <= Math.Max(2, width / 100) && Math.Abs(shownHeight - height) <= Math.Max(2, height / 100))
            (width, height) = (shownWidth, shownHeight);

        lock (_gate)
        {
            var size = new TwoNumbers(width, height);
            if (!_rasters.TryGetValue(size, out var image))
                Hold(size, image = picture.Rasterise(width, height));

            draw(image);
            if (Volatile.Read(ref _isLetGo))
                Drop();
        }
    }

    /// <summary>
    /// Takes a copy of the raster that the picture is shown from upright, of the size that it is shown at, unless one of that size is
    /// there, for the turns painted ahead to be resampled from: painting the picture anew took a core as long as three frames, while its
    /// first turns, and the frames, waited. Answers whether it is there; not while a turn is being painted,
    /// which the frame never waits for.
    /// </summary>
    public bool Take(SKImage shown)
    {
        if (!_gate.TryEnter())
            return false;

        try
        {
            var size = new TwoNumbers(shown.Width, shown.Height);
            if (!_rasters.ContainsKey(size))
            {
                using var pixels = shown.PeekPixels();
                if (pixels is null || SKImage.FromPixelCopy(pixels) is not { } copy)
                    return false;

                Hold(size, copy);
            }

            Volatile.Write(ref _shown, (long)shown.Width << 32 | (uint)shown.Height);
            Volatile.Write(ref _isLetGo, false);
            return true;
        }
        finally
        {
            _gate.Exit();
        }
    }

    /// <summary>
    /// Lets the rasters go, or, while a turn is being painted from one, has that painting let them go once it is done: the thread that
    /// draws never waits for one that paints.
    /// </summary>
    public void LetGo()
    {
        if (!_gate.TryEnter())
        {
            Volatile.Write(ref _isLetGo, true);
            return;
        }

        try
        {
            Drop();
        }
        finally
        {
            _gate.Exit();
        }
    }

    private void Hold(TwoNumbers size, SKImage image)
    {
        _rasters[size] = image;
        Interlocked.Add(ref _heldBytes, image.Info.BytesSize64);
    }

    private void Drop()
    {
        foreach (var image in _rasters.Values)
        {
            Interlocked.Add(ref _heldBytes, -image.Info.BytesSize64);
            image.Dispose();
        }

        _rasters.Clear();
        Volatile.Write(ref _isLetGo, false);
    }
}
