using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a figure that keeps its size knows of the pixels that its next pose changes. Such a figure breathes, blinks and looks about,
/// each pose drawn from a raster laid pixel for pixel, a pixel taller or wider than the last as it breathes in, where most of one
/// pose's pixels are those of the last where they lie: a painter repaints only the columns that differ on the canvas, band by band,
/// not both boxes whole. The pixels of the raster last laid, and where, are kept to compare with; a draw that lays another raster than
/// the one foreseen, or lays it elsewhere, is a miss, which the painter repaints whole in the same frame (<see cref="ForeseenCheck"/>).
/// </summary>
internal sealed class PoseChanges
{
    // Rows compared as one band, and columns as one group: each band adds a part to the repaint for each run of groups that differ.
    private const int RowsABand = 8;
    private const int ColumnsAGroup = 16;

    // Runs of groups that differ are joined across so many groups that do not: a part of its own costs more than a few pixels.
    private const int GroupsJoinedAcross = 2;

    // The picture and area whose pixels the version tells of, and the version: it changes with each new picture or area.
    private (Artwork? Artwork, Rect Area) _shown;
    private int _version;

    // The view that a painter looks at it in, and the raster last laid there in a frame that is shown: its pixels and where they lay;
    // the raster itself only to tell it from another, as it may be let go of meanwhile.
    private DrawView? _view;
    private uint[] _pixels = [];
    private bool[] _differs = [];
    private SKRectI _laid;
    private SKImage? _laidRaster;

    // What the last look at the changes foresaw a draw in that paint to lay, with the pixels both poses cover; and the paint in which
    // a draw laid something else, with those pixels.
    private (int Paint, KeptRaster Raster, SKPointI At, SKRectI Both)? _foreseen;
    private (int Paint, SKRectI Both) _missed = (-1, default);

    /// <summary>A number that changes with the picture shown and its area.</summary>
    public int VersionOf(Artwork? artwork, Rect area)
    {
        if (!ReferenceEquals(artwork, _shown.Artwork) || area != _shown.Area)
            (_shown, _version) = ((artwork, area), _version + 1);

        return _version;
    }

    /// <summary>The pixels to repaint whole where a draw in this paint laid otherwise than foreseen; null where none did.</summary>
    public SKRectI? AmissIn(int paint) => _missed.Paint == paint ? _missed.Both : null;

    /// <summary>
    /// Adds the canvas pixels where the raster that the picture is foreseen to be laid from now, at its placement in the view, differs
    /// from the one laid last, and answers true; false where that is not known: nothing was laid in the view last, or the new raster is
    /// not kept at its size.
    /// </summary>
    public bool AddChanged(Artwork artwork, Rect area, DrawView view, in SKMatrix placement, SKRectI covered, List<SKRectI> changed)
    {
        if (view != _view)
        {
            (_view, _laidRaster) = (view, null);
            return false;
        }

        if (_laidRaster is null || SpriteDrawing.ForeseeStillRaster(artwork, area, placement) is not var (kept, whole, raster, at))
            return false;

        using var pixmap = raster.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4 || pixmap.RowBytes % 4 != 0)
            return false;

        _foreseen = (Painting.Current, kept, whole.Location, SKRectI.Union(SKRectI.Union(_laid, whole), covered));

        // The same raster laid at the same place shows the same pixels.
        if (!ReferenceEquals(kept.Image, _laidRaster) || whole.Location != _laid.Location)
        {
            var now = SKRectI.Create(at.X, at.Y, raster.Width, raster.Height);
            AddDiffering(pixmap.GetPixelSpan<uint>(), pixmap.RowBytes / 4, now, changed);
        }

