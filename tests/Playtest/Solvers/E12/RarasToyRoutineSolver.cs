using Korvani.Episodes.E12.RarasToyRoutine;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Tickles Rara while she sleeps, then drags the thing that the step needs from the shelf to her.</summary>
public sealed class RarasToyRoutineSolver : Solver<RarasToyRoutineScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong thing given to Rara is counted as an error and goes back to its place, and the step of her morning waits for "
        + "its thing; the bench holds only four.";

    public override async Task Move(Child child)
    {
        var game = child.The<RarasToyRoutineGameController>();
        if (!child.IsInputOn || game.HasWon)
            return;
        if (game.GetCurrentStage() == RarasToyRoutineStage.Sleeping)
        {
            if (game.TickleArea.ActiveInHierarchy)
                await child.Tap(game.TickleArea);
            return;
        }

        if (game.IsSequencePlaying() || game.CorrectSlot is not { OwnCollider.Enabled: true } slot || slot.Transform.Position != slot.InitialPosition)
            return;
        await child.Drag(slot, game.DropOffZoneCollider.Bounds.Center);
    }
}
