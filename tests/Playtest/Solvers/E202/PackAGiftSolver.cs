using Korvani.Episodes.E202.PackAGift;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Drags the present that the friend likes into the box, then the bow to the end of its line.</summary>
public sealed class PackAGiftSolver : Solver<PackAGiftScene>
{
    public override async Task Move(Child child)
    {
        var help = child.The<PackAGiftHelp>();
        if (help.IsChoosing && help.Gifts.CurrentCharacter is { } friend)
        {
            var liked = help.Gifts.Gifts.First(gift => gift.SceneObject.ActiveSelf && friend.LikedGifts.Any(like => like.Sprite == gift.Require<SpriteRenderer>().Sprite));
            await child.Drag(liked, help.Box);
            return;
        }

        if (help.IsPacking && help.Splines.ActiveSpline is { } slider && slider.SceneObject.Transform.Find("Ribbon end") is { } end)
            await child.Drag(slider.SliderKnobTransform, end, hold: 0.4f);
    }
}
