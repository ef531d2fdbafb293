/*
 * Swipes the reel at index 1 until the tutorial controller says that the game can be completed,
 * then taps FinishButton. Each call makes one of these moves and checks again.
 */
using Korvani.Episodes.E5.BuildingRocket;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Swipes the body to another part, then launches the rocket with the green tick.</summary>
public sealed class BuildingRocketSolver : Solver<BuildingRocketScene>
{
    public override string? NoWrongChoice => "The child builds the rocket from the parts it likes.";

    public override async Task Move(Child child)
    {
        var game = child.The<BuildingRocketController>();
        if (game.IsFinalized)
            return;

        if (!game.Require<BuildingRocketTutorialAndHelp>().GameCanBeCompleted)
        {
            var body = game.SpriteResolverReels[1];
            // The swipe starts one SymbolOffset right of the centre and ends 0.4 of it to the
            // left.
            await child.Swipe(body.InputArea!.Bounds.Center.XY() + new Vector2(BuildingRocketScene.SymbolOffset, 0),
                new Vector2(-BuildingRocketScene.SymbolOffset * 1.4f, 0));
            await child.Wait(0.4f);
            return;
        }

        await child.TapButton("FinishButton");
    }
}
