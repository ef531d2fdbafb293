using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>A designer's record of which sprites share a colour. It does nothing in play.</summary>
public sealed class ColorPalette : Component
{
    public ColorPaletteEntry[] Colors { get; set; } = [new("")];
}

public sealed class ColorPaletteEntry(string note)
{
    public string Note { get; set; } = note;
    public Color Color { get; set; } = Color.White;
    public SpriteRenderer[] Renderers { get; set; } = [];
}
