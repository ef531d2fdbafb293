using Korvani.Episodes.E10.ComparingStickers;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Taps the book with more (Easy) or fewer (Medium), then sticks each book's sticker into its glowing space.</summary>
public sealed class ComparingStickersSolver : Solver<ComparingStickersScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<ComparingStickersController>();
        if (game.CurrentState != ComparingStickersController.State.Game)
            return;
        if (game.CurrentStage == ComparingStickersController.Stage.Stage1)
        {
            if (!game.IsValidatingStage1 && game.ComparingStickersBooks.FirstOrDefault(game.IsRightBook) is { } right)
                await child.Tap(right.Stage1);
            return;
        }

        var open = game.ComparingStickersBooks.FirstOrDefault(book => !book.IsBookDone && book.Stage2.Draggable.IsDraggable && book.Stage2.NextSpace is not null);
        if (open is not null)
            await child.Drag(open.Stage2.Draggable, open.Stage2.NextSpace!);
    }
}
