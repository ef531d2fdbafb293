using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Enums;
using Korvani.ContentSystem.References;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Avatar;

/// <summary>One thing that an avatar can wear, or one part of its body in all its variants.</summary>
public sealed class AvatarPartDTO : DataAsset
{
    public required AvatarPartLibrary AvatarPartLibrary { get; set; }

    /// <summary>Whether its sprites are the <see cref="BodyParts"/>.</summary>
    public bool IsBodyPart { get; set; }

    public bool IsUnlockedByDefault { get; set; }

    /// <summary>For outfits: the picture shows shoes of its own.</summary>
    public bool DoesOutfitHaveShoes { get; set; }

    public CachedSpriteRef? SpriteRef { get; set; }

    /// <summary>The highlighted form, which is worn right after the part was won.</summary>
    public CachedSpriteRef? OutlineSpriteRef { get; set; }

    public IReadOnlyList<CachedSpriteRef?> BodyParts { get; set; } = [];

    public SpriteResolverType SpriteResolverType => AvatarPartLibrary.SpriteResolverType;

    public string? SpriteName => SpriteRef?.SpriteName;

    public Sprite? ItemSprite => SpriteRef?.GetAsset();

    public static bool TryGetSprite(string? name, CachedSpriteRef? reference, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = !string.IsNullOrEmpty(name) && name == reference?.SpriteName ? reference.GetAsset() : null;
        return sprite != null;
    }

    /// <summary>The names that a child can own. The outlined name is never among them.</summary>
    public IEnumerable<string> GetAllSpriteNames()
    {
        if (!IsBodyPart)
            return SpriteName is { } name ? [name] : [];

        if (BodyParts.Count == 0)
            KorLogger.PrintError($"BodyParts is null or empty on {Name}");

        List<string> names = [];
        foreach (var (index, variant) in BodyParts.Index())
        {
            if (string.IsNullOrEmpty(variant?.SpriteName))
                KorLogger.PrintError($"Found missing or empty sprite on {Name} at index {index}");
            else
                names.Add(variant.SpriteName);
        }

        return names;
    }

    public bool TryGetAnySprite(string? name, [NotNullWhen(true)] out Sprite? sprite) =>
        IsBodyPart ? TryGetBodyPartSprite(name, out sprite) : TryGetItemSprite(name, out sprite) || TryGetOutlinedSprite(name, out sprite);

    public bool TryGetBodyPartSprite(string? name, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetSprite(name, BodyParts.FirstOrDefault(variant => variant?.SpriteName == name), out sprite);

    public bool TryGetItemSprite(string? name, [NotNullWhen(true)] out Sprite? sprite) => TryGetSprite(name, SpriteRef, out sprite);

    public bool TryGetOutlinedSprite(string? name, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetSprite(name, OutlineSpriteRef, out sprite);
}
