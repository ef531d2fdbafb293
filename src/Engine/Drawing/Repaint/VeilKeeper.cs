using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A plain veil over the whole picture, as a camera's flash, found among the last few renderers drawn: while it shows, the picture
/// under it is kept on a sheet of its own, where only what changes under it is repainted, and the veil and what is drawn after it are
/// laid over that; a veil that fades is laid anew over the whole kept picture, where every pixel under it was repainted.
/// </summary>
internal sealed class VeilKeeper(PaintSheets sheets) : IDisposable
{
    private const int MostDrawnOverAVeil = 16;
    private const int LargestShareOverAVeil = 8;

    private SKSurface? _under;
    private readonly List<SKRectI> _veiled = [];

    /// <summary>The veil of the last paint, or of this one once it has been found.</summary>
    public VeilStep Step { get; set; } = VeilStep.None;

    /// <summary>
    /// The place in the drawing order of a plain veil over the whole picture, among the last few renderers, and its view, or -1: one
    /// of the last camera's view or of the overlays after it, under a few small things (each frame that the veil fades draws them
    /// whole, on this thread), cut exactly, unclipped and unmasked, with none of the groups around it or those drawn after it faded or
    /// clipped, so that it and they are drawn over the picture under them as a full paint draws them.
    /// </summary>
    public static (int Renderer, int View) Find(SceneFrame frame, PaintRecords records, SKRectI whole)
    {
        var (renderers, starts, views) = (records.Renderers, records.ViewStarts, frame.Views.Count);
        var first = starts[views >= 2 && frame.Views[^1].Camera is null ? views - 2 : views - 1];
        var (over, most) = (0L, Area(whole) / LargestShareOverAVeil);
        for (var i = renderers.Count - 1; i >= first && i >= renderers.Count - MostDrawnOverAVeil && over <= most; i--)
        {
            var node = renderers[i];
            var renderer = node.Renderer!;
            if (!renderer.IsPlainVeil || node.Covered != whole || node.Clip is not null || !node.IsCutExactly
                || renderer.DrawnMasking != MaskInteraction.None)
            {
                over += Area(node.Covered);
                continue;
            }

            for (var j = i; j < renderers.Count; j++)
            {
                for (var around = renderers[j].Parent; around is not null; around = around.Parent)
                {
                    if (around.Alpha < 1 || around.Clip is not null)
                        return (-1, 0);
                }
            }

            return (i, i < starts[^1] ? views - 2 : views - 1);
        }

        return (-1, 0);
    }

    /// <summary>Marks the veil and those drawn after it, and the groups that hold them, as drawn over the picture kept under it.</summary>
    public static void MarkOver(List<DrawNode> renderers, int veil)
    {
        for (var i = veil; i < renderers.Count; i++)
        {
            var node = renderers[i];
            (node.IsOverVeil, node.HoldsOverVeil) = (true, true);
            for (var around = node.Parent; around is not null && !around.HoldsOverVeil; around = around.Parent)
                around.HoldsOverVeil = true;
        }
    }

    /// <summary>
    /// Readies the picture kept under the veil for a paint that draws: a veil that went leaves the kept picture on the target, one that
    /// came takes the target's picture as the one under it, and without a veil none is kept.
    /// </summary>
    public void Ready(SKPixmap target, SKRectI whole)
    {
        if (Step.Change == VeilChange.Gone)
        {
            // The veil is gone: the picture under it is the one kept, and what lies over it is repainted.
            using (var kept = _under!.PeekPixels())
                PaintSheets.Copy(kept, target, whole);
        }

        if (!Step.IsVeiled)
        {
            _under?.Dispose();
            _under = null;
        }
        else if (Step.Change == VeilChange.Came)
        {
            using var under = UnderLike(target).PeekPixels();
            PaintSheets.Copy(target, under, whole);
        }
    }

    /// <summary>
    /// Draws the parts on the kept picture under the veil, and then the veil and what lies over it in those parts, or in
    /// <paramref name="veiled"/> if given, over that picture, on the target.
    /// </summary>
    public void Draw(PartPainter drawer, in PartsToDraw drawing, SKPixmap target, SKRectI? veiled)
    {
        var (frame, parts) = (drawing.Frame, drawing.Parts);
        var view = Step.View;
        using var under = UnderLike(target).PeekPixels();
        frame.DrawsUnderVeil(view, true);
        try
        {
            if (parts.Count > 0)
                drawer.Draw(drawing, under);
        }
        finally
        {
            frame.DrawsUnderVeil(view, false);
        }

        _veiled.Clear();
        if (veiled is { } whole)
            _veiled.Add(whole);
        else
            _veiled.AddRange(parts);

        var sheet = sheets.SheetLike(target);
        using var drawn = sheet.PeekPixels();
        foreach (var part in _veiled)
            PaintSheets.Copy(under, drawn, part);

        frame.DrawOverVeil(sheet.Canvas, _veiled, view);
        foreach (var part in _veiled)
            PaintSheets.Copy(drawn, target, part);
    }

    /// <summary>The sheet that the picture under a veil is kept on, of the canvas's size.</summary>
    private SKSurface UnderLike(SKPixmap target)
    {
        if (_under is null || _under.Canvas.DeviceClipBounds.Size != new SKSizeI(target.Width, target.Height))
        {
            _under?.Dispose();
            _under = SKSurface.Create(target.Info) ?? throw new InvalidOperationException($"Cannot paint on {target.Info.Size}.");
        }

        return _under;
    }

    public void Dispose() => _under?.Dispose();
}
