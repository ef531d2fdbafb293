using Korvani.Common.Difficulty;
using Korvani.Episodes.E10.BurpingStickers;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Feeds the gargoyle what it asks for, tickles its tummy until it burps, and sticks the stickers into the book.</summary>
public sealed class BurpingStickersSolver : Solver<BurpingStickersScene>
{
    /// <summary>The game's one point comes with the fifth round's last sticker: five rounds of asking, feeding,
    /// tickling and sticking.</summary>
    public override float Patience => 240;

    /// <summary>On Easy and Medium the box holds just the stickers that the gargoyle asks for, all of them its own.</summary>
    public override string? NoWrongChoiceAt(int difficulty) =>
        difficulty < 2 ? "The box below holds just the stickers that the gargoyle asks for, and the child feeds it each of them." : null;

    /// <summary>On Pro feeds the gargoyle a card of another number than its fingers show; tickling and sticking
    /// as the solver does.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<BurpingStickersGameController>();
        if (game.CurrentGameplayStage != BurpingStickersGameController.GameplayStage.Feeding)
        {
            await Move(child);
            return false;
        }

        var others = game.BottomBox.Items.Where(card => card.Number != game.CurrentNumber && card.CanBeDragged && child.CanReach(card))
            .ToList();
        if (game.Gargoyle.FeedingBlocked || !game.GameStarted || others.Count == 0)
            return false;

        await child.Drag(Chance.Pick(others), game.Gargoyle.MouthCollider);
        return true;
    }

    public override async Task Move(Child child)
    {
        var game = child.The<BurpingStickersGameController>();
        var gargoyle = game.Gargoyle;
        switch (game.CurrentGameplayStage)
        {
            case BurpingStickersGameController.GameplayStage.Feeding when !gargoyle.FeedingBlocked && game.GameStarted:
                var item = game.Difficulty == DifficultyLevel.Pro
                    ? game.BottomBox.Items.FirstOrDefault(card => card.Number == game.CurrentNumber && card.CanBeDragged)
                    : game.BottomBox.Items.FirstOrDefault(sticker => sticker.CanBeDragged);
                if (item is not null)
                    await child.Drag(item, gargoyle.MouthCollider);
                break;
            case BurpingStickersGameController.GameplayStage.Tickling when gargoyle.TickleArea.Enabled:
                await child.Hold(gargoyle.TickleArea.Over(child.Named("Gargoyle")), gargoyle.TickleDuration + 0.6f);
                break;
            case BurpingStickersGameController.GameplayStage.StickerBook:
                var book = game.StickerBook;
                if (!book.IsPlacingSticker && !book.IsComplete && book.StickerPile.CanBeDragged)
                    await child.Drag(book.StickerPile, book.StickerPile.StickerBookRowCollider!);
                break;
        }
    }
}
