using Korvani.Episodes.E9.GiggleGarden;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Cheers every sad group with as few laughing friends as the board needs.</summary>
public sealed class GiggleGardenSolver : Solver<GiggleGardenScene>
{
    public override string? NoWrongChoice =>
        "A puzzle that judges no move: a laughing friend may stand in any free bed and go back to the cart, and the garden is done "
        + "once its laughter reaches every sad friend.";

    public override Task Move(Child child) => GiggleGardenMoves.Next(child);
}
