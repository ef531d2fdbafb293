using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Draws the nodes that a draw list gathered, in order, each in its clips and fade: all of them, or only those that touch the parts
/// of a repaint, each cut to them as its survey allows, or only those near a few pixels; those under a veil, or over it. Masked
/// renderers are drawn by <see cref="MaskedDrawing"/>, and in a paint split into bands each renderer is drawn once by
/// <see cref="BandRecordings"/>.
/// </summary>
internal sealed class NodeDrawing
{
    // Room for rims and glyphs that reach a little beyond their renderer's bounds.
    private const float LayerMargin = 24;

    private readonly DrawList _list;
    private readonly PartClips _clips = new();
    private readonly MaskedDrawing _masked;

    // Used again for each fade and each clip with round corners.
    private SKPaint? _fade;
    private SKRoundRect? _clipShape;

    public NodeDrawing(DrawList list)
    {
        _list = list;
        _masked = new MaskedDrawing(Recordings);
    }

    public BandRecordings Recordings { get; } = new();

    /// <summary>The pixels that a node may touch as it is drawn on a sheet of its own, with room for what reaches beyond its
    /// bounds.</summary>
    public static SKRect LayerFor(DrawNode node, DrawView view) => SKRect.Inflate(node.PixelsIn(view), LayerMargin, LayerMargin);

    /// <summary>Draws the nodes at and below the root that the pass covers, and notes in it what it drew first.</summary>
    public void Draw(SKCanvas canvas, DrawNode root, ref DrawPass pass)
    {
        _masked.BeginDraw();
        Draw(canvas, root, _list.View, ref pass);
    }

