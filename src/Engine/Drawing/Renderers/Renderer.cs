using SkiaSharp;

namespace Korvani.Engine.Drawing;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>
/// Something that is drawn. Cameras draw by sorting layer, then sorting order, then far to near, then in hierarchy order.
/// A subclass gives its <see cref="LocalBounds"/> and draws; while nothing is drawn, a renderer costs nothing.
/// </summary>
public abstract class Renderer : Behaviour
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

    // For a renderer that tells of each change to its look (TellsOfNewLooks): how many it told of, and its own look as described
    // after the last of them, with and without the pixels that it can tell the changes of. A painter and a figure that follows it ask
    // for its look in every frame, and most of a scene looks as it did.
    private int _lookChanges;
    private (int Changes, int Inputs, ulong Look)? _ownLook;
    private (int Changes, int Inputs, ulong Look)? _ownLookWithPixels;
    private Appearance _describing;
    private bool _isDescribed;

    // How often what decides whether it is cut exactly changed by itself, as the way that it was last drawn, or its part in a figure.
    private int _cutChanges;

    /// <summary>The rasters that its picture was last drawn from, which it shows until it is drawn again.</summary>
    internal List<object> Rasters { get; } = [];

    // The rank of the layer and order, which drawing takes for every renderer in view in every frame, or null once either changed.
    private long? _sortingRank;

    /// <summary>One of <see cref="SortingLayers.Names"/>.</summary>
    public string SortingLayer
    {
        get;
        set
        {
            (field, _sortingRank) = (value, null);
            NoteChangeToStyle();
        }
    } = SortingLayers.Default;

    public int SortingOrder
    {
        get;
        set
        {
            (field, _sortingRank) = (value, null);
            NoteChangeToStyle();
        }
    }

    /// <summary>The rank of its <see cref="SortingLayer"/> and <see cref="SortingOrder"/>, as
    /// <see cref="SortingLayers.Rank"/> gives it.</summary>
    internal long SortingRank => _sortingRank ??= SortingLayers.Rank(SortingLayer, SortingOrder);
    public MaskInteraction MaskInteraction
    {
        get;
        set
        {
            field = value;
            NoteChangeToStyle();
        }
    }

    /// <summary>
    /// How masks act on the picture as it is drawn: its own <see cref="MaskInteraction"/>, or that of the parts of a figure that holds
    /// them all in its picture, which is masked as a whole.
    /// </summary>
    internal virtual MaskInteraction DrawnMasking => MaskInteraction;

    /// <summary>
    /// Whether it lays one colour evenly over its rectangle, as a camera's flash over the screen does: a painter keeps the picture under
    /// such a veil over the whole picture while it shows, and lays the veil anew over that as it fades.
    /// </summary>
    internal virtual bool IsPlainVeil => false;

    /// <summary>
    /// Whether it draws nothing as it now looks, as a visual of a colour wholly transparent: a painter takes it to cover no pixels, so
    /// that what is repainted around it needs no sheet to draw it on, until it tells of a new look.
    /// </summary>
    internal virtual bool DrawsNothing => false;

    /// <summary>Turns the picture to each camera, so that it stands upright however the camera is tilted or turned.</summary>
    public bool FacesCamera
    {
        get;
        set => ChangeBounds(ref field, value);
    }

    /// <summary>The area that is drawn on, in local units.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>
    /// Whether the renderer notes each change to its <see cref="LocalBounds"/> (<see cref="ChangeBounds"/>), so that drawing may keep
    /// knowing it out of sight for as long as it notes none and stays where it is.
    /// </summary>
    internal virtual bool TellsOfNewBounds => false;

    /// <summary>The box around the picture in the world.</summary>
    public virtual Bounds Bounds => Bounds.Around(LocalBounds, Transform.LocalToWorld);

    /// <summary>Whether any camera sees it at this moment; known without drawing.</summary>
    public bool IsVisible
    {
        get
        {
            var cameras = Camera.All;
            for (var i = 0; IsActiveAndEnabled && i < cameras.Count; i++)
            {
                if (cameras[i].Sees(this))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Draws on a canvas in this object's local units, y up. The canvas is restored afterwards.</summary>
    protected abstract void Draw(SKCanvas canvas, DrawView view);

    /// <summary>
    /// Adds all that decides the picture besides the placement, fade and clip, which the engine knows of, and answers true. A renderer
    /// that answers false, as by default, is repainted in every frame; one that answers true only when what it added changes.
    /// </summary>
    protected virtual bool Describe(ref Appearance appearance) => false;

    /// <summary>An override must call this for <see cref="IVisibilityListener"/>s to be told.</summary>
    protected override void OnStart()
    {
        if (Get<IVisibilityListener>() is not null)
            Runtime.Current.Module<VisibilityWatch>().Add(this);
    }

    protected static Bounds Enclose(ReadOnlySpan<Vector3> points, float margin = 0)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));

        return new Bounds((min + max) / 2, max - min + new Vector3(2 * margin));
    }

    /// <summary>
    /// Draws, and answers where what it drew hides all that lies under it, in the canvas's pixels, as an opaque picture laid pixel for
    /// pixel does (<see cref="SpriteDrawn.Opaque"/>); null where it knows of none.
    /// </summary>
    internal virtual SKRectI? DrawOn(SKCanvas canvas, DrawView view)
    {
        Draw(canvas, view);
        return null;
    }

    /// <summary>Sets what the bounds follow from, and tells drawing when the picture may now cover another area.</summary>
    private protected void ChangeBounds<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _lookChanges++;
        if (IsAttached)
            SceneObject.NoteChangeToSight();

        NoteChangeToStyle();
    }

    /// <summary>Sets something that <see cref="Describe"/> adds, and notes the change, for a renderer that tells of new looks.</summary>
    private protected void ChangeLook<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _lookChanges++;
        NoteChangeToStyle();
    }

    /// <summary>Notes a change to what <see cref="Describe"/> adds that its setter made itself, for a renderer that
    /// tells of new looks.</summary>
    private protected void NoteNewLook()
    {
        _lookChanges++;
        NoteChangeToStyle();
    }

    /// <summary>Tells a figure around it that it may look otherwise or take another place in the order.</summary>
    private void NoteChangeToStyle()
    {
        if (IsAttached)
            SceneObject.NoteChangeToStyle();
    }

    /// <summary>
    /// Whether it tells of each change to its look (<see cref="ChangeLook"/>), its look taking nothing from elsewhere: a figure that
    /// follows it need not look at it while it tells of none and stays where it is.
    /// </summary>
    internal virtual bool TellsOfEveryNewLook => false;

    /// <summary>Notes a change to whether it is cut exactly or in rows that follows neither from its look nor from its placement.</summary>
    private protected void NoteNewCut() => _cutChanges++;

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
    /// Whether the renderer notes each change to what its <see cref="Describe"/> adds (<see cref="ChangeBounds"/>,
    /// <see cref="ChangeLook"/>), but for what <see cref="LookInputs"/> tells of: its own look is then taken again as it was while
    /// it notes none.
    /// </summary>
    internal virtual bool TellsOfNewLooks => false;

    /// <summary>How many changes to its look a renderer that tells of new looks told of.</summary>
    private protected int LookChanges => _lookChanges;

    /// <summary>A number that changes with what its look takes from elsewhere, as the version of the picture that it shows.</summary>
    private protected virtual int LookInputs => 0;

    /// <summary>
    /// All that <see cref="Describe"/> adds, folded into one number, and whether the renderer gave it; for one that tells of new looks,
    /// taken again as it was while it told of none. A failure to describe it is logged, and it then gives none.
    /// </summary>
    internal bool DescribesOwn(bool leavesOutChangingPixels, out ulong look)
    {
        var (tells, inputs) = TellsOfNewLooks ? (true, LookInputs) : (false, 0);
        var known = leavesOutChangingPixels ? _ownLook : _ownLookWithPixels;
        if (tells && known is { } own && own.Changes == _lookChanges && own.Inputs == inputs)
        {
            look = own.Look;
            return true;
        }

        (_describing, _isDescribed) = (new Appearance { LeavesOutChangingPixels = leavesOutChangingPixels }, false);
        Guard(this, static renderer => renderer._isDescribed = renderer.Describe(ref renderer._describing));
        look = _describing.Value;
        known = tells && _isDescribed ? (_lookChanges, inputs, look) : null;
        if (leavesOutChangingPixels)
            _ownLook = known;
        else
            _ownLookWithPixels = known;

        return _isDescribed;
    }

    /// <summary>
    /// For a part of a figure that follows its parts (<see cref="LayersKind.Figure"/>) that changes now and then by itself,
    /// as an eye that blinks or a mouth that talks: it is drawn by itself over the figure's picture, and with it all that is drawn after
    /// it, so that a change of it repaints its own place rather than the whole figure.
    /// </summary>
    public bool IsDrawnApart
    {
        get;
        set
        {
            field = value;
            NoteChangeToStyle();
        }
    }

    /// <summary>Whether a figure that follows its parts holds it (<see cref="LayersKind.Figure"/>).</summary>
    internal bool IsFigurePart
    {
        get;
        set
        {
            if (field != value)
                (field, _cutChanges) = (value, _cutChanges + 1);
        }
    }

    /// <summary>
    /// What a figure that follows it knows of it, kept here for the figure to find at once: the first of two nested figures that follow
    /// it takes this place, and the other keeps its own in a table.
    /// </summary>
    internal FigurePart? FigurePart { get; set; }

    /// <summary>
    /// Whether it is a part drawn apart over a figure that keeps its size and stands in its place
    /// (<see cref="LayersKind.FigureStandingInPlace"/>),
    /// as an eye over a host of the first screens: it is drawn as the figure is, from a raster of its own size on
    /// whole pixels, and cut exactly.
    /// </summary>
    internal bool IsOnFiguresPixels
    {
        get;
        set
        {
            if (field != value)
                (field, _cutChanges) = (value, _cutChanges + 1);
        }
    }

    /// <summary>
    /// Whether it is a part drawn apart over a figure that keeps its size but moves (<see cref="LayersKind.FigureKeepingItsSize"/>), as an
    /// eye over a walking figure: it is laid on whole pixels as far from the figure's picture as it lies from it
    /// (<see cref="FiguresPixels"/>),
    /// from a raster of its own size, and cut exactly.
    /// </summary>
    internal bool IsLaidOnFigure
    {
        get;
        set
        {
            if (field != value)
                (field, _cutChanges) = (value, _cutChanges + 1);
        }
    }

    /// <summary>Whether no frame has drawn it yet, so that the next draws it as one at rest (<see cref="StaysPut"/>).</summary>
    internal bool IsDrawnForTheFirstTime => _placementFrame < 0;

    /// <summary>
    /// Whether the canvas places this renderer where it was when last drawn in an earlier frame, or draws it for the first time; only
    /// then may a small picture be snapped, and one that moved is repainted in the next frame to be so. Drawing the same frame again, on
    /// another canvas, gets the same answer.
    /// </summary>
    /// <remarks>
    /// A picture drawn for the first time is drawn as one at rest, from the raster of its own size on whole pixels: nearly all that a
    /// screen opens with stays put, and drawn resampled from a raster of its rounded size, the title's letters and the flags of the first
    /// screen were each painted again at their own size a few frames later, two in each frame, and changed their pixels then. One that
    /// moves from its second frame on is resampled from then on, as one that sets off from rest is.
    /// </remarks>
    internal bool StaysPut(SKCanvas canvas)
    {
        // A figure's part is resampled as the figure's picture is, whether it is drawn in that picture or by itself.
        if (IsFigurePart)
            return false;

        // A glance on another canvas must not take the place of the frame's own drawing.
        if (RasterCache.IsGlancing)
            return _wasStill && _placementFrame == Time.FrameCount;

        var placement = canvas.TotalMatrix;
        var frame = Time.FrameCount;
        if (frame != _placementFrame)
            (_wasStill, _lastPlacement, _placementFrame) = (_placementFrame < 0 || KeepsPixels(placement, _lastPlacement), placement,
                frame);

        // Only a picture that is not turned is put on whole pixels once it rests; a turned one looks the same still or moving.
        if ((!_wasStill || placement != _lastPlacement) && SpriteDrawing.IsAxisAligned(placement))
            Settling.Mark();

        return _wasStill && placement == _lastPlacement;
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

    /// <summary>The canvas pixels that drawing may touch, which are repainted when it changes.</summary>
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

/// <summary>
/// What a painter found of a renderer in a view within a clip (the pixels that its drawing may touch, those that it covers, how it is
/// cut, its placement folded into a number), and what that followed from: its placement and the changes to its look and cut. A
/// renderer keeps one, made anew in place, for one that moves finds it anew in every frame.
/// </summary>
internal sealed class Surveyed
{
    public DrawView? View { get; set; }
    public DrawClip? Clip { get; set; }
    public int Version { get; set; }
    public int LookChanges { get; set; }
    public int Inputs { get; set; }
    public int CutChanges { get; set; }
    public SKRect Drawn { get; set; }
    public SKRectI Covered { get; set; }
    public bool IsCutExactly { get; set; }
    public bool IsCutInRows { get; set; }
    public ulong Placement { get; set; }
}
