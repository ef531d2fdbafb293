using Korvani.Episodes.E9.GiggleGarden;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Cheers every sad group with as few laughing friends as the board needs.</summary>
public sealed class GiggleGardenSolver : Solver<GiggleGardenScene>
{
    public override Task Move(Child child) => GiggleGardenMoves.Next(child);
}
