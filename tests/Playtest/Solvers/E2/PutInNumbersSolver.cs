/*
 * Fills in the numbers through the shared TileChoice helper, overriding nothing else.
 */
using Korvani.Episodes.E2.PutInNumbers;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E2;

public sealed class PutInNumbersSolver : Solver<PutInNumbersScene>
{
    protected override Choice? Choose(Child child) => child.TileChoice();
}
