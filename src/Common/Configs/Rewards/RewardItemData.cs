using Korvani.Common.Avatar;
using Korvani.Common.Enums;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs.Rewards;

/// <summary>An avatar item as a reward. After a final reward, its area has nothing more to give.</summary>
public sealed record RewardItemData(AvatarPartDTO AvatarPart, bool IsFinalReward = false)
{
    public SpriteResolverType ItemSpriteResolverType => AvatarPart.SpriteResolverType;
    public Sprite? ItemSprite => AvatarPart.SpriteRef?.GetAsset();
    public string? ItemSpriteName => AvatarPart.SpriteRef?.SpriteName;
    public string? ItemOutlinedSpriteName => AvatarPart.OutlineSpriteRef?.SpriteName;
}