        return true;
    }

    /// <summary>Notes what a draw in a frame that is shown laid in a view.</summary>
    public void NoteDrawn(in SpriteDrawn drawn, DrawView view)
    {
        if (view != _view)
            return;

        if (_foreseen is { } foreseen && foreseen.Paint == Painting.Current
            && (!ReferenceEquals(drawn.Raster, foreseen.Raster.Image) || drawn.Laid?.At != foreseen.At))
            _missed = (Painting.Current, foreseen.Both);

        if (drawn is not { Raster: { } raster, Laid: { } laid })
        {
            _laidRaster = null;
            return;
        }

        if (!ReferenceEquals(raster, _laidRaster) && !Keep(raster))
        {
            _laidRaster = null;
            return;
        }

        (_laidRaster, _laid) = (raster, SKRectI.Create(laid.At.X, laid.At.Y, raster.Width, raster.Height));
    }

    /// <summary>Copies the pixels of a raster laid, to compare the next pose's with; false where they cannot be read.</summary>
    private bool Keep(SKImage raster)
    {
        using var pixmap = raster.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4 || pixmap.RowBytes % 4 != 0)
            return false;

        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / 4);
        if (_pixels.Length < width * height)
            _pixels = new uint[width * height];

        var from = pixmap.GetPixelSpan<uint>();
        for (var y = 0; y < height; y++)
            from.Slice(y * stride, width).CopyTo(_pixels.AsSpan(y * width, width));

        return true;
    }

    /// <summary>
    /// Adds, for each band of canvas rows that either raster covers, the runs of columns where a pixel differs between the kept raster
    /// where it was laid and the new one where it lies, each empty where it does not reach: a breath moves a figure's outline at both
    /// sides and leaves its middle as it was. Columns are looked at in groups, a group that differs in any row of the band repainted
    /// whole, and groups that lie close joined into one run.
    /// </summary>
    private void AddDiffering(ReadOnlySpan<uint> now, int stride, SKRectI at, List<SKRectI> changed)
    {
        var was = _laid;
        var kept = _pixels.AsSpan(0, was.Width * was.Height);
        var both = SKRectI.Union(was, at);
        var groups = (both.Width + ColumnsAGroup - 1) / ColumnsAGroup;
        if (_differs.Length < groups)
            _differs = new bool[groups];

        for (var top = both.Top; top < both.Bottom; top += RowsABand)
        {
            var differs = _differs.AsSpan(0, groups);
            differs.Clear();
            var bottom = Math.Min(both.Bottom, top + RowsABand);
            for (var y = top; y < bottom; y++)
            {
                var before = y >= was.Top && y < was.Bottom ? kept.Slice((y - was.Top) * was.Width, was.Width) : default;
                var after = y >= at.Top && y < at.Bottom ? now.Slice((y - at.Top) * stride, at.Width) : default;
                for (var group = 0; group < groups; group++)
                {
                    var from = both.Left + group * ColumnsAGroup;
                    if (!differs[group] && !IsSame(before, was.Left, after, at.Left, from, Math.Min(both.Right, from + ColumnsAGroup)))
                        differs[group] = true;
                }
            }

            AddRuns(differs, both.Left, top, bottom, both.Right, changed);
        }
    }

    /// <summary>Adds the runs of groups that differ in a band, joined across gaps of a group or two.</summary>
    private static void AddRuns(ReadOnlySpan<bool> differs, int left, int top, int bottom, int right, List<SKRectI> changed)
    {
        for (var group = 0; group < differs.Length; group++)
        {
            if (!differs[group])
                continue;

            var (first, last) = (group, group);
            for (var next = group + 1; next < differs.Length && next <= last + GroupsJoinedAcross + 1; next++)
            {
                if (differs[next])
                    last = next;
            }

            changed.Add(new SKRectI(left + first * ColumnsAGroup, top, Math.Min(right, left + (last + 1) * ColumnsAGroup), bottom));
            group = last;
        }
    }

    /// <summary>Whether two rows laid from the columns given show the same pixels from one canvas column to another, each empty where
    /// it does not reach.</summary>
    private static bool IsSame(ReadOnlySpan<uint> a, int aLeft, ReadOnlySpan<uint> b, int bLeft, int from, int to)
    {
        var (aFrom, aTo) = (Math.Max(from, aLeft), Math.Min(to, aLeft + a.Length));
        var (bFrom, bTo) = (Math.Max(from, bLeft), Math.Min(to, bLeft + b.Length));
        var (shared, sharedEnd) = (Math.Max(aFrom, bFrom), Math.Min(aTo, bTo));
        if (sharedEnd > shared
            && !a.Slice(shared - aLeft, sharedEnd - shared).SequenceEqual(b.Slice(shared - bLeft, sharedEnd - shared)))
            return false;

        // Beyond what both reach, each must be empty.
        return IsEmptyOutside(a, aLeft, aFrom, aTo, shared, sharedEnd) && IsEmptyOutside(b, bLeft, bFrom, bTo, shared, sharedEnd);
    }

    private static bool IsEmptyOutside(ReadOnlySpan<uint> row, int left, int from, int to, int shared, int sharedEnd)
    {
        if (to <= from)
            return true;

        if (sharedEnd <= shared)
            return !row.Slice(from - left, to - from).ContainsAnyExcept(0u);

        var after = Math.Min(to, Math.Max(from, sharedEnd));
        return !row.Slice(from - left, Math.Max(0, shared - from)).ContainsAnyExcept(0u)
            && !row.Slice(after - left, to - after).ContainsAnyExcept(0u);
    }
}
