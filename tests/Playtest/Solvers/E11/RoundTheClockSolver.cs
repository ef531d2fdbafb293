using Korvani.Episodes.E11.RoundTheClock;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Turns the clock through the day to the wanted thing's part of it, and lets go there.</summary>
public sealed class RoundTheClockSolver : Solver<RoundTheClockScene>
{
    public override string? WhyGuessingMayWin =>
        "A hand let go at another time's frame only plays the negative particles, and the round waits until the hands show the "
        + "frame of the object asked for; random turns of the hands come upon it.";

    public override async Task Move(Child child)
    {
        var game = child.The<RoundTheClockController>();
        if (game.GameState is not (RoundTheClockController.RoundTheClockGameState.InTutorial
            or RoundTheClockController.RoundTheClockGameState.WaitingForObjectFound))
            return;
        var frame = game.FrameOf(game.TargetObject);
        await ClockMoves.TurnTheDayTo(child, child.The<RoundTheClockHelp>().Clock, frame.Middle, frame.GetIsCurrentFrame);
    }

    /// <summary>The clock turned through the day to the part of another thing than the one asked for, and let go there.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<RoundTheClockController>();
        if (game.GameState is not (RoundTheClockController.RoundTheClockGameState.InTutorial
            or RoundTheClockController.RoundTheClockGameState.WaitingForObjectFound))
            return false;

        var right = game.FrameOf(game.TargetObject);
        var others = game.TimeFrames.Where(frame => frame != right).ToList();
        if (others.Count == 0)
            return false;

        var frame = Chance.Pick(others);
        await ClockMoves.TurnTheDayTo(child, child.The<RoundTheClockHelp>().Clock, frame.Middle, frame.GetIsCurrentFrame);
        return true;
    }
}
