using Korvani.Episodes.E202.ConfidenceX;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Drags the good thought into Leo's thought bubble while the cards wait to be chosen.</summary>
public sealed class ConfidenceXSolver : Solver<ConfidenceXScene>
{
    public override string? WhyGuessingMayWin =>
        "A gloomy thought puts an obstacle in Leo's way, and the race goes on all the same to its last round and the finish; "
        + "one card of two is a good thought.";

    public override async Task Move(Child child)
    {
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>While the cards wait to be chosen: the good thought, beside the other card where it shows an obstacle.</summary>
    protected override Choice? Choose(Child child)
    {
        var items = child.The<ConfidenceXItems>();
        if (!items.DraggableGoal.IsGoalActive || !items.FirstDraggable.SceneObject.ActiveInHierarchy)
            return null;

        IEnumerable<Component> gloomy =
            items.SecondDraggable.SceneObject.ActiveInHierarchy && items.ObstacleSprites.Contains(items.SecondDraggableRenderer.Sprite)
                ? [items.SecondDraggable] : [];
        return Choice.BringTo(items.DraggableGoal, items.FirstDraggable, gloomy);
    }
}
