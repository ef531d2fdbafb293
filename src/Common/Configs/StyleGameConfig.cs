using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs;

/// <summary>A styling game's extra config: what the child may decorate with.</summary>
public sealed class StyleGameConfig : DataAsset
{
    public Sprite[] StickerSprites { get; set; } = [];
    public Sprite[] NumberSprites { get; set; } = [];
    public Sprite[] PatternSprites { get; set; } = [];
    public string[] Letters { get; set; } = [];
    public Color[] LetterColors { get; set; } = [];
}
