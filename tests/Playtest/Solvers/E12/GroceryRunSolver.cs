using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Episodes.E12.GroceryRun;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Taps to jump as the tutorial asks, when a good up high or a crate comes within jumping distance, when the trolley has run into a
/// crate, and until it is free of honey.
/// </summary>
public sealed class GroceryRunSolver : Solver<GroceryRunScene>
{
    public override string? NoWrongChoice =>
        "A run in which the child taps to jump: every good on the way is a good one, and one missed is no wrong answer.";

    /// <summary>How far ahead a high good is when a jump started now meets it near the jump's top.</summary>
    private const float HighNear = GroceryRunScene.Speed * 0.35f;
    private const float HighFar = GroceryRunScene.Speed * 0.75f;
    private const float CrateNear = 0.4f;
    private const float CrateFar = 2.2f;

    public override async Task Move(Child child)
    {
        var game = child.The<GroceryRunGameController>();
        if (!child.IsInputOn || game.IsEnding || game.Hops.IsJumping || !game.Hops.Grounded)
            return;
        var vezor = game.Hops.Runner.Position.X;
        var highGood = child.All<GroceryRunItem>().Any(item => item.SceneObject.ActiveInHierarchy && !item.IsCollected
            && item.Transform.Position.Y > game.Hops.GroundHeight + GroceryRunScene.LowGood + 0.5f
            && item.Transform.Position.X - vezor is > HighNear and < HighFar);
        var crate = child.All<AutoRunnerObstacle>().Any(obstacle => obstacle.SceneObject.ActiveInHierarchy
            && obstacle.ObstacleType == AutoRunnerObstacleType.Blocking
            && (obstacle.ContainsPlayer || obstacle.Transform.Position.X - vezor is > CrateNear and < CrateFar));
        var honey = child.All<AutoRunnerObstacle>().Any(obstacle => obstacle.SceneObject.ActiveInHierarchy
            && obstacle.ObstacleType == AutoRunnerObstacleType.Sticking && obstacle.ContainsPlayer);
        if (highGood || crate || honey || game.Hops.Stuck || game.Hops.Jumps == 0)
            await child.Tap(game.Hops.Runner);
    }
}
