namespace Korvani.Engine.UI;

/// <summary>Places children one after another along an axis. They keep their own sizes unless it is told to set them.</summary>
public abstract class LineLayout(Axis direction) : ChildLayout
{
    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Gives each child the width that it asks for (see <see cref="IMeasurable"/>), as far as there is room.</summary>
    public bool SetsChildWidth { get; set => SetLayoutValue(ref field, value); }

    public bool SetsChildHeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Shares spare width out among all children, not only among those that ask for it.</summary>
    public bool ExpandsWidth { get; set => SetLayoutValue(ref field, value); }

    public bool ExpandsHeight { get; set => SetLayoutValue(ref field, value); }

    public override SizeWish Measure(Axis axis)
    {
        var wishes = GetItems().ConvertAll(child => WishOf(child, axis));
        var (min, preferred, flexible) = axis == direction ? InLine(wishes) : SideBySide(wishes);
        var padding = Padding.Total.Along(axis);
        return new SizeWish(min + padding, preferred + padding, flexible);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(GetItems(), axis);
        else
            GetItems().ForEach(child => ArrangeAcross(child, axis));
    }

    private static SizeWish SideBySide(List<SizeWish> wishes) => wishes.Count == 0
        ? default
        : new(wishes.Max(wish => wish.Min), wishes.Max(wish => wish.Preferred), wishes.Max(wish => wish.Flexible));

    private SizeWish InLine(List<SizeWish> wishes)
    {
        var gaps = Spacing * Math.Max(0, wishes.Count - 1);
        return new(wishes.Sum(wish => wish.Min) + gaps, wishes.Sum(wish => wish.Preferred) + gaps, wishes.Sum(wish => wish.Flexible));
    }

    private void ArrangeAlong(List<UiRect> children, Axis axis)
    {
        var wishes = children.ConvertAll(child => WishOf(child, axis));
        var total = InLine(wishes);
        var granted = Maths.InverseLerp(total.Min, total.Preferred, InnerLength(axis));
        var sparePerWeight = total.Flexible > 0 ? Math.Max(0, InnerLength(axis) - total.Preferred) / total.Flexible : 0;

        var start = AlignedStart(axis, float.Lerp(total.Min, total.Preferred, granted) + sparePerWeight * total.Flexible);
        foreach (var (child, wish) in children.Zip(wishes))
        {
            var room = float.Lerp(wish.Min, wish.Preferred, granted) + sparePerWeight * wish.Flexible;
            var length = SetsLength(axis) ? room : wish.Preferred;
            Place(child, axis, start + (room - length) * AlignmentShare(axis), length);
            start += room + Spacing;
        }
    }

    private void ArrangeAcross(UiRect child, Axis axis)
    {
        var wish = WishOf(child, axis);
        var most = SetsLength(axis) && wish.Flexible > 0 ? float.MaxValue : wish.Preferred;
        var length = Math.Clamp(InnerLength(axis), wish.Min, most);
        Place(child, axis, AlignedStart(axis, length), length);
    }

    private SizeWish WishOf(UiRect child, Axis axis)
    {
        var wish = SetsLength(axis) ? UiLayout.Measure(child, axis) : OwnLength(child, axis);
        var expands = axis == Axis.Horizontal ? ExpandsWidth : ExpandsHeight;
        return expands ? wish with { Flexible = Math.Max(wish.Flexible, 1) } : wish;
    }

    // A child that fits itself to its content does so only after this layout has run, so it is asked beforehand.
    private static SizeWish OwnLength(UiRect child, Axis axis)
    {
        var fitsItself = child.Get<SizeFitter>() is { Enabled: true } fitter && fitter.Fits(axis);
        var length = fitsItself ? UiLayout.Measure(child, axis).Preferred : child.SizeDelta.Along(axis);
        return new SizeWish(length, length);
    }

    private bool SetsLength(Axis axis) => axis == Axis.Horizontal ? SetsChildWidth : SetsChildHeight;
}

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
