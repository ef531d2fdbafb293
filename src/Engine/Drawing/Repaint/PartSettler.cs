using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Keeps the parts to repaint within the picture, and makes them apart: a picture that is cut exactly is drawn in each part that it
/// touches, and two parts that overlap would draw it twice over. Two that overlap become one where their bounds waste little; the
/// others are cut apart, for the bounds of a rider and of the streaks that pass below him and of a tree behind them reach over much
/// that has not changed.
/// </summary>
internal sealed class PartSettler
{
    // Scratch for cutting apart, kept from one paint to the next to spare allocating it; nothing else reads it.
    private readonly Stack<SKRectI> _pending = new();
    private readonly List<SKRectI> _apart = [];

    public void Settle(List<SKRectI> parts, SKRectI whole)
    {
        for (var i = 0; i < parts.Count; i++)
            parts[i] = SKRectI.Intersect(parts[i], whole);

        parts.RemoveAll(part => part.IsEmpty);
        for (var isMerging = true; isMerging;)
        {
            isMerging = false;
            for (var i = 0; i < parts.Count; i++)
            {
                for (var j = parts.Count - 1; j > i; j--)
                {
                    if (parts[i].IntersectsWith(parts[j]) && IsWorthJoining(parts[i], parts[j]))
                    {
                        (parts[i], isMerging) = (SKRectI.Union(parts[i], parts[j]), true);
                        parts.RemoveAt(j);
                    }
                }
            }
        }

        CutApart(parts);
    }

    /// <summary>
    /// Whether two parts that overlap are better painted as their bounds: when the bounds add no more pixels than half the smaller
    /// covers, or a square of 128 pixels, as an object's place before and after a small move. A part costs more than its pixels (the
    /// pictures that are cut in rows take the rows that it crosses), and bounds that may grow by half the larger part would take in
    /// one neighbour after another.
    /// </summary>
    private static bool IsWorthJoining(SKRectI a, SKRectI b)
    {
        const long fewPixels = 128 * 128;
        var waste = Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + Area(SKRectI.Intersect(a, b));
        return waste <= Math.Max(fewPixels, Math.Min(Area(a), Area(b)) / 2);
    }

    /// <summary>Cuts the parts that still overlap apart: the smaller is cut around the larger, into at most four rectangles.</summary>
    private void CutApart(List<SKRectI> parts)
    {
        if (!HasOverlaps(parts))
            return;

        parts.Sort(static (a, b) => Area(b).CompareTo(Area(a)));
        var (pending, apart) = (_pending, _apart);
        apart.Clear();
        foreach (var part in parts)
        {
            pending.Push(part);
            while (pending.TryPop(out var piece))
            {
                var over = IndexOfOverlap(apart, piece);
                if (over < 0)
                {
                    apart.Add(piece);
                    continue;
                }

                var (kept, cut) = (apart[over], piece);
                var (top, bottom) = (Math.Max(cut.Top, kept.Top), Math.Min(cut.Bottom, kept.Bottom));
                PushIfAny(pending, new SKRectI(cut.Left, cut.Top, cut.Right, top));
                PushIfAny(pending, new SKRectI(cut.Left, bottom, cut.Right, cut.Bottom));
                PushIfAny(pending, new SKRectI(cut.Left, top, kept.Left, bottom));
                PushIfAny(pending, new SKRectI(kept.Right, top, cut.Right, bottom));
            }
        }

        parts.Clear();
        parts.AddRange(apart);
    }

    private static int IndexOfOverlap(List<SKRectI> parts, SKRectI piece)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].IntersectsWith(piece))
                return i;
        }

        return -1;
    }

    private static void PushIfAny(Stack<SKRectI> pieces, SKRectI piece)
    {
        if (piece.Width > 0 && piece.Height > 0)
            pieces.Push(piece);
    }

    private static bool HasOverlaps(List<SKRectI> parts)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                if (parts[i].IntersectsWith(parts[j]))
                    return true;
            }
        }

        return false;
    }
}
