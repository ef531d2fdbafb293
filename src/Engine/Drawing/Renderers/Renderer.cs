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

    /// <summary>One of <see cref="SortingLayers.Names"/>.</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Turns the picture to each camera, so that it stands upright however the camera is tilted or turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The area that is drawn on, in local units.</summary>
    public abstract Rect LocalBounds { get; }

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

    internal void DrawOn(SKCanvas canvas, DrawView view) => Draw(canvas, view);

    /// <summary>Whether the canvas places this renderer where it was when last drawn; only then may a small picture be snapped.</summary>
    internal bool StaysPut(SKCanvas canvas)
    {
        var placement = canvas.TotalMatrix;
        var isStill = placement == _lastPlacement;
        _lastPlacement = placement;
        return isStill;
    }

    /// <summary>
    /// Prepares what drawing will need once this renderer, which lies just outside the view or belongs to an inactive object,
    /// comes into it.
    /// </summary>
    internal virtual void Foresee(DrawView view, bool whileAsleep = false)
    {
    }

    internal virtual SKMatrix MatrixIn(DrawView view) => view.MatrixFor(PlacementFor(view.Lens));

    internal virtual SKRect PixelsIn(DrawView view) => SKRect.Inflate(MatrixIn(view).MapRect(LocalBounds.ToSkia()), 1, 1);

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
