using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E3.VehicleSelection;

namespace Korvani.Playtest.Solvers.E3;

public sealed class VehicleSelectionSolver : Solver<VehicleSelectionScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<VehicleSelectionGameController>();
        var tutorial = child.The<VehicleSelectionTutorialInputStep>();
        var card = game.RoundSetup.Value is { } round
            ? game.IsReadyToChoose.Value ? child.The<VehicleSelectionDragInput>().Draggables[round.CorrectOptionIndex] : null
            : tutorial.Tutorial.CurrentStep == tutorial.SuccessEventStep ? tutorial.CorrectDraggable : null;
        if (card is { IsInteractable: true } && child.CanReach(card))
            await child.Drag(card, child.The<SimpleDraggableTargetView>());
    }
}
