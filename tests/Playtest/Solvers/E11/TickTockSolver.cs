using Korvani.Episodes.E11.TickTock;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Turns the wall clock's hands to the alarm clock's time.</summary>
public sealed class TickTockSolver : Solver<TickTockScene>
{
    /// <summary>How near the wall clock's minute hand is brought to the alarm clock's: to within two minutes, as a
    /// child reads the dial.</summary>
    private static readonly TimeSpan AsClose = TimeSpan.FromMinutes(2);

    public override async Task Move(Child child)
    {
        var game = child.The<TickTockGame>();
        if (game.IsWaitingForTheChild)
            await ClockMoves.SetTo(child, child.The<TickTockHelp>().WallClock, game.Judge.AlarmClock.GetTimeSpan(), AsClose);
    }

    /// <summary>Turns the wall clock to four hours after the alarm clock's time, and lets go there.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<TickTockGame>();
        if (!game.IsWaitingForTheChild)
            return false;

        var clock = child.The<TickTockHelp>().WallClock;
        var wrong = game.Judge.AlarmClock.GetTimeSpan() + TimeSpan.FromHours(4);
        var isThere = ClockUtilities.AreWithinRangeOnDial(clock.Clock.GetTimeSpan(), wrong, AsClose);
        await ClockMoves.SetTo(child, clock, wrong, AsClose);
        return isThere;
    }
}
