namespace Korvani.Engine.UI;

/// <summary>The base of the layout groups, which place the active children of their rectangle from its top left.</summary>
public abstract class ChildLayout : LayoutDriver, IMeasurable
{
    public Padding Padding { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where the children gather when they leave room; one of the <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set => SetLayoutValue(ref field, value); } = Anchors.TopLeft;

    public virtual SizeWish Measure(Axis axis) => default;

    protected List<UiRect> GetItems() =>
        [.. UiRect.Children.Where(child => child.SceneObject.ActiveSelf && child.Get<LayoutSize>() is not { IgnoreLayout: true })];

    /// <summary>The room between the paddings.</summary>
    protected float InnerLength(Axis axis) => (UiRect.Size - Padding.Total).Along(axis);

    /// <summary>How far from the left or top edge something of this length starts when it is aligned.</summary>
    protected float AlignedStart(Axis axis, float length) =>
        Padding.Leading.Along(axis) + (InnerLength(axis) - length) * AlignmentShare(axis);

    protected float AlignmentShare(Axis axis) => axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y;

    /// <summary>Gives a child its length and its distance from the left or top edge.</summary>
    protected static void Place(UiRect child, Axis axis, float start, float length)
    {
        child.Anchor = Anchors.TopLeft;
        child.SizeDelta = child.SizeDelta.With(axis, length);
        var position = axis == Axis.Horizontal ? start + length * child.Pivot.X : -start - length * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    protected internal override void OnChildrenChanged() => InvalidateLayout();
}
