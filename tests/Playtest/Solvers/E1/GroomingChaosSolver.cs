/*
 * Rubs the monster for 2.5 seconds per move, over the area that the model names.
 */
using Korvani.Episodes.E1.GroomingChaos;

namespace Korvani.Playtest.Solvers.E1;

public sealed class GroomingChaosSolver : Solver<GroomingChaosScene>
{
    public override string? NoWrongChoice =>
        "The child brushes, showers and dries the monster where the game shows; there is nothing to choose.";

    public override async Task Move(Child child)
    {
        // Both conditions must hold: while no action is awaited or no area is set, the move does
        // nothing.
        if (child.Model<GroomingChaosModel>() is { AwaitsAction: true, TouchArea: { } area })
            await child.Rub(child.Named(area).Over(child.The<ChaosMonsterView>().Animator), seconds: 2.5f, reach: new Vector2(1, 0));
    }
}
