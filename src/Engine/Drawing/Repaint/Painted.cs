using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A renderer as painted in one view: a renderer shown by two cameras is painted once in each.</summary>
internal readonly record struct PaintedKey(Renderer Renderer, int View);

/// <summary>
/// How a renderer was painted, kept for the next paint to compare with: its look (<see cref="ScenePainter"/>'s description of all
/// that decides its picture), the pixels it covered, and where its marks lie apart, its pieces; for a picture that is not yet final,
/// the paint at which it is repainted unless a raster arrives before then (0 for a final one); the version of the pixels of a
/// picture painted on; for flat shapes, their outlines and how they were drawn; the empty middle that it left, and where it was
/// drawn, to foresee that middle in the next paint. For a picture laid pixel for pixel: its look apart from where it lies, where it
/// was laid, and where it hid all under it, to find it moved by whole pixels in the next paint.
/// </summary>
internal readonly record struct Painted(
    ulong Look, SKRectI Pixels, long Wake, SKRectI[]? Pieces = null, int PixelsVersion = 0, ulong Outlines = 0, ulong Drawing = 0,
    SKRectI Hollow = default, SKRect Drawn = default)
{
    /// <summary>What it was laid as, for a picture laid pixel for pixel; default for the others.</summary>
    public LaidWhole Whole { get; init; }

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

/// <summary>
/// How a picture laid pixel for pixel was painted: its look apart from where it lies (0 for one that can be found moved by nothing
/// else), the whole pixels of the raster it was laid from (where it lay, before an empty rim was cut), and where it hid all that lay
/// under it and where it showed, if known: the shape of its raster (<see cref="RasterShape"/>), and where the raster's top left lay.
/// </summary>
internal readonly record struct LaidWhole(ulong Look, SKRectI At, (RasterShape Shape, SKPointI At)? Solid);
