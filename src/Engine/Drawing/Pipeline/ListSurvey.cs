using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Finds, for each node that a draw list gathered, the pixels that its drawing covers in the view and how a repaint may cut it: exactly,
/// in whole rows, or not at all; and lists the renderers in drawing order. A renderer that lies as it lay, looks as it looked and is
/// clipped as it was keeps what it was found to cover.
/// </summary>
internal static class ListSurvey
{
    /// <summary>Surveys the nodes at and below one, adding the renderers to the list in drawing order, and gives the pixels that they
    /// cover; <paramref name="isUnmasked"/> for a list whose masked renderers are drawn as though unmasked.</summary>
    public static SKRectI Survey(DrawNode node, List<DrawNode> renderers, DrawView view, bool isUnmasked)
    {
        if (node.Renderer is { } renderer)
        {
            renderers.Add(node);

            // Most of what is in view lies as it lay, looks as it looked and is cut as it was, and is found as it was found.
            if (renderer.SurveyedIn(view, node.Clip) is { } kept)
            {
                (node.DrawnPixels, node.Covered, node.IsCutExactly, node.IsCutInRows, node.Placement, node.IsSurveyKept) =
                    (kept.Drawn, kept.Covered, kept.IsCutExactly, kept.IsCutInRows, kept.Placement, true);
                return node.Covered;
            }

            node.IsSurveyKept = false;
            var matrix = renderer.MatrixIn(view);
            var pixels = node.DrawnPixels = renderer.DrawsNothing ? SKRect.Empty : renderer.DrawnPixelsIn(view);
            var isExact = renderer.IsCutExactlyIn(view) && AreMasksCutExactly(node, view);
            var isInRows = !isExact && renderer.DrawnMasking == MaskInteraction.None && renderer.IsCutInRows(matrix);
            var placement = new Appearance();
            placement.Add(matrix);
            placement.Add(node.DrawnPixels);
            for (var clip = node.Clip; clip is not null; clip = clip.Outer)
            {
                pixels.Intersect(clip.PixelsIn(view));
                isExact &= clip.CornerRadius <= 0;
                isInRows &= clip.CornerRadius <= 0;
                placement.Add(clip.Owner.LocalToWorld);
                placement.Add(clip.Area);
                placement.Add(clip.CornerRadius);
            }

            pixels.Intersect(view.Pixels);
            if (renderer.DrawnMasking == MaskInteraction.VisibleInsideMask && !isUnmasked)
                pixels = WithinMasks(node, pixels, view);

            (node.Covered, node.IsCutExactly, node.IsCutInRows, node.Placement) =
                (WholePixels(pixels, view), isExact, isInRows, placement.Value);
            renderer.KeepSurveyed(view, node.Clip, node.DrawnPixels, node.Covered, isExact, isInRows, node.Placement);
            return node.Covered;
        }

        var covered = SKRectI.Empty;
        foreach (var member in node.MembersInOrder)
        {
            var part = Survey(member, renderers, view, isUnmasked);
            covered = covered.IsEmpty ? part : part.IsEmpty ? covered : SKRectI.Union(covered, part);
        }

        node.Covered = covered;
        return covered;
    }

    /// <summary>The whole pixels that a box touches, or those of the view for a box without bounds.</summary>
    public static SKRectI WholePixels(SKRect pixels, DrawView view) =>
        float.IsFinite(pixels.Left + pixels.Top + pixels.Right + pixels.Bottom) ? Outwards(pixels) : WholePixels(view.Pixels, view);

    /// <summary>
    /// The pixels of those given that the masks reaching a renderer seen only inside them let it show: a reel's pictures, which run far
    /// above and below its window, are repainted only within it as they spin.
    /// </summary>
    private static SKRect WithinMasks(DrawNode node, SKRect pixels, DrawView view)
    {
        var masked = SKRect.Empty;
        foreach (var mask in node.MasksInReach)
        {
            var within = SKRect.Intersect(pixels, mask.PixelsIn(view));
            if (!within.IsEmpty)
                masked = masked.IsEmpty ? within : SKRect.Union(masked, within);
        }

        return masked;
    }

    private static bool AreMasksCutExactly(DrawNode node, DrawView view)
    {
        if (node.Renderer!.DrawnMasking == MaskInteraction.None)
            return true;

        foreach (var mask in node.MasksInReach)
        {
            if (!SpriteDrawing.KeepsRectangles(mask.MatrixIn(view)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The whole pixels that a box touches, as <see cref="SKRectI.Ceiling(SKRect, bool)"/> gives them outwards, in a tenth of its time:
    /// each renderer in view is surveyed in every frame.
    /// </summary>
    private static SKRectI Outwards(SKRect pixels) => new(
        (int)(pixels.Width > 0 ? MathF.Floor(pixels.Left) : MathF.Ceiling(pixels.Left)),
        (int)(pixels.Height > 0 ? MathF.Floor(pixels.Top) : MathF.Ceiling(pixels.Top)),
        (int)(pixels.Width < 0 ? MathF.Floor(pixels.Right) : MathF.Ceiling(pixels.Right)),
        (int)(pixels.Height < 0 ? MathF.Floor(pixels.Bottom) : MathF.Ceiling(pixels.Bottom)));
}
