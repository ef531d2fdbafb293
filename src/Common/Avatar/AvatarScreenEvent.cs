/*
 * Takes a snapshot on construction: the names are read from the dictionary once, so what the child
 * puts on afterwards does not alter an event that is already built.
 */
using Korvani.Analytics.Event;
using Korvani.Common.Enums;

namespace Korvani.Common.Avatar;

/// <summary>What the avatar wears when the child leaves the avatar screen.</summary>
public sealed class AvatarScreenEvent(IReadOnlyDictionary<SpriteResolverType, string> worn, int skinColor, bool hasChanged) : AnalyticsEvent
{
    public readonly string Action = "Left";
    public readonly bool AvatarOutfitChanged = hasChanged;
    /// <summary>
    /// A slot that is missing from the dictionary gives null, here and in the fields below, while a
    /// slot stored with an empty name gives that empty name.
    /// </summary>
    public readonly string? AvatarOutfit = worn.GetValueOrDefault(SpriteResolverType.Outfit);
    public readonly string? AvatarHead = worn.GetValueOrDefault(SpriteResolverType.Chest);
    public readonly string? AvatarEyes = worn.GetValueOrDefault(SpriteResolverType.Eyes);
    public readonly string? AvatarItemFace = worn.GetValueOrDefault(SpriteResolverType.ItemFace);
    public readonly string? AvatarItemBack = worn.GetValueOrDefault(SpriteResolverType.ItemBack);
    public readonly string? AvatarItemRightArm = worn.GetValueOrDefault(SpriteResolverType.ItemArmR);
    public readonly int AvatarSkinColor = skinColor;
    public readonly string? AvatarItemHead = worn.GetValueOrDefault(SpriteResolverType.ItemHead);
    public readonly string? AvatarItemLeftArm = worn.GetValueOrDefault(SpriteResolverType.ItemArmL);
}
