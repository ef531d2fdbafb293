using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Pictures that keep a turn of whole half degrees, drawn upright from a raster with the turn painted in: a figure's part or a
/// picture drawn resampled, and a large picture that a view holds at such a turn, laid on whole pixels.
/// </summary>
public static partial class SpriteDrawing
{
    // A picture drawn resampled, as a figure's part or a live picture, that keeps a turn of whole half degrees is painted turned, up to
    // this size: a backdrop that a rolling view holds at such a turn for a frame is sampled turned, not painted anew.
    private const float LargestKeptTurn = 512 * 512;

    /// <summary>
    /// The turn of a matrix that turns a picture by a whole number of half degrees, and stretches it, if at all, only along the
    /// device's axes, in half degrees; otherwise null. A picture that keeps such a turn, as a figure's body that leans in steps, is
    /// drawn upright from a raster with the turn painted in (<see cref="Artwork.TurnedBy"/>).
    /// </summary>
    internal static int? KeptTurn(in SKMatrix matrix)
    {
        const float tolerance = 0.02f;
        if (HasPerspective(matrix) || matrix.ScaleY == 0)
            return null;

        // The turn that sets the picture upright again: after it, neither axis of the picture leans.
        var turn = MathF.Atan(-matrix.SkewY / matrix.ScaleY);
        var (sin, cos) = MathF.SinCos(turn);
        var scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        if (MathF.Abs(matrix.SkewX * cos - matrix.ScaleX * sin) > NegligibleSkew * scale)
            return null;

        var halfDegrees = turn * 360 / MathF.PI;
        var whole = MathF.Round(halfDegrees);
        return whole != 0 && MathF.Abs(halfDegrees - whole) < tolerance ? (int)whole : null;
    }

    /// <summary>Whether the sheet holds the picture at its own proportions, so that turning the one turns the other alike.</summary>
    private static bool IsEvenlyScaled(Artwork artwork, SKRect sheet) =>
        MathF.Abs(sheet.Width * artwork.Size.Y - sheet.Height * artwork.Size.X) <= 1e-3f * sheet.Width * artwork.Size.Y;

    /// <summary>
    /// Draws a picture that keeps a turn upright, from its raster painted turned: the canvas is turned back about the sheet's centre,
    /// which leaves it upright, and the raster fills the upright box that holds the sheet turned.
    /// </summary>
    private static SpriteDrawn DrawKeptTurn(SKCanvas canvas, TurnedArtwork turned, SKRect sheet, SKPaint paint, in SpriteStyle style,
        FiguresPixels? onFigure = null)
    {
        var box = TurnedArtwork.BoxOf(new Vector2(sheet.Width, sheet.Height), turned.Degrees);
        var upright = UprightBox(canvas.TotalMatrix, sheet, box, turned.Degrees);
        canvas.SetMatrix(upright);
        var pixels = DevicePixels(upright, box.X, box.Y);
        var (image, settlesIn) = turned.ImageFor(pixels, mayBeExact: onFigure is not null);
        if (onFigure is not null && image.Width == RasterCache.WholePixels(pixels.X) && image.Height == RasterCache.WholePixels(pixels.Y))
        {
            LayAt(canvas, upright, SKRect.Create(box.X, box.Y), image.Width, image.Height, onFigure);
            return new SpriteDrawn(null, null)
            {
                Opaque = DrawOnWholePixels(canvas, Tinted(image, paint, style), paint), SettlesIn = settlesIn,
            };
        }

        paint.IsAntialias = !IsAxisAligned(canvas.TotalMatrix);
        canvas.DrawImage(Tinted(image, paint, style), SKRect.Create(box.X, box.Y), Skia.Smooth, paint);
        return SpriteDrawn.Resampled.SettlingAlso(settlesIn);
    }

