using Korvani.Episodes.E6.CleanUpJoyride;

namespace Korvani.Playtest.Solvers.E6;

public sealed class CleanUpJoyrideSolver : Solver<CleanUpJoyrideScene>
{
    public override string? WhyGuessingMayWin =>
        "A piece of litter dropped into the wrong can goes back to its place, at no other cost, and the round waits until each "
        + "piece is in its can; the ride that follows ends whatever the child does.";

    public override async Task Move(Child child)
    {
        var game = child.The<CleanUpJoyrideGameController>();
        if (game.IsWaitingForRamp)
        {
            await child.Tap(child.The<CleanUpJoyRideTutorialAndHelp>().RampAhead);
            return;
        }

        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>On the ramp the child goes on riding, as a child who sorts wrong still rides.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (!child.The<CleanUpJoyrideGameController>().IsWaitingForRamp)
            return await base.MoveWrong(child);

        await Move(child);
        return false;
    }

    /// <summary>A piece of litter within reach, and the cans it may go into: its own and the others.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<CleanUpJoyrideGameController>();
        var binsAreUp = MathF.Abs(game.TrashCansParent.Position.Y - game.TrashCansUpPositionY) < 0.05f;
        if (game.IsWaitingForRamp || !binsAreUp || game.TrashesInTheScene.FirstOrDefault(piece => child.CanReach(piece)) is not { } trash
            || game.GetCorrectTrashCan(trash) is not { } bin)
            return null;

        return Choice.Bring(trash, bin, game.TrashCans.Where(can => can != bin));
    }
}
