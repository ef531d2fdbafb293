using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A picture with a transparent rim of a few pixels around it at every size that it is painted at, to be drawn turned: sampled
/// beyond its edge it is transparent, so the shape that it is drawn over needs no antialiased outline, which a clip would move.
/// </summary>
internal sealed class RimmedArtwork(Artwork inner, int version) : Artwork(inner.Size)
{
    /// <summary>In pixels of the raster, on each side.</summary>
    public const int Rim = 2;

    public override bool PaintsOnAnyThread => inner.PaintsOnAnyThread;

    /// <summary>The version of the picture when this was made: the picture makes a new one when it changes.</summary>
    public override int Version => version;

    public override void Paint(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = new Vector2(Size.X * matrix.ScaleX, Size.Y * matrix.ScaleY);
        canvas.ResetMatrix();
        canvas.Translate(Rim, Rim);
        canvas.Scale((pixels.X - 2 * Rim) / inner.Size.X, (pixels.Y - 2 * Rim) / inner.Size.Y);
        canvas.ClipRect(SKRect.Create(inner.Size.X, inner.Size.Y));
        inner.Paint(canvas);
    }
}
