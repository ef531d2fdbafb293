using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The empty middles that renderers are foreseen to keep in this paint, as rings of light that pulse, which are not repainted: each
/// is foreseen from the middle that the renderer's last picture left empty, and looked at once the renderer is drawn, so that a
/// middle it did not leave empty after all is repainted in the same frame.
/// </summary>
internal sealed class HollowsKept
{
    private const float HollowMargin = 2;

    private readonly List<(int Renderer, DrawView View, SKRectI Kept)> _kept = [];

    public void Clear() => _kept.Clear();

    /// <summary>
    /// For a renderer that changed, as a ring of light that swells or shrinks a pixel, whose last picture left its middle empty: adds
    /// its box before and after to the parts but for the middle that both pictures are foreseen to leave empty, and answers how many
    /// pixels it added; -1 where no such middle is known. The new picture's middle is foreseen to lie in its box where the last one lay
    /// in the last box, a little inside.
    /// </summary>
    public long AddAround(int index, DrawNode node, in Painted last, DrawView view, List<SKRectI> parts)
    {
        var (was, now, hollow, box) = (last.Drawn, node.DrawnPixels, last.Hollow, node.Covered);
        if (hollow.Width <= 0 || hollow.Height <= 0 || was.Width <= 0 || was.Height <= 0 || box.Width <= 0 || box.Height <= 0)
            return -1;

        var (across, down) = (now.Width / was.Width, now.Height / was.Height);
        var foreseen = new SKRect(
            now.Left + (hollow.Left - was.Left) * across + HollowMargin, now.Top + (hollow.Top - was.Top) * down + HollowMargin,
            now.Left + (hollow.Right - was.Left) * across - HollowMargin, now.Top + (hollow.Bottom - was.Top) * down - HollowMargin);
        if (foreseen.Width <= 0 || foreseen.Height <= 0)
            return -1;

        var kept = SKRectI.Intersect(hollow, SKRectI.Floor(foreseen, inwards: true));
        var around = SKRectI.Union(last.Pixels, box);
        if (kept.Width <= 0 || kept.Height <= 0 || !last.Pixels.Contains(kept) || !box.Contains(kept)
            || Area(around) > Area(last.Pixels) + Area(box))
            return -1;

        // Four pieces that touch and do not overlap, which joining parts leaves apart.
        var pixels = 0L;
        foreach (var piece in (ReadOnlySpan<SKRectI>)[
            new SKRectI(around.Left, around.Top, around.Right, kept.Top),
                new SKRectI(around.Left, kept.Bottom, around.Right, around.Bottom),
            new SKRectI(around.Left, kept.Top, kept.Left, kept.Bottom), new SKRectI(kept.Right, kept.Top, around.Right, kept.Bottom)])
        {
            if (piece.Width <= 0 || piece.Height <= 0)
                continue;

            parts.Add(piece);
            pixels += Area(piece);
        }

        _kept.Add((index, view, kept));
        return pixels;
    }

    /// <summary>Lets go of the middle foreseen of a renderer whose pixels are moved rather than repainted, which need no look.</summary>
    public void Forget(int renderer)
    {
        for (var i = _kept.Count - 1; i >= 0; i--)
        {
            if (_kept[i].Renderer == renderer)
                _kept.RemoveAt(i);
        }
    }

    /// <summary>
    /// Adds to the late parts the middles foreseen empty that the renderers, as drawn in this paint, did not leave empty.
    /// </summary>
    public void AddMissed(List<DrawNode> renderers, List<SKRectI> late)
    {
        foreach (var (i, view, kept) in _kept)
        {
            var (paint, drawnIn, hollow) = renderers[i].Renderer!.Hollow;
            if (paint != Painting.Current || drawnIn != view || !hollow.Contains(kept))
                Add(late, kept);
        }

        _kept.Clear();
    }

    /// <summary>Notes where each renderer drawn in this paint left the middle of its picture empty, for the next paint.</summary>
    public static void Note(SceneFrame frame, PaintRecords records)
    {
        var (renderers, painted) = (records.Renderers, records.Painted);
        for (var view = 0; view < frame.Views.Count; view++)
        {
            var drawn = frame.Views[view].List.View;
            for (var i = records.ViewStarts[view]; i < records.EndOf(view); i++)
            {
                var (paint, drawnIn, hollow) = renderers[i].Renderer!.Hollow;
                if (paint == Painting.Current && drawnIn == drawn)
                    painted[i] = painted[i] with { Hollow = hollow };
            }
        }
    }
}
