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
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>The first open place and its part, beside the other things on the bench: parts of other places and
    /// things of no clock.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<RebuildClockController>();
        if (!game.IsWaitingForParts || !child.IsInputOn)
            return null;

        if (game.InteractablePairs.Select(pair => pair.DraggableGoalBox)
            .FirstOrDefault(box => box.IsGoalActive && box.CorrectScoreDraggable is not null) is not { } place
            || Tweens.IsTweening(place.CorrectScoreDraggable!.Transform))
            return null;

        // A part whose own place overlaps this one is taken there as it is let go, and so is no wrong choice here.
        var overlapping = game.InteractablePairs.Select(static pair => pair.DraggableGoalBox)
            .Where(box => box != place && box.IsGoalActive && box.GoalCollider.Bounds.Intersects(place.GoalCollider.Bounds))
            .Select(static box => box.CorrectScoreDraggable)
            .ToList();
        var others = child.All<RebuildClockScoreDraggable>()
            .Where(part => part != place.CorrectScoreDraggable && !overlapping.Contains(part)
            && part.SceneObject.ActiveInHierarchy && part.IsDraggable && !Tweens.IsTweening(part.Transform));
        return Choice.BringTo(place, place.CorrectScoreDraggable, others);
    }
}
