using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Clips a canvas to the parts of a repaint that a renderer touches: to the parts themselves for one that is cut exactly, to the
/// whole rows of the parts that cross it for one cut in rows. It keeps one region to join them in, used again for each renderer, and
/// the parts of the draw joined in another, while they stay the same.
/// </summary>
internal sealed class PartClips
{
    // A renderer that touches more parts than this is clipped to all the parts cut to its pixels: the pieces joined one by one, each
    // join going through all that was joined before, took the backdrop and the land under a ride, which touch all of some twenty
    // parts, most of the regions' work of a repaint.
    private const int MostPiecesJoined = 2;

    private SKRegion? _cut;
    private RegionJoiner? _joiner;
    private SKRegion? _all;
    private SKRectI[] _allParts = [];
    private int _allCount;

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
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].IntersectsWith(pixels))
                first = count++ == 0 ? SKRectI.Intersect(parts[i], pixels) : first;
        }

        if (count == 1)
        {
            canvas.ClipRect(first);
            return;
        }

        var cut = _cut ??= new SKRegion();
        if (count > MostPiecesJoined)
        {
            cut.SetRect(pixels);
            cut.Op(AllOf(parts), SKRegionOperation.Intersect);
        }
        else
        {
            cut.SetEmpty();
            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i].IntersectsWith(pixels))
                    cut.Op(SKRectI.Intersect(parts[i], pixels), SKRegionOperation.Union);
            }
        }

        canvas.ClipRegion(cut);
    }

    /// <summary>The parts joined in one region, joined anew only where they are not those joined last.</summary>
    private SKRegion AllOf(IReadOnlyList<SKRectI> parts)
    {
        var isSame = _all is not null && _allCount == parts.Count;
        for (var i = 0; isSame && i < parts.Count; i++)
            isSame = _allParts[i] == parts[i];

        if (isSame)
            return _all!;

        if (_allParts.Length < parts.Count)
            _allParts = new SKRectI[Math.Max(parts.Count, 2 * _allParts.Length)];

        for (var i = 0; i < parts.Count; i++)
            _allParts[i] = parts[i];

        _allCount = parts.Count;
        var all = _all ??= new SKRegion();
        all.SetRects(_allParts.AsSpan(0, _allCount));
        return all;
    }

    /// <summary>Clips to the rows of the parts that cross the pixels, each as wide as the pixels.</summary>
    public void ClipToRows(SKCanvas canvas, SKRectI pixels, IReadOnlyList<SKRectI> parts)
    {
        var (rows, joiner) = (_cut ??= new SKRegion(), _joiner ??= new RegionJoiner());
        joiner.Begin();
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.IntersectsWith(pixels))
                joiner.Add(new SKRectI(pixels.Left, Math.Max(part.Top, pixels.Top), pixels.Right, Math.Min(part.Bottom, pixels.Bottom)));
        }

        joiner.End(rows);
        canvas.ClipRegion(rows);
    }

    /// <summary>Clips to one part, if given.</summary>
    public static void ClipTo(SKCanvas canvas, SKRectI? part)
    {
        if (part is { } only)
            canvas.ClipRect(only);
    }
}
