using Korvani.Common.Enums;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Avatar;

/// <summary>What a boy's and a girl's avatar wear before the child has chosen anything. The body names carry skin colour 1.</summary>
public sealed class AvatarConfig : DataAsset
{
    public AvatarSkinData DefaultMaleSkinData { get; set; } = new([]);
    public AvatarSkinData DefaultFemaleSkinData { get; set; } = new([]);
    public Sprite? DefaultMaleShoesSprite { get; set; }
    public Sprite? DefaultFemaleShoesSprite { get; set; }

    /// <summary>A fresh dictionary, which the caller may change.</summary>
    public Dictionary<SpriteResolverType, string> GetDefaultSkinReferences(bool isMale) =>
        (isMale ? DefaultMaleSkinData : DefaultFemaleSkinData).SkinData
        .ToDictionary(entry => entry.SpriteResolverType, entry => entry.Sprite?.Name ?? "");

    public string GetDefaultShoesName(bool isMale) => (isMale ? DefaultMaleShoesSprite : DefaultFemaleShoesSprite)?.Name ?? "";

    public sealed record AvatarSkinData(IReadOnlyList<SpriteData> SkinData);

    public sealed record SpriteData(Sprite? Sprite, SpriteResolverType SpriteResolverType);
}
