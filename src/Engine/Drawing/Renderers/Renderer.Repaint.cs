using SkiaSharp;

namespace Korvani.Engine.Drawing;

// What a painter asks of a renderer to repaint only what changed: how it may be cut, the pixels that it leaves empty, touches,
// changed or swept over, and what a painter found of it when it last surveyed it in a view.
public abstract partial class Renderer
{
    /// <summary>
    /// What a painter found of it when it last surveyed it in a view, for one that tells of new looks and is not masked: kept while it
    /// lies in the same clip there, its placement stays, and it tells of no change to its look or its cut.
    /// </summary>
    private Surveyed? _surveyed;

    /// <summary>What a painter last found of it in the view within the clip, if nothing that it follows from has changed since.</summary>
    internal Surveyed? SurveyedIn(DrawView view, DrawClip? clip)
    {
        if (_surveyed is not { View: not null } last || !ReferenceEquals(last.View, view) || !ReferenceEquals(last.Clip, clip)
            || !IsSurveyedAlike)
            return null;

        return last.Version == Transform.Version && last.LookChanges == _lookChanges && last.CutChanges == _cutChanges
            && last.Inputs == LookInputs ? last : null;
    }

    /// <summary>Keeps what a painter found of it in a view within a clip, where it tells of what that follows from.</summary>
    internal void KeepSurveyed(DrawView view, DrawClip? clip, SKRect drawn, SKRectI covered, bool isCutExactly, bool isCutInRows,
        ulong placement)
    {
        if (!IsSurveyedAlike)
        {
            _surveyed?.View = null;
            return;
        }

        var kept = _surveyed ??= new Surveyed();
        (kept.View, kept.Clip, kept.Version, kept.LookChanges, kept.Inputs, kept.CutChanges) =
            (view, clip, Transform.Version, _lookChanges, LookInputs, _cutChanges);
        (kept.Drawn, kept.Covered, kept.IsCutExactly, kept.IsCutInRows, kept.Placement) =
            (drawn, covered, isCutExactly, isCutInRows, placement);
    }

    // A mask's reach follows from others. A figure's part is surveyed only while the figure does not hold it, drawn by itself on this
    // thread as other renderers are, and becoming a part, or being put on the figure's pixels, is a change to its cut.
    private bool IsSurveyedAlike => TellsOfNewLooks && DrawnMasking == MaskInteraction.None;

    /// <summary>
    /// Whether each pixel comes out the same however the canvas is clipped: true for pictures and small text that are not turned.
    /// Skia cuts the outline of a shape at the clip's edge, which moves its antialiased edge by a little; such a renderer is
    /// repainted whole whenever a part of it is.
    /// </summary>
    internal virtual bool IsCutExactly(in SKMatrix placement) => false;

    /// <summary>
    /// Whether each pixel that it fills is worked out on its own, as a mesh's triangles are shaded from the colours of their corners
    /// with a picture laid over them, or particles' pictures are sampled turned: several times what a picture drawn resampled upright
    /// costs for a pixel, though a clip leaves it exact. A paint weighs it so when it splits what it repaints into bands.
    /// </summary>
    internal virtual bool IsShadedPixelByPixel => false;

    /// <summary>Whether each pixel comes out the same however the canvas is clipped, drawn in this view.</summary>
    internal virtual bool IsCutExactlyIn(DrawView view) => IsCutExactly(MatrixIn(view));

    /// <summary>
    /// Whether each pixel comes out the same however the canvas is clipped to whole rows of what it covers: true for an upright
    /// picture that is resampled. Skia resamples each row on its own, stepping along it from where the clip lets the row begin, so a
    /// clip that keeps each row whole keeps its pixels; such a renderer is drawn only in the rows of the repainted parts that it touches.
    /// A turned picture, sampled at each pixel, keeps them however it is clipped.
    /// </summary>
    internal virtual bool IsCutInRows(in SKMatrix placement) => false;

    /// <summary>
    /// Adds the canvas pixels that drawing may touch as several pieces, for a renderer whose marks lie apart, and answers true; or
    /// answers false, and the box around all its marks serves.
    /// </summary>
    internal virtual bool AddDrawnPiecesIn(DrawView view, List<SKRectI> pieces) => false;

    /// <summary>
    /// Where its last drawing laid nothing but empty pixels in the middle of what it covers, in canvas pixels, as inside a ring of light
    /// (empty where it knows of none); with the paint (<see cref="Painting.Current"/>) and the view that it was drawn in.
    /// </summary>
    internal (int Paint, DrawView? View, SKRectI Pixels) Hollow { get; private protected set; }

    /// <summary>
    /// For a renderer that tells a box smaller than all that its picture may touch, foreseen from where its last picture showed: where
    /// its drawing touched the canvas, in canvas pixels, with the paint and the view that it was drawn in; a painter repaints what lay
    /// outside the box told.
    /// </summary>
    internal (int Paint, DrawView? View, SKRectI Pixels) Touched { get; private protected set; }

    /// <summary>
    /// For a picture laid pixel for pixel from a raster of its size, upright: where it will be laid in the view as it is placed now, the
    /// whole pixels of that raster; null for the others. A painter that finds it laid as far from where it was laid in the last paint
    /// as the pixels under it moved keeps its pixels, moved.
    /// </summary>
    internal virtual SKRectI? LaysOnWholePixelsIn(DrawView view) => null;

    /// <summary>
    /// Where its last drawing laid its picture pixel for pixel, as <see cref="LaysOnWholePixelsIn"/> foresees it, or null where it did
    /// not, and where the raster it laid pixel for pixel, so or at rest, is wholly opaque and where it shows
    /// (<see cref="SpriteDrawn.Solid"/>); with the paint (<see cref="Painting.Current"/>) and the view that it was drawn in.
    /// </summary>
    internal (int Paint, DrawView? View, SKPointI? At, (RasterShape Shape, SKPointI At)? Solid) Laid { get; private protected set; }

    /// <summary>Told by a painter that its drawing touched pixels beyond the box that it told (<see cref="Touched"/>).</summary>
    internal virtual void NoteTouchedBeyond()
    {
    }

    /// <summary>
    /// For a renderer that can tell where its pixels changed, as a picture painted on does: a number that changes with them, which its
    /// look leaves out where <see cref="Appearance.LeavesOutChangingPixels"/>; 0 for the others.
    /// </summary>
    internal virtual int PixelsVersion => 0;

    /// <summary>
    /// Adds the canvas pixels that may show otherwise since its pixels were at the version given, and answers true; or answers false
    /// where that is not known, and all that it covers is repainted.
    /// </summary>
    internal virtual bool AddChangedPixelsIn(DrawView view, int sinceVersion, List<SKRectI> changed) => false;

    /// <summary>
    /// For a renderer whose picture is flat shapes of even colours, as a way or a river: a number for the outlines that it shows in the
    /// view, and one for how it draws them, which with the outlines decide its whole picture; null for the others.
    /// </summary>
    internal virtual (ulong Outlines, ulong Drawing)? ShapesIn(DrawView view) => null;

    /// <summary>
    /// Adds the canvas pixels that the edges of its shapes swept over since it showed the outlines given (<see cref="ShapesIn"/>), of
    /// the same colours, and answers true: the pixels inside a shape before and after are of its colour alike, and only those that an
    /// edge passed over may show otherwise. Answers false where it no longer knows those outlines, or they are not alike.
    /// </summary>
    internal virtual bool AddSweptPixelsIn(DrawView view, ulong sinceOutlines, List<SKRectI> swept) => false;
}
