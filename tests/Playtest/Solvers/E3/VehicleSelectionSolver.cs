/*
 * Offers the card to drag to the stop, either the correct option of the running round or, before
 * any round is set up, the tutorial's card.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E3.VehicleSelection;

namespace Korvani.Playtest.Solvers.E3;

public sealed class VehicleSelectionSolver : Solver<VehicleSelectionScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong vehicle dragged to the stop is answered with negative feedback and the child tries again, at no other cost; "
        + "the row has only two or three cards.";

    protected override Choice? Choose(Child child)
    {
        var game = child.The<VehicleSelectionGameController>();
        var tutorial = child.The<VehicleSelectionTutorialInputStep>();
        var cards = child.The<VehicleSelectionDragInput>().Draggables;
        // A round that is set up but not ready gives no card, and does not fall back on the
        // tutorial; the tutorial gives one only at its success step.
        var card = game.RoundSetup.Value is { } round
            ? game.IsReadyToChoose.Value ? cards[round.CorrectOptionIndex] : null
            : tutorial.Tutorial.CurrentStep == tutorial.SuccessEventStep ? tutorial.CorrectDraggable : null;
        if (card is not { IsInteractable: true } || !child.CanReach(card))
            return null;

        // The tutorial's card has no wrong alternatives, while in a round the other interactable
        // cards serve as such.
        List<VehicleSelectionDraggable> others = game.RoundSetup.Value is null ? []
            : cards.FindAll(other => other != card && other.IsInteractable);
        return Choice.BringTo(child.The<SimpleDraggableTargetView>(), card, others);
    }
}
