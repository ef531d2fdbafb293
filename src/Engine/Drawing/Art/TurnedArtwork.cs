using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A picture painted turned by a number of half degrees, within the upright box that holds it so, its centre at the box's centre: a
/// picture that keeps a turn, as a figure's eyes while its body leans in steps, is drawn upright from a raster of this, which costs a
/// third of sampling its own raster turned in every frame. What the picture paints beyond its own size is cut away, as it is upright.
/// </summary>
internal sealed class TurnedArtwork(Artwork inner, int halfDegrees, int version) : Artwork(BoxOf(inner.Size, halfDegrees / 2f))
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
        canvas.ClipRect(SKRect.Create(inner.Size.X, inner.Size.Y), antialias: true);
        inner.Paint(canvas);
    }

    /// <summary>The size of the upright box that holds a rectangle of this size turned by so many degrees.</summary>
    public static Vector2 BoxOf(Vector2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var (across, down) = (MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2(size.X * across + size.Y * down, size.X * down + size.Y * across);
    }
}
