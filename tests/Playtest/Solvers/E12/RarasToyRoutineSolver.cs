using Korvani.Episodes.E12.RarasToyRoutine;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Tickles Rara while she sleeps, then drags the thing that the step needs from the shelf to her.</summary>
public sealed class RarasToyRoutineSolver : Solver<RarasToyRoutineScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Rara")];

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

        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>Wakes Rara as the right move does, which is no choice, and then gives her a thing that the step does not need.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<RarasToyRoutineGameController>();
        if (child.IsInputOn && game.GetCurrentStage() == RarasToyRoutineStage.Sleeping)
        {
            await Move(child);
            return false;
        }

        return await base.MoveWrong(child);
    }

    /// <summary>Once Rara is awake: the thing on the bench that the step needs, beside the other things waiting there.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<RarasToyRoutineGameController>();
        if (!child.IsInputOn || game.HasWon || game.GetCurrentStage() == RarasToyRoutineStage.Sleeping || game.IsSequencePlaying()
            || game.CorrectSlot is not { } slot || !IsWaiting(slot))
            return null;

        return Choice.BringTo(game.DropOffZoneCollider.Bounds.Center, slot,
            game.UiSlots.Where(other => other != slot && other.Item is not null && IsWaiting(other)));
    }

    private static bool IsWaiting(RarasToyRoutineSnappable slot) =>
        slot.OwnCollider.Enabled && slot.SceneObject.ActiveInHierarchy && slot.Transform.Position == slot.InitialPosition;
}
