using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Draws a renderer that masks act on, seen inside them or outside them: on a sheet of its own with the masks' coverage laid over it,
/// or, seen through one mask that covers a whole rectangle as a window does, as it is within that rectangle.
/// </summary>
internal sealed class MaskedDrawing(BandRecordings recordings)
{
    private readonly MaskCoverages _coverages = new();

    /// <summary>Begins a draw of the list: the coverages unused for a while go.</summary>
    public void BeginDraw() => _coverages.BeginDraw();

    /// <summary>
    /// Draws the renderer and its masks on sheets of their own, in full or only in one part. A sheet's pixels are those of a full
    /// paint only where it begins as a full paint's does: resampling is done in the sheet's own coordinates, and a sheet that begins
    /// at the part would place the picture a rounding apart. So a part's sheets begin where the whole picture's do. Answers when the
    /// renderer is to be looked at again: as soon as its own draw or that of any mask over it asks.
    /// </summary>
    public int Draw(SKCanvas canvas, DrawNode node, SKRectI? part, DrawView view)
    {
        var renderer = node.Renderer!;
        var inside = renderer.DrawnMasking == MaskInteraction.VisibleInsideMask;
        var area = NodeDrawing.LayerFor(node, view);
        List<SpriteMask> masks = [];
        foreach (var mask in node.MasksInReach)
        {
            if (mask.PixelsIn(view).IntersectsWith(area))
                masks.Add(mask);
        }

        if (masks.Count == 0)
        {
            if (inside)
                return Settling.Final;

            PartClips.ClipTo(canvas, part);
            return recordings.DrawOnce(canvas, node, view).SettlesIn;
        }

        if (inside)
            canvas.ClipRect(masks.Select(mask => mask.PixelsIn(view)).Aggregate(SKRect.Union));

        canvas.ClipRect(area);
        if (part is { } cut)
        {
            var whole = canvas.DeviceClipBounds;
            if (!cut.IntersectsWith(whole))
                return Settling.Final;

            canvas.ClipRect(new SKRect(whole.Left, whole.Top, cut.Right, cut.Bottom));
        }

        var device = canvas.TotalMatrix;
        var shift = new SKPointI((int)device.TransX, (int)device.TransY);
        using var masking = new SKPaint { BlendMode = inside ? SKBlendMode.DstIn : SKBlendMode.DstOut };
        var settlesIn = Settling.Final;
        if (inside && masks.Count == 1 && IsWholePixelShift(device))
        {
            var coverage = _coverages.CoverageOf(masks[0], shift, view);
            settlesIn = coverage?.SettlesIn ?? Settling.Final;
            if (coverage is { Interior.IsEmpty: false } window)
                return Settling.Sooner(settlesIn, DrawThrough(canvas, node, part, window, masking, view));
        }

        canvas.SaveLayer();
        using (new SKAutoCanvasRestore(canvas))
        {
            PartClips.ClipTo(canvas, part);
            settlesIn = Settling.Sooner(settlesIn, recordings.DrawOnce(canvas, node, view).SettlesIn);
        }

        PartClips.ClipTo(canvas, part);
        if (!IsWholePixelShift(device))
        {
            canvas.SaveLayer(masking);
            foreach (var mask in masks)
                settlesIn = Settling.Sooner(settlesIn, view.Draw(canvas, mask).SettlesIn);

            return settlesIn;
        }

        // Each mask is laid from its coverage, pixel for pixel: drawn turned over every picture that it cut, as a photo's window over
        // each part of the figures in it, it cost most of the frame. Several are joined on a sheet first, as each was drawn.
        if (masks.Count > 1)
            canvas.SaveLayer(masking);

        canvas.ResetMatrix();
        foreach (var mask in masks)
        {
            var coverage = _coverages.CoverageOf(mask, shift, view);
            settlesIn = Settling.Sooner(settlesIn, coverage?.SettlesIn ?? Settling.Final);
            if (coverage is { Image: { } image, Pixels: var pixels })
                canvas.DrawImage(image, pixels.Left, pixels.Top, SKSamplingOptions.Default, masks.Count > 1 ? null : masking);
        }

        return settlesIn;
    }

    /// <summary>
    /// Draws a renderer seen inside a mask that covers a whole rectangle of pixels, as a window does: within that rectangle the mask
    /// changes nothing, and the renderer is drawn there as it is, and only in the rows and columns of the mask's soft rim on a sheet of
    /// its own that the mask's coverage is laid over. Each picture in a reel's window, drawn on a sheet of its own and masked whole, cost
    /// three times as much as drawn as it is. Answers when the renderer is to be looked at again.
    /// </summary>
    private int DrawThrough(SKCanvas canvas, DrawNode node, SKRectI? part, MaskCoverage window, SKPaint masking, DrawView view)
    {
        var settlesIn = Settling.Final;
        var (device, (outer, inner)) = (canvas.TotalMatrix, (window.Pixels, window.Interior));
        Span<SKRectI> pieces =
        [
            inner,
            new(outer.Left, outer.Top, outer.Right, inner.Top),
            new(outer.Left, inner.Bottom, outer.Right, outer.Bottom),
            new(outer.Left, inner.Top, inner.Left, inner.Bottom),
            new(inner.Right, inner.Top, outer.Right, inner.Bottom),
        ];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].IsEmpty)
                continue;

            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ResetMatrix();
            canvas.ClipRect(pieces[i]);
            canvas.SetMatrix(device);
            PartClips.ClipTo(canvas, part);
            if (canvas.DeviceClipBounds.IsEmpty)
                continue;

            if (i == 0)
            {
                settlesIn = Settling.Sooner(settlesIn, recordings.DrawOnce(canvas, node, view).SettlesIn);
                continue;
            }

            canvas.SaveLayer();
            settlesIn = Settling.Sooner(settlesIn, recordings.DrawOnce(canvas, node, view).SettlesIn);
            canvas.ResetMatrix();
            canvas.DrawImage(window.Image, outer.Left, outer.Top, SKSamplingOptions.Default, masking);
        }

        return settlesIn;
    }

    private static bool IsWholePixelShift(in SKMatrix matrix) =>
        matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
        && matrix.TransX == MathF.Round(matrix.TransX) && matrix.TransY == MathF.Round(matrix.TransY);
}
