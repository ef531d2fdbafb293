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
        var game = child.The<TextileTumultGameController>();
        if (!child.IsInputOn || game.HasWon)
            return;
        var wanted = game.SpawnController.CurrentDemandObjects.FirstOrDefault(item => !item.Completed && item.SceneObject.ActiveInHierarchy
            && item.AssignedBasket is { Transform.LocalScale.X: > 0.99f } && item.Require<TextileTumultSnappable>().IsHome);
        if (wanted is null)
            return;
        await child.Drag(wanted, wanted.AssignedBasket!.Transform.Position);
    }
}
