using Korvani.Engine.Drawing;

namespace Korvani.Common.UI.InformationBox;

/// <summary>A picture for one of the information box's image slots. No sprite empties the slot.</summary>
public readonly record struct ImageDto(Sprite? Sprite, int Index, Color Color)
{
    public ImageDto(Sprite? sprite, int index) : this(sprite, index, Color.White)
    {
    }
}
