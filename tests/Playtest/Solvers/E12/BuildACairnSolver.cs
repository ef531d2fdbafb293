using Korvani.Episodes.E12.BuildACairn;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Taps the rope when the stone will come down on the tower: where it hangs, plus the drift of its swing while it falls. A chaos
/// monster is let go far out to the side, so that it misses the tower; one that sits on the tower gets the cushion dropped on it.
/// </summary>
public sealed class BuildACairnSolver : Solver<BuildACairnScene>
{
    public override string? NoWrongChoice =>
        "The child builds the tower by the moment of its taps; a stone that misses falls, and the next one comes.";

    private const float Gravity = 9.81f;
    private const float Aim = 0.35f;
    private const float FarOut = 2.6f;

    /// <summary>Sixteen stones, each with the view's climb and the rope's regrowth.</summary>
    public override float Patience => 240;

    public override async Task Move(Child child)
    {
        var game = child.The<BuildACairnGameController>();
        if (!child.IsInputOn || game.HasWon || game.HangingItem is null || game.TopCairnStone is not { } top)
            return;
        var item = game.HangingItem;
        var isMonster = item is BuildACairnChaosMonsterController;
        var target = child.Find<BuildACairnChaosMonsterController>(monster => monster.HasAttachedToCairn)?.Transform.Position.X
            ?? top.Transform.Position.X;
        await child.Until(() => game.HangingItem != item || Fits(game, item, target, isMonster));
        if (game.HangingItem != item)
            return;
        // The rope is cut wherever it is touched: the finger is asked for all of it, and comes down on its first piece.
        await child.Tap(game.RopeNodes[0].Transform.Parent!.SceneObject);
    }

    private static bool Fits(BuildACairnGameController game, BuildACairnItemController item, float target, bool isMonster)
    {
        var landing = Landing(game, item);
        return isMonster ? MathF.Abs(landing - target) > FarOut : MathF.Abs(landing - target) < Aim;
    }

    /// <summary>
    /// Where the item comes down: its swing's push carries it on while it falls to the top of the tower; after two minutes a stone is
    /// pushed towards the top instead, by a fifth of the force for each unit it hangs aside.
    /// </summary>
    private static float Landing(BuildACairnGameController game, BuildACairnItemController item)
    {
        var at = item.Transform.Position;
        var top = game.TopCairnStone!.Transform.Position;
        var drop = MathF.Max(at.Y - top.Y - game.AttachStoneOffset.Y, 0.1f);
        var force = at.X is > -3 and < 3 ? item.Force / 2 : item.Force;
        var push = game.HaveTwoMinutesPassed && item is BuildACairnStoneController ? (top.X - at.X) * force / 5
            : item.CurrentDirection.X * force;
        return at.X + push / item.Rb.Mass * MathF.Sqrt(2 * drop / Gravity);
    }
}
