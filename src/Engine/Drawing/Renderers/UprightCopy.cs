using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A copy of the raster that a picture that turns in steps was shown from upright, of the picture's area, which its turns are
/// painted from on other threads: each holds it while it paints, and it is freed once it is let go and no painting holds it.
/// </summary>
internal sealed class UprightCopy(SKImage image, Rect area)
{
    private readonly Lock _gate = new();
    private bool _isLetGo;

    /// <summary>
    /// Paints the picture turned by so many degrees, counterclockwise, on a sheet that holds the given area, in local units: what
    /// lies at a point there is what the upright picture shows at that point turned back.
    /// </summary>
    public void PaintTurned(SKCanvas sheet, float degrees, Rect turned)
    {
        var (width, height) = ((float)sheet.DeviceClipBounds.Width, (float)sheet.DeviceClipBounds.Height);
        var toSheet = new SKMatrix(width / turned.Width, 0, -turned.XMin * width / turned.Width, 0, -height / turned.Height,
            turned.YMax * height / turned.Height, 0, 0, 1);
        using var paint = new SKPaint { IsAntialias = true };
        lock (_gate)
        {
            if (_isLetGo)
                return;

            var fromRaster = new SKMatrix(area.Width / image.Width, 0, area.XMin, 0, -area.Height / image.Height, area.YMax, 0, 0, 1);
            sheet.SetMatrix(toSheet.PreConcat(SKMatrix.CreateRotationDegrees(-degrees)).PreConcat(fromRaster));
            sheet.DrawImage(image, 0, 0, Skia.Smooth, paint);
        }
    }

    public void LetGo()
    {
        lock (_gate)
        {
            _isLetGo = true;
            image.Dispose();
        }
    }
}