    /// <summary>
    /// The upright matrix that draws the box holding a sheet turned by so many degrees where the turned sheet lies: the canvas turned
    /// back about the sheet's centre.
    /// </summary>
    private static SKMatrix UprightBox(in SKMatrix matrix, SKRect sheet, Vector2 box, float degrees)
    {
        var turned = matrix.PreConcat(SKMatrix.CreateRotationDegrees(degrees, sheet.MidX, sheet.MidY))
            .PreConcat(SKMatrix.CreateTranslation(sheet.MidX - box.X / 2, sheet.MidY - box.Y / 2));
        return turned with { SkewX = 0, SkewY = 0 };
    }

    /// <summary>
    /// Whether a picture at a turn of whole half degrees is drawn from a raster of its own painted at that turn, to be laid on whole
    /// pixels: a large one drawn at one size, as a backdrop is, not one that comes and goes in depth, which would need one for each
    /// size that it passes at each turn, nor one resampled.
    /// </summary>
    private static bool IsHeldAtTurns(in SpriteStyle style, Vector2 pixels) =>
        !style.IsResampled && !style.IsInSizeSteps && pixels.X * pixels.Y >= SmallestSnappedArea;

    /// <summary>
    /// Draws a large picture that a view holds at a turn of whole half degrees, as a backdrop while a ride's view rolls in such steps,
    /// from its raster painted turned, on whole pixels and cut exactly, as an upright backdrop is: sampled turned, it costs a core some
    /// 15 ms a frame, and the raster is laid in a tenth of that. The raster is painted on another thread the first time, while the
    /// picture is drawn turned, and is drawn from the first frame that starts after it is done; null meanwhile, with when the picture is
    /// to be looked at again for it. The turns beside it, which a roll comes to next, are painted ahead.
    /// </summary>
    private static (SpriteDrawn? Drawn, int SettlesIn) DrawHeldTurn(SKCanvas canvas, Artwork artwork, int halfDegrees, SKRect sheet,
        SKPaint paint, in SpriteStyle style)
    {
        var turned = artwork.TurnedBy(halfDegrees, style.IsMirroredBeyondEdges);
        var size = new Vector2(sheet.Width, sheet.Height);
        var box = TurnedArtwork.BoxOf(size, turned.Degrees);
        var upright = UprightBox(canvas.TotalMatrix, sheet, box, turned.Degrees);
        // A mirrored picture's first turn either way, let go of while its view was upright, is waited for as a roll begins.
        var turnedPixels = DevicePixels(upright, box.X, box.Y);
        var (image, settlesIn) = style.IsMirroredBeyondEdges && Math.Abs(halfDegrees) == 1
            ? RasterCache.Shared.KeptElseWaitedFor(turned, turnedPixels) : RasterCache.Shared.KeptOrPainting(turned, turnedPixels);

        // The box of another turn is shown at the same scale along the device's axes.
        var scale = new Vector2(MathF.Abs(upright.ScaleX), MathF.Abs(upright.ScaleY));
        foreach (var next in (ReadOnlySpan<int>)[halfDegrees - 1, halfDegrees + 1])
        {
            if (next != 0 && !RasterCache.IsGlancing)
                RasterCache.Shared.PaintAheadAt(artwork.TurnedBy(next, style.IsMirroredBeyondEdges),
                    TurnedArtwork.BoxOf(size, next / 2f) * scale, style.IsMirroredBeyondEdges);
        }

        if (image is null)
            return (null, settlesIn);

        // Placed as a picture put on whole pixels is: its middle where the turned picture's middle is, to the nearest pixel.
        var middle = upright.MapPoint(box.X / 2, box.Y / 2);
        var (flipX, flipY) = (upright.ScaleX < 0, upright.ScaleY < 0);
        var (left, top) = (MathF.Round(middle.X - image.Width / 2f), MathF.Round(middle.Y - image.Height / 2f));
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(flipX ? -1 : 1, flipY ? -1 : 1, flipX ? left + image.Width : left,
            flipY ? top + image.Height : top));
        return (new SpriteDrawn(null, null) { Opaque = DrawOnWholePixels(canvas, Tinted(image, paint, style), paint) }, settlesIn);
    }
}
