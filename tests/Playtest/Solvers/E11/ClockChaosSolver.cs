using Korvani.Episodes.E11.ClockChaos;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Rings the alarm clock while Tinky sleeps, then taps the wall clock that shows the alarm clock's time.</summary>
public sealed class ClockChaosSolver : Solver<ClockChaosScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong clock is explained, with the time it shows and the time that was wanted, and the round goes on until the right one is "
        + "tapped; the game ends after a fixed number of rounds, and two clocks in the day mode leave one in two right.";

    public override async Task Move(Child child)
    {
        var game = child.The<ClockChaosGameController>();
        if (!child.IsInputOn)
            return;
        if (game.GameState == ClockChaosGameState.WaitingForChronoToWakeUp)
            await child.Tap(game.DigitalClock);
        else if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>Rings the alarm clock as in the right play, and then taps a wall clock that shows another time.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (Choose(child) is { } choice)
            return await choice.TakeWrong(child, Chance);

        await Move(child);
        return false;
    }

    protected override Choice? Choose(Child child)
    {
        var game = child.The<ClockChaosGameController>();
        if (!child.IsInputOn || game.GameState != ClockChaosGameState.WaitingForCorrectClockGetsClicked || game.IsJudging)
            return null;

        var clocks = game.ClocksInPlay.Where(clock => clock.IsInteractive).ToList();
        return clocks.Find(clock => game.IsInRangeOfCorrectTimeSpan(clock.InputClock.GetTargetTimeSpan())) is { } right
            ? Choice.Tap(right, clocks.Where(clock => !game.IsInRangeOfCorrectTimeSpan(clock.InputClock.GetTargetTimeSpan())))
            : null;
    }
}
