using Korvani.Episodes.E12.TextileTumult;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Drags a piece that a basket still wants from its place on the belt into that basket.</summary>
public sealed class TextileTumultSolver : Solver<TextileTumultScene>
{
    public override string? WhyGuessingMayWin =>
        "A piece dragged into a basket whose tag does not show it goes back to its place, at no other cost, and the round waits "
        + "until each tag's piece is in its basket.";

    public override async Task Move(Child child)
    {
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>
    /// A piece that a basket still wants, beside the pieces on the belt that no basket wants: a piece that another basket wants may
    /// touch that basket too as it is let go.
    /// </summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<TextileTumultGameController>();
        if (!child.IsInputOn || game.HasWon)
            return null;

        var wanted = game.SpawnController.CurrentDemandObjects.FirstOrDefault(item => !item.Completed && item.SceneObject.ActiveInHierarchy
            && item.AssignedBasket is { Transform.LocalScale.X: > 0.99f } && item.Require<TextileTumultSnappable>().IsHome);
        if (wanted is null)
            return null;

        var others = child.All<TextileTumultSnappable>().Where(piece => piece.SceneObject.ActiveInHierarchy && piece.IsHome
            && piece.Item.SpotOnConveyorBelt is not null && piece.Item is not TextileTumultDemandItem { Completed: false });
        return Choice.BringTo(wanted.AssignedBasket!.Transform.Position, wanted, others);
    }
}
