/*
 * Leaves the choice of tile to the shared TileChoice helper.
 */
using Korvani.Episodes.E3.RoadOfNumbers;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E3;

public sealed class RoadOfNumbersSolver : Solver<RoadOfNumbersScene>
{
    protected override Choice? Choose(Child child) => child.TileChoice();
}
