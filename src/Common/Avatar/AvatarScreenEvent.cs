using Korvani.Analytics.Event;
using Korvani.Common.Enums;

namespace Korvani.Common.Avatar;

/// <summary>What the avatar wears when the child leaves the avatar screen.</summary>
public sealed class AvatarScreenEvent(IReadOnlyDictionary<SpriteResolverType, string> worn, int skinColor, bool hasChanged) : AnalyticsEvent
{
    public string Action { get; } = "Left";
    public bool AvatarOutfitChanged { get; } = hasChanged;
    public string? AvatarOutfit { get; } = worn.GetValueOrDefault(SpriteResolverType.Outfit);
    public string? AvatarHead { get; } = worn.GetValueOrDefault(SpriteResolverType.Chest);
    public string? AvatarEyes { get; } = worn.GetValueOrDefault(SpriteResolverType.Eyes);
    public string? AvatarItemFace { get; } = worn.GetValueOrDefault(SpriteResolverType.ItemFace);
    public string? AvatarItemBack { get; } = worn.GetValueOrDefault(SpriteResolverType.ItemBack);
    public string? AvatarItemRightArm { get; } = worn.GetValueOrDefault(SpriteResolverType.ItemArmR);
    public int AvatarSkinColor { get; } = skinColor;
    public string? AvatarItemHead { get; } = worn.GetValueOrDefault(SpriteResolverType.ItemHead);
    public string? AvatarItemLeftArm { get; } = worn.GetValueOrDefault(SpriteResolverType.ItemArmL);
}
