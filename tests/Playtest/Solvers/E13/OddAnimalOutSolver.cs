using Korvani.Episodes.E13.OddAnimalOut;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Draws a loop round the photo of the animal whose class is not among the symbols.</summary>
public sealed class OddAnimalOutSolver : Solver<OddAnimalOutScene>
{
    public const float LoopRadius = 2.1f;

    public override async Task Move(Child child)
    {
        var game = child.The<OddAnimalOutGame>();
        if (!game.IsWaitingForLoop || !child.IsInputOn || game.OddPhotoCentre is not { } centre)
            return;
        var ring = Places.Ring(20, centre, LoopRadius);
        await child.Stroke(ring.Append(ring[0]).Append(ring[1]));
    }
}
