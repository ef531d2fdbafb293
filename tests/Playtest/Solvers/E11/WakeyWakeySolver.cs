using Korvani.Episodes.E11.WakeyWakey;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Wakes every group of sleepers with as few alarm clocks as the board needs.</summary>
public sealed class WakeyWakeySolver : Solver<WakeyWakeyScene>
{
    public override string? NoWrongChoice =>
        "A puzzle that judges no move: an alarm clock may ring on any free mat and go back to the shelf, and the sleepover is "
        + "up once the ringing has reached every sleeper.";

    public override Task Move(Child child) => GiggleGardenMoves.Next(child);
}
