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

        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>Once everyone is hidden: the hiding place where the wanted one went, beside the other places.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<HideAndHustleGameController>();
        if (!child.IsInputOn || game.WantedVisitor is not { } wanted || child.The<HideAndHustleCameraZoom>().IsZoomedIn
            || game.CurrentGameState != HideAndHustleGameState.Hidden || game.IsRevealInProgress || game.IsAskingToSearch
            || !wanted.Hidden)
            return null;

        var spots = game.ShuffleController.HidingSpots2D;
        var spot = spots.MinBy(spot => Vector3.Distance(spot.Point.Transform.Position, wanted.Transform.Position))!;
        return Choice.Tap(spot, spots.Where(other => other != spot && other.SceneObject.ActiveInHierarchy));
    }
}
