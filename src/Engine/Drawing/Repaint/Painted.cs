using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A renderer as painted in one view: a renderer shown by two cameras is painted once in each.</summary>
internal readonly record struct PaintedKey(Renderer Renderer, int View);

/// <summary>
/// How a renderer was painted, kept for the next paint to compare with: its look (<see cref="ScenePainter"/>'s description of all
/// that decides its picture), the pixels it covered, and where its marks lie apart, its pieces; for a picture that is not yet final,
/// the paint at which it is repainted unless a raster arrives before then (0 for a final one); the version of the pixels of a
/// picture painted on; for flat shapes, their outlines and how they were drawn; the empty middle that it left, and where it was
/// drawn, to foresee that middle in the next paint.
/// </summary>
internal readonly record struct Painted(
    ulong Look, SKRectI Pixels, long Wake, SKRectI[]? Pieces = null, int PixelsVersion = 0, ulong Outlines = 0, ulong Drawing = 0,
    SKRectI Hollow = default, SKRect Drawn = default)
{
    /// <summary>Adds the pixels that the renderer painted to the parts: its pieces where its marks lie apart, or all it covered.</summary>
    public void AddTo(List<SKRectI> parts)
    {
        if (Pieces is null)
        {
            PixelRects.Add(parts, Pixels);
            return;
        }

        foreach (var piece in Pieces)
            PixelRects.Add(parts, piece);
    }
}
