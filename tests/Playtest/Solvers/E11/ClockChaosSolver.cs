using Korvani.Episodes.E11.ClockChaos;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Rings the alarm clock while Tinky sleeps, then taps the wall clock that shows the alarm clock's time.</summary>
public sealed class ClockChaosSolver : Solver<ClockChaosScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<ClockChaosGameController>();
        if (!child.IsInputOn)
            return;
        if (game.GameState == ClockChaosGameState.WaitingForChronoToWakeUp)
            await child.Tap(game.DigitalClock);
        else if (game.GameState == ClockChaosGameState.WaitingForCorrectClockGetsClicked && !game.IsJudging
                 && game.ClocksInPlay.FirstOrDefault(clock => clock.IsInteractive && game.IsInRangeOfCorrectTimeSpan(clock.InputClock.GetTargetTimeSpan())) is { } right)
            await child.Tap(right);
    }
}
