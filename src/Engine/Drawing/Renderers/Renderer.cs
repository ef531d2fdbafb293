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
/// A subclass gives its <see cref="LocalBounds"/> and draws; while nothing is drawn, a renderer costs nothing. Beside its settings and
/// its drawing here, where it lies in each view is in Renderer.InView.cs, how it tells of changes to its look in Renderer.Looks.cs,
/// what a painter asks of it to repaint only what changed in Renderer.Repaint.cs, and its part in a figure in Renderer.Figure.cs.
/// </summary>
public abstract partial class Renderer : Behaviour
{
    // The rasters that its picture was last drawn from in the first camera's view, and in a drawing without a camera; those of other
    // cameras, which few renderers have, in a list made when a second camera draws it, holding the last few.
    private readonly List<object> _rasters = [];
    private int _rastersView;
    private List<(int View, List<object> Rasters)>? _rastersElsewhere;

    /// <summary>
    /// The rasters that its picture was last drawn from in the view of a camera, which it shows there until it is drawn again: each
    /// camera's apart, as a magnifier's camera draws it at another size in the same paint, where it may wait for a raster that the
    /// other view's does not, and a draw in one view would forget what the other waits for.
    /// </summary>
    internal List<object> RastersIn(Camera? camera)
    {
        var view = camera?.InstanceId ?? 0;
        if (view == 0 || _rastersView == view || _rastersView == 0)
        {
            if (view != 0)
                _rastersView = view;

            return _rasters;
        }

        var elsewhere = _rastersElsewhere ??= [];
        foreach (var (seen, rasters) in elsewhere)
        {
            if (seen == view)
                return rasters;
        }

        if (elsewhere.Count == CamerasRemembered)
            elsewhere.RemoveAt(0);

        var made = new List<object>();
        elsewhere.Add((view, made));
        return made;
    }

    /// <summary>
    /// Whether its picture was last drawn in size steps, as a tree that comes near in a ride: the cache drops a step's raster a frame
    /// or two after the picture has passed it, and is told in every paint of those that still show.
    /// </summary>
    internal bool IsDrawnInSteps { get; private protected set; }

    /// <summary>Tells the cache that the rasters it was drawn from in each view still show.</summary>
    internal void ShowsItsRasters(RasterCache cache)
    {
        cache.Showing(_rasters);
        if (_rastersElsewhere is { } elsewhere)
        {
            foreach (var (_, rasters) in elsewhere)
                cache.Showing(rasters);
        }
    }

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
    /// Draws, and answers what the draw list is to know of it (<see cref="RendererDrawn"/>): where what it drew hides all that lies under
    /// it, and when its picture is to be looked at again where a picture it drew is not final. A renderer that draws pictures from the
    /// raster cache answers here what their draws answered; one that draws only what it makes itself knows of neither.
    /// </summary>
    internal virtual RendererDrawn DrawOn(SKCanvas canvas, DrawView view)
    {
        Draw(canvas, view);
        return default;
    }
}
