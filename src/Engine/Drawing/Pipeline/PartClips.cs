using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Clips a canvas to the parts of a repaint that a renderer touches: to the parts themselves for one that is cut exactly, to the
/// whole rows of the parts that cross it for one cut in rows. It keeps one region to join them in, used again for each renderer.
/// </summary>
internal sealed class PartClips
{
    private SKRegion? _cut;

    // The parts are looked at by index here and below: a foreach over the interface makes an enumerator for each node drawn.
    public static bool Touches(IReadOnlyList<SKRectI> parts, SKRectI pixels)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.IntersectsWith(pixels))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Clips to the parts that the pixels touch, for a renderer that is cut exactly: it comes out the same in each of them, and is
    /// drawn once in all of them, not once in each, which cost each picture a draw for each part it touched.
    /// </summary>
    public void ClipToParts(SKCanvas canvas, SKRectI pixels, IReadOnlyList<SKRectI> parts)
    {
        var (first, count) = (SKRectI.Empty, 0);
        var cut = _cut ??= new SKRegion();
        cut.SetEmpty();
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!part.IntersectsWith(pixels))
                continue;

            var piece = SKRectI.Intersect(part, pixels);
            first = count++ == 0 ? piece : first;
            cut.Op(piece, SKRegionOperation.Union);
        }

        if (count == 1)
            canvas.ClipRect(first);
        else
            canvas.ClipRegion(cut);
    }

    /// <summary>Clips to the rows of the parts that cross the pixels, each as wide as the pixels.</summary>
    public void ClipToRows(SKCanvas canvas, SKRectI pixels, IReadOnlyList<SKRectI> parts)
    {
        var rows = _cut ??= new SKRegion();
        rows.SetEmpty();
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.IntersectsWith(pixels))
                rows.Op(new SKRectI(pixels.Left, Math.Max(part.Top, pixels.Top), pixels.Right, Math.Min(part.Bottom, pixels.Bottom)),
                    SKRegionOperation.Union);
        }

        canvas.ClipRegion(rows);
    }

    /// <summary>Clips to one part, if given.</summary>
    public static void ClipTo(SKCanvas canvas, SKRectI? part)
    {
        if (part is { } only)
            canvas.ClipRect(only);
    }
}
