using Korvani.Episodes.E11.RebuildClock;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Carries the part of the first open place into it.</summary>
public sealed class RebuildClockSolver : Solver<RebuildClockScene>
{
    public override string? WhyGuessingMayWin =>
        "A part dropped at a place it does not fit, or a joke part, flies home with a wrong-action line, at no other cost, and "
        + "each place waits for its one part.";

    public override async Task Move(Child child)
    {
        var game = child.The<RebuildClockController>();
        if (!game.IsWaitingForParts || !child.IsInputOn)
            return;
        if (game.InteractablePairs.Select(pair => pair.DraggableGoalBox).FirstOrDefault(box => box.IsGoalActive && box.CorrectScoreDraggable is not null) is { } place
            && !Tweens.IsTweening(place.CorrectScoreDraggable!.Transform))
            await child.Drag(place.CorrectScoreDraggable, place);
    }
}
