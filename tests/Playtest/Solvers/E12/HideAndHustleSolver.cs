using Korvani.Episodes.E12.HideAndHustle;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Follows the wanted visitor with a tap while the tutorial asks for it; once everyone is hidden, taps the hiding place where the
/// wanted one went.
/// </summary>
public sealed class HideAndHustleSolver : Solver<HideAndHustleScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong hiding place shows who or what is there and the child looks on until it finds the wanted visitor; the round ends only at "
        + "the right place, and the game after its last round.";

    public override async Task Move(Child child)
    {
        var game = child.The<HideAndHustleGameController>();
        var zoom = child.The<HideAndHustleCameraZoom>();
        if (!child.IsInputOn || game.WantedVisitor is not { } wanted || zoom.IsZoomedIn)
            return;

        if (game.CurrentGameState == HideAndHustleGameState.Hustle && game.TutorialMode && child.CanReach(wanted))
        {
            await child.Tap(wanted);
            return;
        }

        if (game.CurrentGameState != HideAndHustleGameState.Hidden || game.IsRevealInProgress || !wanted.Hidden)
            return;
        var spot = game.ShuffleController.HidingSpots2D.MinBy(spot => Vector3.Distance(spot.Point.Transform.Position, wanted.Transform.Position))!;
        await child.Tap(spot);
    }
}
