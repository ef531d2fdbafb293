using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

// Where a renderer lies in each view: its matrix, depth and pixels there and whether the view sees it, kept while its placement and
// bounds stay; and whether it rests where it was drawn in the frame before, in each camera's view.
public abstract partial class Renderer
{
    // Where it was placed when last drawn, for whether it rests: in each camera's view apart, as one renderer may be drawn by two
    // cameras in a frame, at two scales (a magnifier's camera over the scene), and compared with its place in the other view it would
    // never rest. The first camera's lies here, and so does a drawing without a camera (an overlay, or the sheet of flattened layers
    // that a picture goes into, as a photo takes the friends in it); those of other cameras, which few renderers have, in a list made
    // when a second camera draws it, holding the last few.
    private const int CamerasRemembered = 4;
    private Placed _placed = new(View: 0);
    private List<Placed>? _placedElsewhere;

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
    internal bool IsDrawnForTheFirstTime => _placed.Frame < 0 && _placedElsewhere is null;

    /// <summary>
    /// Whether the canvas places this renderer where it was when last drawn in an earlier frame, or draws it for the first time; only
    /// then may a small picture be snapped, and one that moved is repainted in the next frame to be so, which the answer's
    /// <c>SettlesIn</c> asks for. Drawing the same frame again, on another canvas, gets the same answer. Each camera's view is asked
    /// apart (<paramref name="camera"/>); a drawing without one, as the first camera's.
    /// </summary>
    /// <remarks>
    /// A picture drawn for the first time is drawn as one at rest, from the raster of its own size on whole pixels: nearly all that a
    /// screen opens with stays put, and drawn resampled from a raster of its rounded size, the title's letters and the flags of the first
    /// screen were each painted again at their own size a few frames later, two in each frame, and changed their pixels then. One that
    /// moves from its second frame on is resampled from then on, as one that sets off from rest is.
    /// </remarks>
    internal (bool IsStill, int SettlesIn) StaysPut(SKCanvas canvas, Camera? camera)
    {
        // A figure's part is resampled as the figure's picture is, whether it is drawn in that picture or by itself.
        if (IsFigurePart)
            return (false, Settling.Final);

        var (view, frame) = (camera?.InstanceId ?? 0, Time.FrameCount);
        ref var placed = ref PlacedIn(view);

        // A glance on another canvas must not take the place of the frame's own drawing.
        if (RasterCache.IsGlancing)
            return (placed.WasStill && placed.Frame == frame, Settling.Final);

        var placement = canvas.TotalMatrix;
        if (frame != placed.Frame)
            placed = placed with { WasStill = placed.Frame < 0 || KeepsPixels(placement, placed.Last), Last = placement, Frame = frame };

        // Only a picture that is not turned is put on whole pixels once it rests; a turned one looks the same still or moving.
        var isStill = placed.WasStill && placement == placed.Last;
        return (isStill, !isStill && SpriteDrawing.IsAxisAligned(placement) ? Settling.NextFrame : Settling.Final);
    }

    /// <summary>Where it was last placed in the view of a camera, a new record where no frame has drawn it there.</summary>
    private ref Placed PlacedIn(int view)
    {
        if (view == 0 || _placed.View == view || _placed.View == 0)
        {
            if (view != 0)
                _placed.View = view;

            return ref _placed;
        }

        var elsewhere = _placedElsewhere ??= [];
        var span = CollectionsMarshal.AsSpan(elsewhere);
        var oldest = 0;
        for (var i = 0; i < span.Length; i++)
        {
            if (span[i].View == view)
                return ref span[i];

            oldest = span[i].Frame < span[oldest].Frame ? i : oldest;
        }

        if (span.Length == CamerasRemembered)
        {
            span[oldest] = new Placed(view);
            return ref span[oldest];
        }

        elsewhere.Add(new Placed(view));
        return ref CollectionsMarshal.AsSpan(elsewhere)[^1];
    }

    /// <summary>Where a renderer was placed in one view when last drawn there, in which frame, and whether it rested then.</summary>
    private record struct Placed(int View)
    {
        public SKMatrix Last { get; init; }
        public int Frame { get; init; } = -1;
        public bool WasStill { get; init; }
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
