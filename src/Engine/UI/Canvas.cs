using Korvani.Engine.Drawing;

namespace Korvani.Engine.UI;

/// <summary>The root of a piece of UI. What lies in it is drawn in hierarchy order, sorts as one, and receives touches.</summary>
public sealed class Canvas : UiBehaviour, IDrawGroup
{
    private (int Changes, Canvas? Outer)? _outer;

    // The view that it was last fitted to, and its transform's version and its size as fitting left them: it is fitted in every frame,
    // mostly to the view that it was fitted to before.
    private (Vector3 Center, Quaternion Rotation, Vector2 Size, Vector2 Reference, int Version, Vector2 SizeDelta)? _fitted;

    /// <summary>A canvas inside another stays where it is put, whatever this says, and only sorts by itself.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>The camera that shows it; the main camera when there is none.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 10;

    /// <summary>The canvas is scaled so that the view is this many of its units high.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    public string SortingLayer { get; set; } = SortingLayers.UI;

    public int SortingOrder { get; set; }

    public bool ReceivesTouches { get; set; } = true;

    /// <summary>The camera that shows the canvas now; none for an overlay.</summary>
    public Camera? ViewCamera => Outer is { } outer ? outer.ViewCamera : IsOverlay ? null : Camera != null ? Camera : Camera.Main;

    public bool IsOverlay => Outer?.IsOverlay ?? Mode == CanvasMode.Overlay;

    DrawGroupMode IDrawGroup.GroupMode => IsOverlay ? DrawGroupMode.Overlay : DrawGroupMode.Hierarchy;

    bool IDrawGroup.SortsAtRoot => Outer != null;

    internal (bool, float, long, float) HitOrder =>
        (IsOverlay, ViewCamera?.Depth ?? 0, SortingLayers.Rank(SortingLayer, SortingOrder), -Transform.Position.Z);

    /// <summary>The canvas that holds this one, looked up again only once the hierarchy has changed: it is asked
    /// for in every frame.</summary>
    private Canvas? Outer
    {
        get
        {
            var changes = SceneObject.HierarchyChanges;
            if (_outer is not { } known || known.Changes != changes)
                _outer = known = (changes, Transform.Parent?.GetInParent<Canvas>(includeInactive: true));

            return known.Outer;
        }
    }

    /// <summary>Makes a canvas that already has its size and place, so that what is built in it can be measured at once.</summary>
    public static Canvas Create(string name = "Canvas", Transform? parent = null, CanvasMode mode = CanvasMode.OverCamera)
    {
        var canvas = new SceneObject(name, parent) { Layer = Layers.UI }.Add(new Canvas { Mode = mode });
        canvas.Fit();
        return canvas;
    }

    /// <summary>Takes its size and place from the view. This happens by itself at the end of each frame.</summary>
    public void Fit()
    {
        if (Mode == CanvasMode.World || Outer != null)
            return;

        // Fitted to the same view, at the same resolution, and neither moved nor resized since, it lies as it would be put.
        var (center, rotation, size) = View();
        if (_fitted is { } fitted && fitted.Center == center && fitted.Rotation == rotation && fitted.Size == size
            && fitted.Reference == ReferenceResolution && fitted.Version == Transform.Version && fitted.SizeDelta == UiRect.SizeDelta)
            return;

        var scale = size.Y / ReferenceResolution.Y;
        UiRect.SizeDelta = new Vector2(MathF.Round(size.X / scale), ReferenceResolution.Y);
        Transform.Position = center;
        Transform.Rotation = rotation;
        Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.LossyScale ?? Vector3.One);
        _fitted = (center, rotation, size, ReferenceResolution, Transform.Version, UiRect.SizeDelta);
    }

    internal IEnumerable<SceneObject> HitsAt(Vector2 screenPoint) => GetAllInChildren<UiVisual>()
        .Where(visual => visual.IsHitAt(screenPoint) && visual.GetInParent<Canvas>() == this)
        .Select(visual => visual.SceneObject)
        .Reverse();

    protected override void OnEnable()
    {
        Canvases.Current.Enabled.Add(this);
        Fit();
    }

    // The camera may have been enabled after the canvas.
    protected override void OnStart() => Fit();

    protected override void OnDisable() => Canvases.Current.Enabled.Remove(this);

    private (Vector3 Center, Quaternion Rotation, Vector2 Size) View()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        if (IsOverlay)
            return (new Vector3(screen / 2, 0), Quaternion.Identity, screen);
        if (ViewCamera is not { } camera)
            return (Vector3.Zero, Quaternion.Identity, Camera.StandardView.Size);

        var (eye, lens) = (camera.Transform, camera.Lens);
        return (eye.Position + eye.Forward * PlaneDistance, eye.Rotation, lens.ViewSize * lens.Shrink(PlaneDistance));
    }
}

/// <summary>Where a <see cref="Canvas"/> lies.</summary>
public enum CanvasMode
{
    /// <summary>In the world, covering the view of its camera and following it.</summary>
    OverCamera,

    /// <summary>In the world, wherever it is put.</summary>
    World,

    /// <summary>Over all cameras and without needing one; its world units are the pixels of the screen.</summary>
    Overlay,
}
