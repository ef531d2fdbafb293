using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The surfaces that a repaint draws on, kept from one paint to the next: the pixels of the picture painted on, a canvas over those
/// pixels for parts drawn on them directly, and the sheet of the canvas's size that parts drawn otherwise are copied from.
/// </summary>
internal sealed class PaintSheets : IDisposable
{
    private SKSurface? _sheet;
    private SKImageInfo _sheetInfo;

    // The surface last painted on and its pixels; a surface over those pixels, for parts drawn on them directly.
    private SKSurface? _paintedOn;
    private SKPixmap? _paintedPixels;
    private SKSurface? _direct;
    private nint _directPixels;
    private SKImageInfo _directInfo;
    private int _directRowBytes;

    /// <summary>
    /// The pixels of the surface painted on, looked up once for each surface: each look-up makes a pixmap that SkiaSharp registers and
    /// lets go again, in every frame that paints anything.
    /// </summary>
    public SKPixmap PixelsOf(SKSurface surface)
    {
        if (!ReferenceEquals(surface, _paintedOn) || _paintedPixels is null)
        {
            _paintedPixels?.Dispose();
            _paintedPixels = surface.PeekPixels() ?? throw new InvalidOperationException("Only a raster surface can be repainted in part.");
            _paintedOn = surface;
        }

        return _paintedPixels;
    }

    /// <summary>A canvas that draws on the pixels themselves, kept while they stay where they are.</summary>
    public SKCanvas CanvasOver(SKPixmap target)
    {
        var pixels = target.GetPixels();
        if (_direct is null || _directPixels != pixels || _directInfo != target.Info || _directRowBytes != target.RowBytes)
        {
            _direct?.Dispose();
            _direct = SKSurface.Create(target.Info, pixels, target.RowBytes)
                ?? throw new InvalidOperationException($"Cannot paint on {target.Info.Size}.");
            (_directPixels, _directInfo, _directRowBytes) = (pixels, target.Info, target.RowBytes);
        }

        return _direct.Canvas;
    }

    /// <summary>The sheet of the canvas's size that parts are drawn on and copied from.</summary>
    public SKSurface SheetLike(SKPixmap target)
    {
        if (_sheet is null || _sheetInfo != target.Info)
        {
            _sheet?.Dispose();
            _sheet = SKSurface.Create(target.Info) ?? throw new InvalidOperationException($"Cannot paint on {target.Info.Size}.");
            _sheetInfo = target.Info;
        }

        return _sheet;
    }

    /// <summary>Copies a part of one picture onto another of the same layout.</summary>
    public static void Copy(SKPixmap from, SKPixmap to, SKRectI part)
    {
        // The pixmap's layout is asked of Skia once, not for each row: the parts of a frame are mostly a few dozen rows of a few pixels.
        var source = from.GetPixelSpan<byte>();
        var target = to.GetPixelSpan<byte>();
        var (fromRow, toRow, bytesPerPixel) = (from.RowBytes, to.RowBytes, from.BytesPerPixel);
        var (start, length) = (part.Left * bytesPerPixel, part.Width * bytesPerPixel);
        for (var y = part.Top; y < part.Bottom; y++)
            source.Slice(y * fromRow + start, length).CopyTo(target.Slice(y * toRow + start, length));
    }

    public void Dispose()
    {
        _sheet?.Dispose();
        _direct?.Dispose();
        _paintedPixels?.Dispose();
    }
}
