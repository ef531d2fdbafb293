namespace Korvani.Engine.UI;

/// <summary>Keeps its rectangle's width and height in a fixed ratio.</summary>
public sealed class AspectFitter : LayoutDriver
{
    public AspectFit Mode { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Width over height.</summary>
    public float Ratio { get; set => SetLayoutValue(ref field, value); } = 1;

    protected internal override void Arrange(Axis axis)
    {
        var room = UiRect.Parent?.Size ?? UiRect.Size;
        var height = Mode switch
        {
            AspectFit.HeightFromWidth => UiRect.Size.X / Ratio,
            AspectFit.InsideParent => Math.Min(room.Y, room.X / Ratio),
            AspectFit.CoverParent => Math.Max(room.Y, room.X / Ratio),
            _ => UiRect.Size.Y,
        };
        UiRect.Size = new Vector2(height * Ratio, height);
    }
}

/// <summary>What an <see cref="AspectFitter"/> takes its size from.</summary>
public enum AspectFit
{
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    CoverParent,
}
