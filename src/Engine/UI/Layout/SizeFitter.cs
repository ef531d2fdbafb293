namespace Korvani.Engine.UI;

/// <summary>Gives its rectangle the size that its label, image or layout group asks for.</summary>
public sealed class SizeFitter : LayoutDriver
{
    public bool FitsWidth { get; set => SetLayoutValue(ref field, value); }

    public bool FitsHeight { get; set => SetLayoutValue(ref field, value); }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    protected internal override void Arrange(Axis axis)
    {
        if (Fits(axis))
            UiRect.Size = UiRect.Size.With(axis, UiLayout.Measure(UiRect, axis).Preferred);
    }
}
