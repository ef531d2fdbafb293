using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A picture painted turned by a number of half degrees, within the upright box that holds it so, its centre at the box's centre: a
/// picture that keeps a turn, as a figure's eyes while its body leans in steps, is drawn upright from a raster of this, which costs a
/// third of sampling its own raster turned in every frame. What the picture paints beyond its own size is cut away, as it is upright;
/// a mirrored one goes on beyond its edges as its own mirror image instead, and fills the whole box.
/// </summary>
internal sealed class TurnedArtwork(Artwork inner, int halfDegrees, int version, bool isMirrored = false) : Artwork(BoxOf(inner.Size, halfDegrees / 2f))
{
    public override bool PaintsOnAnyThread => inner.PaintsOnAnyThread;

    public float Degrees => halfDegrees / 2f;

    /// <summary>The version of the picture when this was made: the picture makes a new one when it changes.</summary>
    public override int Version => version;

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Size.X / 2, Size.Y / 2);
        canvas.RotateDegrees(-Degrees);
        canvas.Translate(-inner.Size.X / 2, -inner.Size.Y / 2);
        var shown = SKRect.Create(inner.Size.X, inner.Size.Y);
        if (isMirrored)
            shown = PaintMirrorImageUnder(canvas);

        // Beside its mirror images, the picture is cut as they are, without a soft edge: cut softly, each of its layers would blend with
        // the one below at the cut, the sky under a meadow showing through as a pale line.
        canvas.ClipRect(shown, antialias: !isMirrored);
        inner.Paint(canvas);
    }

    /// <summary>
    /// Fills the box around the picture with its mirror images from a raster of it, for the picture to be painted inside the rectangle
    /// returned. The picture's outermost pixels, which a drawing's edge may cover only in part, are left out of both; and of the
    /// raster, only the edges that the mirror images show are painted.
    /// </summary>
    private SKRect PaintMirrorImageUnder(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var (width, height) = (Math.Max(3, (int)MathF.Ceiling(inner.Size.X * scale)), Math.Max(3, (int)MathF.Ceiling(inner.Size.Y * scale)));
        var texel = new Vector2(inner.Size.X / width, inner.Size.Y / height);
        var shown = new SKRect(texel.X, texel.Y, inner.Size.X - texel.X, inner.Size.Y - texel.Y);

        // How far the box's corners reach beyond the picture's edges, in the raster's pixels, and a few more for its sampling.
        var (sin, cos) = MathF.SinCos(MathF.Abs(Degrees) * MathF.PI / 180);
        var beyond = MathF.Max(Size.X * cos + Size.Y * sin - inner.Size.X, Size.X * sin + Size.Y * cos - inner.Size.Y) / 2;
        var reach = (int)MathF.Ceiling(beyond * scale) + 3;
        var middle = new SKRectI(reach, reach, width - reach, height - reach);
        using var image = inner.Rasterise(width, height, middle.Width > 0 && middle.Height > 0 ? middle : null);
        using var paint = new SKPaint();
        SpriteDrawing.DrawMirroredAround(canvas, image, SKRect.Create(inner.Size.X, inner.Size.Y), paint);
        return shown;
    }

    /// <summary>The size of the upright box that holds a rectangle of this size turned by so many degrees.</summary>
    public static Vector2 BoxOf(Vector2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var (across, down) = (MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2(size.X * across + size.Y * down, size.X * down + size.Y * across);
    }
}
