/*
 * Numbers the avatar screen's tabs and translates a tab into a sprite slot.
 */
namespace Korvani.Common.Enums;

/// <summary>The tabs of the avatar screen.</summary>
public enum AvatarCategory
{
    SkinColor = 0,
    Eyes = 1,
    Hair = 2,
    Outfit = 3,
    Shoes = 4,
    Items = 5,
}

public static class AvatarCategoryMethods
{
    /// <summary>
    /// Gives a single slot even where a tab covers several: SkinColor gives Face though arms, chest
    /// and legs are skin too, and Items gives ItemArmL.
    /// </summary>
    public static SpriteResolverType ToSpriteResolverType(this AvatarCategory avatarCategory) => avatarCategory switch
    {
        AvatarCategory.SkinColor => SpriteResolverType.Face,
        AvatarCategory.Eyes => SpriteResolverType.Eyes,
        AvatarCategory.Hair => SpriteResolverType.Hair,
        AvatarCategory.Outfit => SpriteResolverType.Outfit,
        AvatarCategory.Items => SpriteResolverType.ItemArmL,
        _ => throw new ArgumentOutOfRangeException(nameof(avatarCategory), avatarCategory, null),
    };
}