    private void Draw(SKCanvas canvas, DrawNode node, DrawView view, ref DrawPass pass)
    {
        if (pass.Parts is { } parts && !PartClips.Touches(parts, node.Covered))
            return;

        // What is left out may be gathered, and left out only here: a glance that asks what several renderers add to the picture
        // gathers the frame once.
        if (node.Renderer is { } renderer
            && (DrawList.LeftOut?.Invoke(renderer) == true || (pass.Near is { } near && !Reaches(renderer, near, view))))
            return;

        var veil = _list.Drawing;
        if (veil == VeilPart.Under ? node.IsOverVeil : veil == VeilPart.Over && !node.HoldsOverVeil)
            return;

        // The canvas is saved and restored by hand, here and in what a paint draws for each renderer: the helper that does it is an
        // object of its own, and a paint in bands made thousands of them, with the collections that followed.
        var saved = canvas.Save();
        try
        {
            DrawSaved(canvas, node, view, ref pass);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private void DrawSaved(SKCanvas canvas, DrawNode node, DrawView view, ref DrawPass pass)
    {
        for (var clip = node.Clip; clip is not null; clip = clip.Outer)
            ClipTo(canvas, clip, view);

        if (node.Alpha < 1)
        {
            var fade = _fade ??= new SKPaint();
            fade.Color = SKColors.White.WithAlpha((byte)(Maths.Clamp01(node.Alpha) * 255));
            canvas.SaveLayer(LayerFor(node, view), fade);
        }

        if (node.Renderer is not { } renderer)
        {
            foreach (var member in node.MembersInOrder)
                Draw(canvas, member, view, ref pass);

            return;
        }

        // Only what is cut exactly is cut to the parts, all at once, or one by one where masks are drawn with it; the rest is drawn
        // as in a full paint, once, on a canvas of its own.
        // A renderer that an earlier band recorded keeps the rasters noted there: laying its recording uses none of them anew. It is
        // looked at again as soon as any of its draws, or the figure that it is laid on, asks.
        var settlesIn = renderer.IsLaidOnFigure && !RasterCache.IsGlancing ? Recordings.LayFigureOf(canvas, renderer, view)
            : Settling.Final;
        var isRecorded = Recordings.Holds(renderer);
        var noting = isRecorded ? null : RasterCache.NoteUses(renderer.RastersIn(view.Camera));
        RendererDrawn drawn = default;
        if (pass.Parts is { } only && node.IsCutExactly && renderer.DrawnMasking != MaskInteraction.None)
        {
            for (var i = 0; i < only.Count; i++)
            {
                var part = only[i];
                if (!part.IntersectsWith(node.Covered))
                    continue;

                var cut = canvas.Save();
                drawn = DrawRenderer(canvas, node, part, view);
                settlesIn = Settling.Sooner(settlesIn, drawn.SettlesIn);
                canvas.RestoreToCount(cut);
            }
        }
        else if (pass.Parts is not null && node.IsCutExactly)
        {
            // In a band of a paint split into bands, it is drawn in the parts a little beyond the band, as a picture cut in rows is:
            // it is cut exactly as it was last drawn, and a picture at rest on whole pixels that moves in this frame is resampled,
            // which a clip at the band's edge, where its soft rim lies, turns a shade apart in the band's first or last row.
            var cut = canvas.Save();
            _clips.ClipToParts(canvas, node.Covered, pass.RowsOf!);
            drawn = DrawRenderer(canvas, node, part: null, view);
            canvas.RestoreToCount(cut);
        }
        else if (pass.RowsOf is { } rows && node.IsCutInRows)
        {
            var cut = canvas.Save();
            _clips.ClipToRows(canvas, node.Covered, rows);
            drawn = DrawRenderer(canvas, node, part: null, view);
            canvas.RestoreToCount(cut);
        }
        else
        {
            drawn = DrawRenderer(canvas, node, part: null, view);
        }

        if (!isRecorded)
            RasterCache.EndNoting(noting);

        (node.WasDrawn, node.SettlesIn) = (true, Settling.Sooner(settlesIn, drawn.SettlesIn));
        if (pass.IsFirstDue)
            pass.DrewFirst(renderer, HidesOn(drawn.Opaque, node));
    }

    /// <summary>
    /// The pixels of those that the node covers where what it just drew on the canvas hides what was drawn before, as drawn opaque and
    /// unfaded, unclipped and unmasked, from where its renderer's draw hid all under it; or null.
    /// </summary>
    private static SKRectI? HidesOn(SKRectI? drawnOpaque, DrawNode node)
    {
        if (drawnOpaque is not { } opaque || node.Renderer!.DrawnMasking != MaskInteraction.None)
            return null;

        for (var around = node; around is not null; around = around.Parent)
        {
            if (around.Alpha < 1 || around.Clip is not null)
                return null;
        }

        return SKRectI.Intersect(opaque, node.Covered);
    }

    /// <summary>
    /// Draws a node's renderer, and answers what its draw told (<see cref="Renderer.DrawOn"/>): where it hides what lies under it,
    /// unmasked, and when it is to be looked at again, masked or not.
    /// </summary>
    private RendererDrawn DrawRenderer(SKCanvas canvas, DrawNode node, SKRectI? part, DrawView view)
    {
        if (node.Renderer!.DrawnMasking != MaskInteraction.None && !_list.IsUnmasked)
            return new RendererDrawn(SettlesIn: _masked.Draw(canvas, node, part, view));

        PartClips.ClipTo(canvas, part);
        return Recordings.DrawOnce(canvas, node, view);
    }

    private void ClipTo(SKCanvas canvas, DrawClip clip, DrawView view)
    {
        var before = canvas.TotalMatrix;
        var shape = _clipShape ??= new SKRoundRect();
        shape.SetRect(clip.Area.ToSkia(), clip.CornerRadius, clip.CornerRadius);
        canvas.Concat(view.MatrixFor(clip.Owner.LocalToWorld));
        canvas.ClipRoundRect(shape, antialias: clip.CornerRadius > 0);
        canvas.SetMatrix(before);
    }

    private static bool Reaches(Renderer renderer, SKRectI pixels, DrawView view)
    {
        var drawn = renderer.DrawnPixelsIn(view);
        return !float.IsFinite(drawn.Left + drawn.Top + drawn.Right + drawn.Bottom)
            || SKRect.Inflate(drawn, LayerMargin, LayerMargin).IntersectsWith(pixels);
    }
}
