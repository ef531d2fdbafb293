using SkiaSharp;

namespace Korvani.Engine.Drawing;

// What the edges of the shapes swept over since outlines shown before: a painter repaints only those pixels of shapes that keep their
// colours and their corners' count, where it would repaint their boxes before and after.
public abstract partial class ShapeRenderer
{
    // The outlines shown before the present ones, for a painter to repaint only what their edges swept over since it last painted
    // them: a river that a fork widens frame after frame stays of its colour inside, and its whole box was repainted.
    private const int EarlierOutlinesKept = 3;

    // The pixels that edges swept over are told in bands of so many rows, each as wide as what the edges covered in it: the box around
    // a long edge that leans, as a river's bank in depth, takes in much that it never passed over.
    private const int SweptRows = 8;

    // How far an outline's soft edge reaches beyond it, in pixels.
    private const float SoftEdge = 2;

    private readonly (ulong Shape, List<Outline>? Outlines)[] _earlier = new (ulong, List<Outline>?)[EarlierOutlinesKept];
    private int _nextEarlier;
    private readonly List<(int Band, float Left, float Right)> _spans = [];

    /// <summary>Keeps the outlines that were shown, among the last few, to tell later what their edges swept over since.</summary>
    private void KeepEarlier(ulong shape, List<Outline> outlines)
    {
        _earlier[_nextEarlier] = (shape, outlines);
        _nextEarlier = (_nextEarlier + 1) % EarlierOutlinesKept;
    }

    /// <summary>
    /// The pixels that an edge of an outline passed over since the outlines given, as each of its corners went straight from where it
    /// was to where it is: a pixel changes from outside a shape to inside it, or back, only where an edge passes over it, and on the
    /// way each edge lies within the four-cornered shape of its two corners before and after. Those are told in bands of rows, each
    /// as wide as they reach in it with their soft edges. An edge that kept its corners changed nothing.
    /// </summary>
    internal sealed override bool AddSweptPixelsIn(DrawView view, ulong sinceOutlines, List<SKRectI> swept)
    {
        var now = Outlines(view);
        if (ShapeIn(view) == sinceOutlines)
            return true;

        if (EarlierOutlines(sinceOutlines) is not { } before || before.Count != now.Count)
            return false;

        for (var i = 0; i < now.Count; i++)
        {
            if (before[i].Color != now[i].Color || before[i].Points.Length != now[i].Points.Length)
                return false;
        }

        _spans.Clear();
        for (var k = 0; k < now.Count; k++)
        {
            var (from, to) = (before[k].Points, now[k].Points);
            for (var i = 0; i < to.Length; i++)
            {
                var next = (i + 1) % to.Length;
                if ((from[i] != to[i] || from[next] != to[next]) && !AddSpans([from[i], from[next], to[i], to[next]]))
                    return false;
            }
        }

        // The spans of each band, left to right, joined where they overlap.
        _spans.Sort(static (a, b) => a.Band != b.Band ? a.Band.CompareTo(b.Band) : a.Left.CompareTo(b.Left));
        for (var i = 0; i < _spans.Count;)
        {
            var (band, left, right) = _spans[i++];
            for (; i < _spans.Count && _spans[i].Band == band && _spans[i].Left <= right; i++)
                right = MathF.Max(right, _spans[i].Right);

            swept.Add(new SKRectI((int)MathF.Floor(left), band * SweptRows, (int)MathF.Ceiling(right), (band + 1) * SweptRows));
        }

        return true;
    }

    /// <summary>
    /// Adds, for each band of rows that the shape of four corners reaches with a soft edge, how far it reaches there to either side;
    /// false where a corner is not finite. The shape lies within the four corners' hull, whose reach in a band is that of the corners
    /// in it and of the lines between each two of them where they cross the band's edges.
    /// </summary>
    private bool AddSpans(ReadOnlySpan<SKPoint> corners)
    {
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            if (!float.IsFinite(corner.X + corner.Y))
                return false;

            (top, bottom) = (MathF.Min(top, corner.Y), MathF.Max(bottom, corner.Y));
        }

        var (first, last) = ((int)MathF.Floor((top - SoftEdge) / SweptRows), (int)MathF.Floor((bottom + SoftEdge) / SweptRows));
        for (var band = first; band <= last; band++)
        {
            var (above, below) = (band * SweptRows - SoftEdge, (band + 1) * SweptRows + SoftEdge);
            var (left, right) = (float.MaxValue, float.MinValue);
            for (var i = 0; i < corners.Length; i++)
            {
                var a = corners[i];
                if (a.Y >= above && a.Y <= below)
                    (left, right) = (MathF.Min(left, a.X), MathF.Max(right, a.X));

                for (var j = i + 1; j < corners.Length; j++)
                {
                    var b = corners[j];
                    foreach (var y in (ReadOnlySpan<float>)[above, below])
                    {
                        if ((a.Y - y) * (b.Y - y) >= 0 || a.Y == b.Y)
                            continue;

                        var x = a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
                        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
                    }
                }
            }

            if (left <= right)
                _spans.Add((band, left - SoftEdge, right + SoftEdge));
        }

        return true;
    }

    private List<Outline>? EarlierOutlines(ulong shape)
    {
        if (_lastOutlines.Shape == shape && _lastOutlines.Outlines is { } last)
            return last;

        foreach (var (earlier, outlines) in _earlier)
        {
            if (earlier == shape && outlines is not null)
                return outlines;
        }

        return null;
    }
}
