using Korvani.Episodes.E206.HuddleCuddle;

namespace Korvani.Playtest.Solvers.E206;

/// <summary>Drags into each empty place the piece that it takes; then the penguins walk to the huddle on their own.</summary>
public sealed class HuddleCuddleSolver : Solver<HuddleCuddleScene>
{
    public override string? WhyNoErrorIsCounted =>
        "The places that do not take a piece hide as it is lifted, and only those that take it stay marked: a piece let go where another "
        + "fits is let go over nothing, and goes back to the rack.";

    /// <summary>On the easiest difficulty the ramp already stands at the step, and the bridge is the one piece left.</summary>
    public override string? NoWrongChoiceAt(int difficulty) =>
        difficulty == 0
            ? "On the easiest level the ramp already stands at the step, and the bridge is the one piece left for the one place." : null;

    public override async Task Move(Child child)
    {
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>An empty place and the piece that it takes, beside the rack's other pieces, of a kind that it does not take.</summary>
    protected override Choice? Choose(Child child)
    {
        var help = child.The<HuddleCuddleHelp>();
        if (help.Next is not { } next)
            return null;

        var others = help.Items.Where(item => item != next.Item && item.SceneObject.ActiveInHierarchy
            && !next.Box.IsGhostBoxAbleToOccupyDragItem(item)
            && !help.Drag.Occupied.Any(pair => pair.Item == item));
        return Choice.BringTo((next.Box.SnappingPoint ?? next.Box.Transform).Position, next.Item, others);
    }
}
