namespace Korvani.Engine.Drawing;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Everything that decides where the characters of a text go. Lengths are in the units of the box it is laid out in.</summary>
public readonly record struct TextStyle(float FontSize)
{
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;
    public bool IsBold { get; init; }

    /// <summary>Whether lines break at the box's width.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Whether the text shrinks from <see cref="FontSize"/> as far as <see cref="MinFontSize"/> to fit its box.</summary>
    public bool AutoSize { get; init; }

    public float MinFontSize { get; init; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Added between characters, as a share of the font size.</summary>
    public float CharacterSpacing { get; init; }

    /// <summary>Whether the tags color, b, i, u, link and br are understood. Turn it off for what a user typed.</summary>
    public bool IsRichText { get; init; } = true;
}
