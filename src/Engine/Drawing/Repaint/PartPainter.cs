using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Draws the settled parts of a paint: everything that touches a part again, in the usual order, on the picture itself where all
/// that touches the parts is drawn within them, and otherwise on the sheet, from which the parts are copied; a large repaint in bands
/// of rows on other threads. It counts what it drew, for the tests and the benchmarks.
/// </summary>
internal sealed class PartPainter(RepaintOptions options, PaintSheets sheets) : IDisposable
{
    private readonly BandPainter _bands = new(options, sheets);
    private readonly List<SKRectI> _exactParts = [];
    // What is taken in whole may add at most a quarter of the parts' pixels: each pixel added is drawn again under all that lies there,
    // where the sheet took one copy of each pixel of the parts that it was drawn in.
    private const int WholesAddedAtMost = 4;

    private readonly List<SKRectI> _sheetParts = [];
    private readonly List<SKRectI> _wholes = [];
    private readonly DrawnMarks _marks = new();
    private bool[] _isDrawnWithin = [];

    /// <summary>Into how many bands of rows the last drawing was split; one if it was not.</summary>
    public int Bands { get; private set; } = 1;

    /// <summary>How many pixels the last drawing drew on a sheet and copied over to the picture.</summary>
    public long CopiedPixels { get; private set; }

    /// <summary>How many pixels all drawings together drew everything that lies there for, in the drawing order.</summary>
    public long DrawnPixels { get; private set; }

    /// <summary>Drops the sheets of the bands once no paint has been split for a while.</summary>
    public void DropBandsAfterAWhile(long paint) => _bands.DropAfterAWhile(paint);

    /// <summary>Draws the parts on the target.</summary>
    public void Draw(in PartsToDraw drawing, SKPixmap target)
    {
        var (frame, parts, hidden, renderers, paint) = drawing;
        CopiedPixels = 0;
        DrawnPixels += AreaOf(parts);
        Bands = _bands.BandsFor(target, parts, renderers);
        if (Bands is var bands and > 1)
        {
            _bands.Draw(frame, target, parts, bands, hidden, renderers, paint);
        }
        else if (options.DrawsOnThePicture && IsDrawnWithin(parts, renderers))
        {
            // What all that the parts touch draws there comes out as in a full paint however the canvas is clipped, or in the rows of
            // the parts where those lie within them, and it is drawn within the parts alone: it is drawn on the picture itself, with no
            // sheet to copy the parts from.
            frame.Draw(sheets.CanvasOver(target), parts, hidden: hidden);
        }
        else
        {
            DrawOnBoth(frame, target, parts, hidden, renderers);
        }
    }

    /// <summary>
    /// Adds to the parts, which do not overlap, the rest of each renderer drawn whole that they reach in part, and the rest of the rows
    /// of each one cut in rows that they cross, where all of that is small beside the parts, as the soft plate on a poster that a host
    /// breathes beside: repainted whole, it lies within the parts, which are then drawn on the picture itself, where the sheet that it
    /// would be drawn on took a copy of all the parts it touches. Answers whether it added any; the parts are then to be settled again.
    /// The pixels added are drawn as a full paint draws them, as they were, and shown again.
    /// </summary>
    public bool TakeInWhole(List<SKRectI> parts, List<DrawNode> renderers)
    {
        if (!options.DrawsOnThePicture)
            return false;

        var (limit, added) = (AreaOf(parts) / WholesAddedAtMost, 0L);
        _wholes.Clear();
        foreach (var node in renderers)
        {
            if (node.IsCutExactly || !Touches(parts, node.Covered))
                continue;

            if (!node.IsCutInRows)
            {
                added += AddMissing(node.Covered, parts);
            }
            else
            {
                foreach (var part in parts)
                {
                    if (part.IntersectsWith(node.Covered))
                    {
                        added += AddMissing(new SKRectI(node.Covered.Left, Math.Max(part.Top, node.Covered.Top), node.Covered.Right,
                            Math.Min(part.Bottom, node.Covered.Bottom)), parts);
                    }
                }
            }

            if (added > limit)
                return false;
        }

        parts.AddRange(_wholes);
        return _wholes.Count > 0;
    }

    /// <summary>Notes the pixels to add where the parts, which do not overlap, do not hold all of them, and answers how many they
    /// miss.</summary>
    private long AddMissing(SKRectI pixels, List<SKRectI> parts)
    {
        var missing = Area(pixels);
        foreach (var part in parts)
            missing -= Area(SKRectI.Intersect(part, pixels));

        if (missing > 0)
            _wholes.Add(pixels);

        return missing;
    }

