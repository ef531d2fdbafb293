/*
 * Sets the pipe blockers right one per call, asking the pipe system for the first that stands
 * wrong, and taps StartButton once there is none. MoveWrong does the reverse and taps only while a
 * blocker is wrong. Both do nothing while the system runs or stands more than 0.05 from the
 * origin.
 */
using Korvani.Episodes.E4.Pipes;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E4;

public sealed class PipesSolver : Solver<PipesScene>
{
    public override string? WhyGuessingMayWin =>
        "A pipe puzzle that judges no turn: a blocker may be turned any way, and water let run too soon only says that it did not " +
        "arrive, so that random turns of its few blockers come upon the way through in time.";

    public override async Task Move(Child child)
    {
        var system = child.The<PipeGameController>().CurrentPipeSystem;
        if (system is null || system.IsRunning || system.Position.Length() > 0.05f)
            return;

        if (system.GetFirstIncorrectBlocker() is { } blocker)
            await PipeBlockerMoves.Change(child, blocker);
        else
            await child.Tap(system.ParentTransform.Find("StartButton")!.SceneObject);
    }

    /// <summary>The water is let run while a blocker still stands wrong; where all stand right, one is changed first.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var system = child.The<PipeGameController>().CurrentPipeSystem;
        if (system is null || system.IsRunning || system.Position.Length() > 0.05f)
            return false;

        if (system.GetFirstIncorrectBlocker() is null)
        {
            await PipeBlockerMoves.Change(child, Chance.Pick(system.Blockers));
            // Changing a blocker only prepares the mistake, so the answer is false; a later call
            // taps if it then finds a blocker wrong.
            return false;
        }

        await child.Tap(system.ParentTransform.Find("StartButton")!.SceneObject);
        return true;
    }
}
