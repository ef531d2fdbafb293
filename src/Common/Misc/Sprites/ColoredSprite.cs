/*
 * Holds plain data; whoever uses TargetColor has to check HasColor first.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>A sprite with an optional colour.</summary>
public sealed class ColoredSprite
{
    public Sprite? TargetSprite { get; set; }
    public bool HasColor { get; set; }
    public Color TargetColor { get; set; } = Color.White;
    public string Name => TargetSprite?.Name ?? "";
}
