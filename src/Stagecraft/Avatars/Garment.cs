using Korvani.Common.Enums;

namespace Korvani.Stagecraft.Avatars;

/// <summary>
/// A picture for one slot of the avatar. All are drawn on one sheet, on which the child stands at the origin: the head is around
/// (0, -280), the shoulders at y = -185, the hands at (±86, -108). Its name is a key in the savegame.
/// </summary>
public sealed record Garment(SpriteResolverType Slot, Sprite Sprite, bool HasShoes = false)
{
    public string Name => Sprite.Name;

    /// <summary>With a bright rim, as it is worn just after it was won.</summary>
    public Sprite Outlined => Rims.Around(Sprite);
}
