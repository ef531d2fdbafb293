using Korvani.Common.Enums;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Profiles;

/// <summary>Shows one part of an avatar through the sprite resolver on its object, and mirrors it into an image there, if any.</summary>
public sealed class AvatarSpriteSlot : Behaviour
{
    private const string Empty = "Empty";

    public AvatarCategory AvatarCategory { get; set; }

    public SpriteResolverType SpriteResolverType { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Canvas units for each world unit of the sprite.</summary>
    public float UiSizeModifier { get; set; } = Sprite.DefaultPixelsPerUnit;

    public void SetSprite(string? spriteName)
    {
        var (category, label) = string.IsNullOrEmpty(spriteName)
            ? (Empty, Empty)
            : (SpriteResolverType.ToSpriteResolverCategory(), spriteName);
        Require<SpriteResolver>().SetCategoryAndLabel(category, label);
        if (Get<Image>() is not { } image)
            return;

        image.Sprite = Require<SpriteRenderer>().Sprite;
        image.Enabled = image.Sprite is not null;
        if (image.Sprite is { } sprite)
            (image.UiRect.Pivot, image.UiRect.SizeDelta) = (sprite.Pivot, sprite.Bounds.Size.XY() * UiSizeModifier);
    }

    public void SetSortingOffset(int start) => Require<SpriteRenderer>().SortingOrder = start + SortingOrder;
}
