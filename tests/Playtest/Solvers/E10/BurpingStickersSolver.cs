using Korvani.Common.Difficulty;
using Korvani.Episodes.E10.BurpingStickers;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Feeds the gargoyle what it asks for, tickles its tummy until it burps, and sticks the stickers into the book.</summary>
public sealed class BurpingStickersSolver : Solver<BurpingStickersScene>
{
    /// <summary>The game's one point comes with the fifth round's last sticker: five rounds of asking, feeding, tickling and sticking.</summary>
    public override float Patience => 240;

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
