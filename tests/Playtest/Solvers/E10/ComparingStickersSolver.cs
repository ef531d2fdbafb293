using Korvani.Common.Difficulty;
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

        var open = game.ComparingStickersBooks.FirstOrDefault(book => !book.IsBookDone && book.Stage2.Draggable.IsDraggable
            && book.Stage2.NextSpace is not null);
        if (open is not null)
            await child.Drag(open.Stage2.Draggable, open.Stage2.NextSpace!);
    }

    /// <summary>
    /// Taps the book that is not the one asked for; on Pro, where the book with fewer grows to the other's count, carries its sticker
    /// into the other book. Sticking the stickers in on Easy and Medium is played as the solver does.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<ComparingStickersController>();
        if (game.CurrentState != ComparingStickersController.State.Game)
            return false;

        if (game.DifficultyComponent.Difficulty == DifficultyLevel.Pro)
        {
            var books = game.ComparingStickersBooks;
            if (books.FirstOrDefault(book => !book.IsBookDone && book.Stage2.Draggable.IsDraggable) is not { } giving
                || books.FirstOrDefault(book => book != giving) is not { } other)
                return false;

            await child.Drag(giving.Stage2.Draggable, other.Stage2.Objects.FirstOrDefault(space => !space.IsActive)
                ?? (Place)other.Stage2.Objects[^1]);
            return true;
        }

        if (game.CurrentStage != ComparingStickersController.Stage.Stage1)
        {
            await Move(child);
            return false;
        }

        if (game.IsValidatingStage1 || game.ComparingStickersBooks.FirstOrDefault(book => !game.IsRightBook(book)) is not { } wrong)
            return false;

        await child.Tap(wrong.Stage1);
        return true;
    }
}
