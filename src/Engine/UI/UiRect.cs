using Korvani.Engine.Drawing;

namespace Korvani.Engine.UI;

/// <summary>
/// A rectangle around its object's position, in the object's own units. It hangs between two anchors, given as fractions of the
/// parent's rectangle, and follows them when that changes. Moving the transform moves the rectangle, and the other way round.
/// </summary>
public sealed class UiRect : Behaviour
{
    private Vector2 _anchorPoint;
    private Vector2? _positionBeforeAttaching;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchors.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchors.Center;

    /// <summary>The point of the rectangle that lies on the object's position, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchors.Center;

    /// <summary>How much larger it is than the room between its anchors: its size, where the anchors meet.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => IsAttached ? Transform.LocalPosition.XY() - _anchorPoint : _positionBeforeAttaching ?? Vector2.Zero;
        set
        {
            if (IsAttached)
                Transform.LocalPosition = new Vector3(_anchorPoint + value, Transform.LocalPosition.Z);
            else
                _positionBeforeAttaching = value;
        }
    }

    /// <summary>Sets both anchors to one point.</summary>
    [NotCopied]
    public Vector2 Anchor
    {
        get => Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        set => AnchorMin = AnchorMax = value;
    }

    [NotCopied]
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner's distance from <see cref="AnchorMin"/>; setting it leaves the other corner in place.</summary>
    [NotCopied]
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    [NotCopied]
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect LocalRect { get; private set; }

    public UiRect? Parent => IsAttached ? Transform.Parent?.Get<UiRect>() : null;

    public IEnumerable<UiRect> Children => Transform.Children.Select(child => child.Get<UiRect>()).OfType<UiRect>();

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners =>
        [Corner(Anchors.BottomLeft), Corner(Anchors.TopLeft), Corner(Anchors.TopRight), Corner(Anchors.BottomRight)];

    public Vector3 WorldCenter => Corner(Anchors.Center);

    /// <summary>The pixel of the screen at which the middle of the rectangle is shown.</summary>
    public Vector2 ScreenCenter => (ViewCamera?.WorldToScreenPoint(WorldCenter) ?? WorldCenter).XY();

    /// <summary>The upright box of pixels of the screen over which the rectangle is shown.</summary>
    public Rect ScreenArea
    {
        get
        {
            var camera = ViewCamera;
            var corners = WorldCorners.Select(corner => (camera?.WorldToScreenPoint(corner) ?? corner).XY()).ToList();
            return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    private Camera? ViewCamera => GetInParent<Canvas>(includeInactive: true) is { } canvas ? canvas.ViewCamera : Camera.Main;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.LocalRect.Size ?? Vector2.Zero);

    /// <summary>Makes a child rectangle whose anchors and pivot all lie at one place, by default the middle.</summary>
    public UiRect Child(string name, Vector2 size = default, Vector2 position = default, Vector2? anchor = null)
    {
        var place = anchor ?? Anchors.Center;
        return SceneObject.Child(name).Add(new UiRect { Anchor = place, Pivot = place, SizeDelta = size, AnchoredPosition = position });
    }

    /// <summary>Adds a component to the rectangle's object.</summary>
    public T Add<T>(T component) where T : Component => SceneObject.Add(component);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes the rectangle fill its parent but for a margin.</summary>
    public UiRect Stretch(Padding margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    /// <summary>The upright box around the rectangle in another object's space, or in the world.</summary>
    public Rect AreaIn(Transform? space = null)
    {
        var toSpace = space is null ? Transform.LocalToWorld : Transform.LocalToWorld * space.WorldToLocal;
        var center = Vector2.Transform(LocalRect.Center, toSpace);
        var across = Vector2.TransformNormal(new Vector2(LocalRect.Width, 0), toSpace);
        var up = Vector2.TransformNormal(new Vector2(0, LocalRect.Height), toSpace);
        return Rect.FromCenter(center, Vector2.Abs(across) + Vector2.Abs(up));
    }

    /// <summary>Where a screen point falls in the object's own space; nowhere when it is seen edge-on.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint)
    {
        // Every point would map into a rectangle that has shrunk to nothing.
        if (Transform.LossyScale is { X: 0 } or { Y: 0 })
            return null;

        var world = ViewCamera is { } camera
            ? camera.ScreenPointToRay(screenPoint).Meet(Transform.Position, Transform.Forward)
            : new Vector3(screenPoint, 0);
        return world is { } point ? Transform.InverseTransformPoint(point).XY() : null;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenToLocal(screenPoint) is { } local && LocalRect.Contains(local);

    internal override void OnAttached()
    {
        if (Get<UiRect>() != this)
            throw new InvalidOperationException($"{SceneObject.Path} already has a rectangle: add it before the object's other UI.");

        Reflow(_positionBeforeAttaching ?? AnchoredPosition);
    }

    internal override void OnReparented(bool keptWorldPlacement) => Reflow(keptWorldPlacement ? null : AnchoredPosition);

    protected override void OnEnable() => UiLayout.Invalidate(this);

    protected override void OnDisable() => UiLayout.Invalidate(this);

    private Vector3 Corner(Vector2 fraction) => Transform.TransformPoint(new Vector3(LocalRect.PointAt(fraction), 0));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = Vector2.Lerp(min, max, Pivot);
    }

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;

        current = value;
        if (IsAttached)
            Reflow(AnchoredPosition);
    }

    /// <summary>Hangs the rectangle on its anchors anew; without a position it stays where it is.</summary>
    private void Reflow(Vector2? anchoredPosition)
    {
        _anchorPoint = Parent?.LocalRect.PointAt(Anchor) ?? Vector2.Zero;
        AnchoredPosition = anchoredPosition ?? AnchoredPosition;

        var area = new Rect(-Pivot * Size, Size);
        if (area == LocalRect)
            return;

        LocalRect = area;
        SceneObject.NoteChangeToSight();
        foreach (var child in Children)
            child.Reflow(child.AnchoredPosition);

        UiLayout.Invalidate(this);
        SceneObject.Notify(static behaviour => (behaviour as UiBehaviour)?.OnRectChanged());
    }
}
