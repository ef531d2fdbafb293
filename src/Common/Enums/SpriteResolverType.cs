namespace Korvani.Common.Enums;

/// <summary>The slots of the avatar, each showing one sprite. Savegames store the numbers.</summary>
public enum SpriteResolverType
{
    ArmL = 0,
    ArmR = 1,
    Chest = 2,
    Eyes = 3,
    Face = 4,
    Hair = 5,
    ItemArmL = 6,
    ItemArmR = 7,
    ItemBack = 8,
    ItemFace = 9,
    ItemHead = 10,
    LegL = 11,
    LegR = 12,
    Outfit = 13,
    Shoes = 14,
    ItemShoulder = 15,
    ItemTail = 16,
    ItemEyes = 17,
    ItemGloves = 18,
    ItemNeck = 19,
    ItemOutfit = 20,
}

public static class SpriteResolverTypeMethods
{
    public static bool IsItem(this SpriteResolverType slot) =>
        slot is (>= SpriteResolverType.ItemArmL and <= SpriteResolverType.ItemHead)
            or (>= SpriteResolverType.ItemShoulder and <= SpriteResolverType.ItemOutfit);

    /// <summary>The slot's category in a sprite library. All bare skin shares one.</summary>
    public static string ToSpriteResolverCategory(this SpriteResolverType slot) =>
        slot is SpriteResolverType.ArmL or SpriteResolverType.ArmR or SpriteResolverType.Chest or SpriteResolverType.Face
            or SpriteResolverType.LegL or SpriteResolverType.LegR
            ? nameof(AvatarCategory.SkinColor)
            : slot.ToString();
}
