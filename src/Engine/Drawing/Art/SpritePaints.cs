using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The paints that pictures are drawn with, and the colour filters that tint or grey them, kept for each thread and taken again for
/// each picture drawn: made anew, they were most of what a paint in bands allocated. Each is scratch for one draw, handed back as
/// it ends, and tells no other draw anything.
/// </summary>
internal static class SpritePaints
{
    /// <summary>A paint for the style, taken from those kept for the thread: give it back once drawn (<see cref="GiveBack"/>).</summary>
    internal static SKPaint PaintFor(in SpriteStyle style)
    {
        var (tint, grey) = (style.Tint, style.Greyscale);
        var paint = (_paints ??= []).TryPop(out var kept) ? kept : new SKPaint();
        paint.Color = SKColors.White.WithAlpha(tint.ToSkia().Alpha);
        if (grey <= 0 && tint is { R: 1, G: 1, B: 1 })
            return paint;

        var filtered = _filtered ??= new(ReferenceEqualityComparer.Instance);
        var filter = FilterFor(tint with { A = 1 }, grey);
        paint.ColorFilter = filter;
        filtered[paint] = (filter, false);
        return paint;
    }

    /// <summary>Gives a paint taken by <see cref="PaintFor"/> back, as a new one.</summary>
    internal static void GiveBack(SKPaint paint)
    {
        TakeFilterOff(paint);
        paint.Reset();
        _paints!.Push(paint);
    }

    /// <summary>
    /// The filter that tints or greys a paint taken by <see cref="PaintFor"/>, or null: asked of the paint, SkiaSharp makes an object
    /// anew for it each time.
    /// </summary>
    internal static SKColorFilter? FilterOf(SKPaint paint) => _filtered is { } filtered && filtered.TryGetValue(paint, out var filter)
        ? filter.Filter : null;

    internal static void TakeFilterOff(SKPaint paint)
    {
        if (_filtered is not { } filtered || !filtered.Remove(paint, out var filter))
            return;

        paint.ColorFilter = null;
        if (filter.IsOwn)
            filter.Filter.Dispose();
    }

    // The filter that each paint taken from those of the thread has, and whether it is its own, not one kept for all. This and the two
    // below are kept for the thread only to spare allocations: a paint holds what one draw set on it until it is given back.
    [ThreadStatic]
    private static Dictionary<SKPaint, (SKColorFilter Filter, bool IsOwn)>? _filtered;

    // The paints of the pictures drawn on a thread; a picture drawn while another is, as a figure's part, takes one of its own.
    [ThreadStatic]
    private static Stack<SKPaint>? _paints;

    // The filters that tint or grey pictures on a thread, by tint and grey, up to a few dozen, and then let go of all together: a
    // tinted picture made one in each frame. One that a paint still has is let go with the paint.
    [ThreadStatic]
    private static Dictionary<(Color Tint, float Grey), SKColorFilter>? _filters;

    private const int MostFiltersKept = 64;

    private static SKColorFilter FilterFor(Color tint, float grey)
    {
        var filters = _filters ??= [];
        if (filters.TryGetValue((tint, grey), out var kept))
            return kept;

        if (filters.Count >= MostFiltersKept)
        {
            foreach (var filter in filters.Values)
            {
                if (!IsOnAPaint(filter))
                    filter.Dispose();
            }

            foreach (var paint in _filtered!.Keys)
                CollectionsMarshal.GetValueRefOrNullRef(_filtered, paint).IsOwn = true;

            filters.Clear();
        }

        return filters[(tint, grey)] = NewFilter(tint, grey);
    }

    private static bool IsOnAPaint(SKColorFilter filter)
    {
        foreach (var (_, (onPaint, _)) in _filtered!)
        {
            if (ReferenceEquals(onPaint, filter))
                return true;
        }

        return false;
    }

    private static SKColorFilter NewFilter(Color tint, float grey)
    {
        var (r, g, b, keep) = (0.299f * grey, 0.587f * grey, 0.114f * grey, 1 - grey);
        return grey <= 0
            ? SKColorFilter.CreateBlendMode(tint.ToSkia().WithAlpha(255), SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(
            [
                (r + keep) * tint.R, g * tint.R, b * tint.R, 0, 0,
                r * tint.G, (g + keep) * tint.G, b * tint.G, 0, 0,
                r * tint.B, g * tint.B, (b + keep) * tint.B, 0, 0,
                0, 0, 0, 1, 0,
            ]);
    }
}
