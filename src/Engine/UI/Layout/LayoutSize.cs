/*
 * Holds optional lengths that UiLayout.Measure puts in place of what the rectangle's components
 * ask for, and a flag by which ChildLayout.GetItems leaves the rectangle out.
 */
namespace Korvani.Engine.UI;

/// <summary>Overrules what its rectangle asks of a layout, or takes it out of its parent's layout.</summary>
public sealed class LayoutSize : UiBehaviour
{
    public bool IgnoreLayout { get; set => SetLayoutValue(ref field, value); }

    public float? MinWidth { get; set => SetLayoutValue(ref field, value); }

    public float? MinHeight { get; set => SetLayoutValue(ref field, value); }

    public float? PreferredWidth { get; set => SetLayoutValue(ref field, value); }

    public float? PreferredHeight { get; set => SetLayoutValue(ref field, value); }

    public float? FlexibleWidth { get; set => SetLayoutValue(ref field, value); }

    public float? FlexibleHeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>
    /// Null keeps the measured value, while zero replaces it. MinWidth 120 over a preferred 80
    /// yields both as they are; UiLayout.Measure then raises the preferred to 120.
    /// </summary>
    internal SizeWish Overrule(SizeWish wish, Axis axis) => axis == Axis.Horizontal
        ? new(MinWidth ?? wish.Min, PreferredWidth ?? wish.Preferred, FlexibleWidth ?? wish.Flexible)
        : new(MinHeight ?? wish.Min, PreferredHeight ?? wish.Preferred, FlexibleHeight ?? wish.Flexible);
}
