using Korvani.Episodes.E11.TickTock;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Turns the wall clock's hands to the alarm clock's time.</summary>
public sealed class TickTockSolver : Solver<TickTockScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<TickTockGame>();
        if (game.IsWaitingForTheChild)
            await ClockMoves.SetTo(child, child.The<TickTockHelp>().WallClock, game.Judge.AlarmClock.GetTimeSpan(), game.Judge.MarginOfError);
    }
}
