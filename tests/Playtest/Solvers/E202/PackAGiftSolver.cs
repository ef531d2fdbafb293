using Korvani.Episodes.E202.PackAGift;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Drags the present that the friend likes into the box, then the bow to the end of its line.</summary>
public sealed class PackAGiftSolver : Solver<PackAGiftScene>
{
    public override async Task Move(Child child)
    {
        var help = child.The<PackAGiftHelp>();
        if (Choose(child) is { } choice)
        {
            await choice.TakeRight(child);
            return;
        }

        if (help.IsPacking && help.Splines.ActiveSpline is { } slider && slider.SceneObject.Transform.Find("Ribbon end") is { } end)
            await child.Drag(slider.SliderKnobTransform, end, hold: 0.4f);
    }

    /// <summary>Packs a present that the friend does not like; the ribbon is tied as in the right play.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (Choose(child) is { } choice)
            return await choice.TakeWrong(child, Chance);

        await Move(child);
        return false;
    }

    protected override Choice? Choose(Child child)
    {
        var help = child.The<PackAGiftHelp>();
        if (!help.IsChoosing || help.Gifts.CurrentCharacter is not { } friend)
            return null;

        var shown = help.Gifts.Gifts.Where(gift => gift.SceneObject.ActiveSelf).ToList();
        bool Liked(Component gift) => friend.LikedGifts.Any(like => like.Sprite == gift.Require<SpriteRenderer>().Sprite);
        return Choice.BringTo(help.Box, shown.First(Liked), shown.Where(gift => !Liked(gift)));
    }
}
