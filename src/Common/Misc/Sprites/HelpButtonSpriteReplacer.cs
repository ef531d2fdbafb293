using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>A designer's record of the sprites that make up a help button's character. It does nothing in play.</summary>
public sealed class HelpButtonSpriteReplacer : Component
{
    public List<SpriteRenderer> SpriteList { get; set; } = [];
    public Texture? Spritesheet { get; set; }
    public string CharacterName { get; set; } = "";
}
