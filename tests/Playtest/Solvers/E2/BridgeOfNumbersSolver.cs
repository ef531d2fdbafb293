/*
 * Takes its moves from the shared TileChoice helper, adding only the reason why random play may
 * succeed.
 */
using Korvani.Episodes.E2.BridgeOfNumbers;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E2;

public sealed class BridgeOfNumbersSolver : Solver<BridgeOfNumbersScene>
{
    public override string? WhyGuessingMayWin =>
        "A block that does not fit its goal box is not taken and is answered with negative feedback and the chaos monsters' "
        + "glee, with a voice line after every third; the hole waits until its boxes hold their numbers.";

    /// <summary>
    /// No atMost limit is passed, so tiles are not restricted by value here.
    /// </summary>
    protected override Choice? Choose(Child child) => child.TileChoice();
}
