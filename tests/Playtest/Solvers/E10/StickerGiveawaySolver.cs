/*
 * Plays a take-away game whose three variants each have their own controller; the runtime type of
 * the current one decides the branch, in the right play and in the wrong play alike. A call makes
 * at most one tap or drag and keeps nothing between calls, so progress is read afresh from the
 * controller each time. Wrong play reports true only when it has carried a wrong piece, and where
 * no wrong piece exists to choose it falls back on the right move.
 */
using Korvani.Episodes.E10.StickerGiveaway;
using Korvani.Episodes.E10.StickerGiveaway.Easy;
using Korvani.Episodes.E10.StickerGiveaway.Medium;
using Korvani.Episodes.E10.StickerGiveaway.Pro;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Gives the glowing sticker and counts the ones left; or drags the cards of the take-away; or drags
/// the matching amount.</summary>
public sealed class StickerGiveawaySolver : Solver<StickerGiveawayScene>
{
    /// <summary>On Easy only the last sticker can be given, into any empty place, and those left are counted by tapping each.</summary>
    public override string? NoWrongChoiceAt(int difficulty) =>
        difficulty == 0 ? "The child gives the one sticker that can be taken, into any empty place, and counts those left by tapping each."
            : null;

    /// <summary>Carries a card, or on Pro an amount, of another number than the box of the take-away waits for.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        switch (child.The<StickerGiveawayVariants>().Current)
        {
            case StickerGiveawayGamecontrollerMedium medium:
            {
                var cards = medium.NumberContainerDisplay.NumberContainers.Where(card => !card.IsSlotted
                    && card.DraggableComponent.IsDraggable).ToList();
                var (minuend, subtrahend) = medium.CurrentValueTuple;
                // The left box is served as long as a loose card still shows the minuend. With 7
                // and 3 and loose cards 7, 3 and 5, the wrong cards for the left box are 3 and 5;
                // once 7 is slotted, the right box wants 3 and only 5 is wrong.
                var (box, wanted) = cards.Exists(card => card.Value == minuend) ? (medium.StickerGhostBoxLeft, minuend)
                    : (medium.StickerGhostBoxRight, subtrahend);
                return await Bring(child, cards.FindAll(card => card.Value != wanted), box);
            }
            case StickerGiveawayGamecontrollerPro pro:
            {
                // The box follows MinuendSlotted while the wanted amount comes from CurrentValue,
                // so both must speak of the same step of the sum.
                var box = pro.MinuendSlotted ? pro.StickerGiveawayEquationPro.SubtrahendVox : pro.StickerGiveawayEquationPro.MinuendBox;
                var others = pro.ShownDraggables.Where(piece => piece.Value != pro.CurrentValue && !piece.IsSlotted
                    && piece.DraggableComponent.IsDraggable);
                return await Bring(child, [.. others], box);
            }
            default:
                await Move(child);
                return false;
        }
    }

    private async Task<bool> Bring(Child child, IReadOnlyList<Component> others, Place box)
    {
        // Pieces the child cannot reach are dropped before the random pick; if none remain,
        // nothing is dragged and the result is false.
        var reachable = others.Where(other => child.CanReach(other)).ToList();
        if (reachable.Count == 0)
            return false;

        await child.Drag(Chance.Pick(reachable), box);
        return true;
    }

    public override async Task Move(Child child)
    {
        switch (child.The<StickerGiveawayVariants>().Current)
        {
            case StickerGiveawayGamecontrollerEasy easy:
                await Give(child, easy);
                break;
            case StickerGiveawayGamecontrollerMedium medium:
                await Place(child, medium);
                break;
            case StickerGiveawayGamecontrollerPro pro:
                await TakeAll(child, pro);
                break;
        }
    }

    private static async Task Give(Child child, StickerGiveawayGamecontrollerEasy game)
    {
        if (game.NotebookLeftController.InteractableSticker is not { } sticker)
            return;
        // The game's state and the sticker's own flag must agree, otherwise this call does
        // nothing. Dragging also needs an active box on the right page without a sticker in it.
        if (game.CurrentGameState == StickerGiveawayGamecontrollerEasy.GameState.Counting && sticker.IsCountable)
            await child.Tap(sticker);
        else if (game.CurrentGameState == StickerGiveawayGamecontrollerEasy.GameState.Dragging && sticker.IsDraggable
                 && game.NotebookRightController.GhostBoxes.FirstOrDefault(box => box.SceneObject.ActiveInHierarchy
                     && !box.HasSlottedContainer) is { } place)
            await child.Drag(sticker, place);
    }

    private static async Task Place(Child child, StickerGiveawayGamecontrollerMedium game)
    {
        var cards = game.NumberContainerDisplay.NumberContainers;
        var (minuend, subtrahend) = game.CurrentValueTuple;
        // The minuend goes first, and the subtrahend is looked for only when no loose card shows
        // the minuend, so one call carries one card at most.
        if (cards.FirstOrDefault(card => card.Value == minuend && !card.IsSlotted && card.DraggableComponent.IsDraggable) is { } first)
            await child.Drag(first, game.StickerGhostBoxLeft);
        else if (cards.FirstOrDefault(card => card.Value == subtrahend && !card.IsSlotted
            && card.DraggableComponent.IsDraggable) is { } second)
            await child.Drag(second, game.StickerGhostBoxRight);
    }

    /// <summary>
    /// Carries a single piece per call, the first loose one worth CurrentValue, and does nothing
    /// while no such piece can be dragged.
    /// </summary>
    private static async Task TakeAll(Child child, StickerGiveawayGamecontrollerPro game)
    {
        var box = game.MinuendSlotted ? game.StickerGiveawayEquationPro.SubtrahendVox : game.StickerGiveawayEquationPro.MinuendBox;
        if (game.ShownDraggables.FirstOrDefault(piece => piece.Value == game.CurrentValue && !piece.IsSlotted
            && piece.DraggableComponent.IsDraggable) is { } piece)
            await child.Drag(piece, box);
    }
}
