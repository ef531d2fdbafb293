using SkiaSharp;

namespace Korvani.Engine.Drawing;

// Where a renderer lies in each view: its matrix, depth and pixels there and whether the view sees it, kept while its placement and
// bounds stay; and whether it rests where it was drawn in the frame before.
public abstract partial class Renderer
{
    private SKMatrix _lastPlacement;
    private int _placementFrame = -1;
    private bool _wasStill;

    // The last look from a view, and the last matrix into one, which hold while the placement (and the bounds) stay as they were:
    // most of a scene stands still from frame to frame, and much of it may lie out of view. A view is kept from frame to frame while
    // its lens and pixels stay the same, and a transform's version is never 0 once it is read.
    private (int Version, Rect Bounds, bool FacesCamera, DrawView? View, float Foresight, Sight Sight) _lastLook;
    private (int Version, bool FacesCamera, DrawView? View, SKMatrix Matrix) _lastMatrix;
    private (int Version, DrawView? View, float Depth) _lastDepth;

    // The pixels that drawing may touch, as last mapped from the drawn bounds by the matrix into a view: a painter asks for them of
    // every renderer in view in every frame.
    private (SKMatrix Matrix, Rect Bounds, SKRect Pixels)? _lastDrawn;

    /// <summary>Whether no frame has drawn it yet, so that the next draws it as one at rest (<see cref="StaysPut"/>).</summary>
    internal bool IsDrawnForTheFirstTime => _placementFrame < 0;

    /// <summary>
    /// Whether the canvas places this renderer where it was when last drawn in an earlier frame, or draws it for the first time; only
    /// then may a small picture be snapped, and one that moved is repainted in the next frame to be so, which the answer's
    /// <c>SettlesIn</c> asks for. Drawing the same frame again, on another canvas, gets the same answer.
    /// </summary>
    /// <remarks>
    /// A picture drawn for the first time is drawn as one at rest, from the raster of its own size on whole pixels: nearly all that a
    /// screen opens with stays put, and drawn resampled from a raster of its rounded size, the title's letters and the flags of the first
    /// screen were each painted again at their own size a few frames later, two in each frame, and changed their pixels then. One that
    /// moves from its second frame on is resampled from then on, as one that sets off from rest is.
    /// </remarks>
    internal (bool IsStill, int SettlesIn) StaysPut(SKCanvas canvas)
    {
        // A figure's part is resampled as the figure's picture is, whether it is drawn in that picture or by itself.
        if (IsFigurePart)
            return (false, Settling.Final);

        // A glance on another canvas must not take the place of the frame's own drawing.
        if (RasterCache.IsGlancing)
            return (_wasStill && _placementFrame == Time.FrameCount, Settling.Final);

        var placement = canvas.TotalMatrix;
        var frame = Time.FrameCount;
        if (frame != _placementFrame)
            (_wasStill, _lastPlacement, _placementFrame) = (_placementFrame < 0 || KeepsPixels(placement, _lastPlacement), placement,
                frame);

        // Only a picture that is not turned is put on whole pixels once it rests; a turned one looks the same still or moving.
        var isStill = _wasStill && placement == _lastPlacement;
        return (isStill, !isStill && SpriteDrawing.IsAxisAligned(placement) ? Settling.NextFrame : Settling.Final);
    }

    /// <summary>
    /// Whether a picture placed so shows the pixels that it showed placed as before, or the same moved by whole pixels: a slow drift
    /// or ripple in steps of a pixel is as sharp on whole pixels as a picture at rest, and needs no painting again once it rests.
    /// </summary>
    private static bool KeepsPixels(in SKMatrix now, in SKMatrix before)
    {
        const float slack = 1e-3f;
        return now.ScaleX == before.ScaleX && now.SkewX == before.SkewX && now.SkewY == before.SkewY && now.ScaleY == before.ScaleY
            && now.Persp0 == before.Persp0 && now.Persp1 == before.Persp1 && now.Persp2 == before.Persp2
            && IsWhole(now.TransX - before.TransX) && IsWhole(now.TransY - before.TransY);

        static bool IsWhole(float shift) => MathF.Abs(shift - MathF.Round(shift)) < slack;
    }

