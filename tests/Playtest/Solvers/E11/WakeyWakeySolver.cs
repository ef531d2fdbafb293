using Korvani.Episodes.E11.WakeyWakey;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Wakes every group of sleepers with as few alarm clocks as the board needs.</summary>
public sealed class WakeyWakeySolver : Solver<WakeyWakeyScene>
{
    public override Task Move(Child child) => GiggleGardenMoves.Next(child);
}