    /// <summary>
    /// Only the parts that something drawn whole, or in rows that reach beyond the parts, touches are drawn on the sheet and copied
    /// from there; the others, as the streaks and trees beside a ride's way while a helper's eyes are cut in rows, or a kart drawn
    /// resampled in a part around all of it, are drawn on the picture itself. A picture cut exactly that lies across parts of both is
    /// clipped to all the parts in each drawing, as in one: it is cut as it was last drawn, and resampled in the frame in which it
    /// leaves its rest, a clip at the edge between two parts would turn the row or column there a shade apart. What it draws on the
    /// picture in the sheet's parts is copied over from the sheet.
    /// </summary>
    private void DrawOnBoth(SceneFrame frame, SKPixmap target, List<SKRectI> parts, SKRectI? hidden, List<DrawNode> renderers)
    {
        if (options.DrawsOnThePicture)
        {
            SplitByCut(parts, renderers);
        }
        else
        {
            _exactParts.Clear();
            _sheetParts.Clear();
            _sheetParts.AddRange(parts);
        }

        if (_exactParts.Count > 0)
        {
            frame.Draw(sheets.CanvasOver(target), _exactParts, whole: parts, hidden: hidden);
            _marks.Keep(renderers);
        }

        var sheet = sheets.SheetLike(target);
        using var drawn = sheet.PeekPixels();
        frame.Draw(sheet.Canvas, _sheetParts, whole: parts, hidden: hidden);
        foreach (var part in _sheetParts)
        {
            PaintSheets.Copy(drawn, target, part);
            CopiedPixels += Area(part);
        }

        // A renderer drawn in both is looked at again as soon as either drawing asks. Both look up the same rasters in one frame and
        // mostly ask alike; they differ where a raster arrives between them, and the parts drawn from its stand-in are repainted
        // once it is there only because what the first drawing asked is kept.
        if (_exactParts.Count > 0)
            _marks.JoinInto(renderers);
    }

    /// <summary>
    /// Sorts the parts into those that only renderers drawn within the parts touch (<see cref="IsDrawnWithin"/>), and those that
    /// others touch as well.
    /// </summary>
    private void SplitByCut(List<SKRectI> parts, List<DrawNode> renderers)
    {
        _exactParts.Clear();
        _sheetParts.Clear();
        foreach (var part in parts)
        {
            var isExact = true;
            for (var i = 0; i < renderers.Count && isExact; i++)
                isExact = !part.IntersectsWith(renderers[i].Covered) || _isDrawnWithin[i];

            (isExact ? _exactParts : _sheetParts).Add(part);
        }
    }

    /// <summary>
    /// Whether every renderer that touches the parts is drawn only within them as a full paint draws it there: one cut exactly, and one
    /// cut in rows whose rows in the parts, as wide as it is, lie within the parts, as a kart drawn resampled does in the part around
    /// its place before and after, and one drawn whole all of whose pixels lie in the parts. Notes which renderers are, for
    /// <see cref="SplitByCut"/>.
    /// </summary>
    private bool IsDrawnWithin(List<SKRectI> parts, List<DrawNode> renderers)
    {
        if (_isDrawnWithin.Length < renderers.Count)
            _isDrawnWithin = new bool[renderers.Count * 2];

        var all = true;
        for (var i = 0; i < renderers.Count; i++)
        {
            var node = renderers[i];
            // One drawn whole touches only what it covers: where the parts hold all of that, it is drawn within them.
            var isWithin = node.IsCutExactly
                || (node.IsCutInRows ? AreRowsWithin(node.Covered, parts) : HoldAll(parts, node.Covered));
            _isDrawnWithin[i] = isWithin;
            all &= isWithin || !Touches(parts, node.Covered);
        }

        return all;
    }

    /// <summary>Whether the rows of the parts that cross the pixels, each as wide as the pixels, lie within the parts.</summary>
    private static bool AreRowsWithin(SKRectI pixels, List<SKRectI> parts)
    {
        foreach (var part in parts)
        {
            if (part.IntersectsWith(pixels)
                && !HoldAll(parts, new SKRectI(pixels.Left, Math.Max(part.Top, pixels.Top), pixels.Right,
                    Math.Min(part.Bottom, pixels.Bottom))))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the parts hold all of the pixels: as they never overlap, the pixels of it that they hold add up to all of its own. A
    /// region made of the parts, which a round picture at rest over land that scrolls makes many, joins each to all before it.
    /// </summary>
    private static bool HoldAll(List<SKRectI> parts, SKRectI pixels)
    {
        var held = 0L;
        foreach (var part in parts)
        {
            if (part.IntersectsWith(pixels))
                held += Area(SKRectI.Intersect(part, pixels));
        }

        return held >= Area(pixels);
    }

    public void Dispose()
    {
        _bands.Dispose();
    }
}