    /// <summary>
    /// Prepares what drawing will need once this renderer, which lies just outside the view or belongs to an inactive object,
    /// comes into it.
    /// </summary>
    internal virtual void Foresee(DrawView view, bool whileAsleep = false)
    {
    }

    /// <summary>Prepares, for a renderer in view, what drawing it the first time takes longest, where that can be done ahead.</summary>
    internal virtual void ForeseeFirstPaint(DrawView view)
    {
    }

    internal virtual SKMatrix MatrixIn(DrawView view)
    {
        var version = Transform.Version;
        var last = _lastMatrix;
        if (ReferenceEquals(last.View, view) && last.Version == version && last.FacesCamera == FacesCamera)
            return last.Matrix;

        var matrix = view.MatrixFor(PlacementFor(view.Lens));
        _lastMatrix = (version, FacesCamera, view, matrix);
        return matrix;
    }

    /// <summary>How far before the view's camera it lies, as drawing sorts what lies far before what lies near.</summary>
    internal float DepthIn(DrawView view)
    {
        var version = Transform.Version;
        if (ReferenceEquals(_lastDepth.View, view) && _lastDepth.Version == version)
            return _lastDepth.Depth;

        var depth = view.Lens.ToView(Transform.Position).Z;
        _lastDepth = (version, view, depth);
        return depth;
    }

    internal virtual SKRect PixelsIn(DrawView view) => SKRect.Inflate(MatrixIn(view).MapRect(LocalBounds.ToSkia()), 1, 1);

    /// <summary>The area in local units that drawing may touch, with rims and glyphs that reach beyond the bounds.</summary>
    internal virtual Rect DrawnBounds => LocalBounds;

    /// <summary>The canvas pixels that drawing may touch, which are repainted when it changes.</summary>
    internal virtual SKRect DrawnPixelsIn(DrawView view)
    {
        var (matrix, bounds) = (MatrixIn(view), DrawnBounds);
        if (_lastDrawn is { } last && last.Matrix == matrix && last.Bounds == bounds)
            return last.Pixels;

        var pixels = SKRect.Inflate(matrix.MapRect(bounds.ToSkia()), 2, 2);
        _lastDrawn = (matrix, bounds, pixels);
        return pixels;
    }

    internal virtual bool IsSeenThrough(in Lens lens)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        CornersOf(LocalBounds, PlacementFor(lens), corners);
        return lens.Sees(corners);
    }

    internal void AnnounceVisibility(bool isSeen)
    {
        foreach (var listener in GetAll<IVisibilityListener>())
            Guard(isSeen ? listener.OnSeen : listener.OnUnseen);
    }

    /// <summary>Whether the view sees it, or else a view that sees <paramref name="foresight"/> times as far, looking ahead.</summary>
    internal virtual Sight SightIn(DrawView view, float foresight)
    {
        var (version, bounds) = (Transform.Version, LocalBounds);
        var last = _lastLook;
        if (ReferenceEquals(last.View, view) && last.Version == version && last.Bounds == bounds && last.FacesCamera == FacesCamera
            && last.Foresight == foresight)
            return last.Sight;

        Span<Vector3> corners = stackalloc Vector3[4];
        CornersOf(bounds, PlacementFor(view.Lens), corners);
        var sight = view.Lens.SightOf(corners, foresight);
        _lastLook = (version, bounds, FacesCamera, view, foresight, sight);
        return sight;
    }

    private Matrix4x4 PlacementFor(in Lens lens)
    {
        var placement = Transform.LocalToWorld;
        if (!FacesCamera)
            return placement;

        var turned = placement * Matrix4x4.CreateFromQuaternion(lens.Rotation);
        turned.Translation = placement.Translation;
        return turned;
    }

    private static void CornersOf(Rect rect, in Matrix4x4 placement, Span<Vector3> corners)
    {
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(new Vector3(rect.X + i % 2 * rect.Width, rect.Y + i / 2 * rect.Height, 0), placement);
    }
}
