using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A raster with a renderer's tint laid into it, kept while the raster and the tint stay the same: Skia draws a raster through a
/// colour filter some fifteen times slower than it lays one over a canvas (3.6 ms against 0.2 for a glow of 600 pixels), and a
/// tinted picture is drawn again wherever anything over or under it repaints.
/// </summary>
internal sealed class TintedRaster : IDisposable
{
    private SKImage? _source;
    private (SKColor Tint, float Greyscale) _tint;
    private SKImage? _tinted;

    /// <summary>The raster through the filter, which is made of the tint and greyscale given. It stays valid until the next call.</summary>
    public SKImage Of(SKImage source, SKColorFilter filter, SKColor tint, float greyscale)
    {
        if (_tinted is not null && ReferenceEquals(source, _source) && _tint == (tint, greyscale))
            return _tinted;

        _tinted?.Dispose();
        using var surface =
            SKSurface.Create(new SKImageInfo(source.Width, source.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Cannot tint a raster of {source.Width}×{source.Height} pixels.");
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(source, 0, 0, SKSamplingOptions.Default, paint);
        (_source, _tint, _tinted) = (source, (tint, greyscale), surface.Snapshot());
        return _tinted;
    }

    public void Dispose()
    {
        _tinted?.Dispose();
        (_source, _tinted) = (null, null);
    }
}
