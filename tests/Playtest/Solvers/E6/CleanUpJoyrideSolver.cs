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

        var binsAreUp = MathF.Abs(game.TrashCansParent.Position.Y - game.TrashCansUpPositionY) < 0.05f;
        if (binsAreUp && game.TrashesInTheScene.FirstOrDefault(piece => child.CanReach(piece)) is { } trash && game.GetCorrectTrashCan(trash) is { } bin)
            await child.Drag(trash, bin);
    }
}
