namespace Korvani.Engine.UI;

/// <summary>A slider whose handle is as long as the visible share of a scroll view's content.</summary>
public sealed class ScrollBar : Slider
{
    /// <summary>The handle's length, from 0 to 1.</summary>
    public float Size
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ShowValue();
        }
    } = 0.2f;

    protected override float HandleShare => Size;
}
