/*
 * Rebuilds the house with whatever the shared TileChoice helper picks as choice.
 */
using Korvani.Episodes.E2.RebuildTheHouse;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E2;

public sealed class RebuildTheHouseSolver : Solver<RebuildTheHouseScene>
{
    protected override Choice? Choose(Child child) => child.TileChoice();
}
