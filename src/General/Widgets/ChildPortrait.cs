using Korvani.Common.Avatar;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.Widgets;

public static class ChildPortrait
{
    /// <summary>A child's avatar on a disc. Behind it is a star, for a child who has not chosen one yet.</summary>
    public static AvatarDataView PortraitOrStar(this UiRect parent, float size, Vector2 position)
    {
        var avatar = parent.AvatarPortrait(size, position);
        avatar.Transform.Parent!.Require<UiRect>().Picture(Icons.Star, new Vector2(size / 2)).Transform.SiblingIndex = 0;
        return avatar;
    }
}
