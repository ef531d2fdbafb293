using Korvani.Episodes.E2.BridgeOfNumbers;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E2;

public sealed class BridgeOfNumbersSolver : Solver<BridgeOfNumbersScene>
{
    protected override Choice? Choose(Child child) => child.TileChoice();
}
