using Korvani.Episodes.E8.JoyrideOfWords;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Drags a picture whose word fits the round onto Zuze, and on the road taps the arrow when something comes near.</summary>
public sealed class JoyrideOfWordsSolver : Solver<JoyrideOfWordsScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong icon dragged to the car makes it react and changes nothing else, and the round waits until every icon whose "
        + "word holds the letter is in the car.";

    public override async Task Move(Child child)
    {
        var game = child.The<JoyrideOfWordsGameController>();
        var road = game.TransitionController;
        if (road.ShouldDrive)
        {
            var car = game.CarController;
            var coming = road.SubViewZeroObstacles.Any(obstacle => obstacle.ActiveInHierarchy
                && obstacle.Transform.Position.X - car.Transform.Position.X is > 4 and < 9);
            if (coming && road.JumpTapCollider.Enabled && !car.IsInJumpAnimation())
                await child.Tap(road.JumpTapCollider);
            return;
        }

        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>On the road there is nothing to choose, and the child jumps as the solver does.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (!child.The<JoyrideOfWordsGameController>().TransitionController.ShouldDrive)
            return await base.MoveWrong(child);

        await Move(child);
        return false;
    }

    /// <summary>The pictures round the car: one whose word the car takes, and those it does not.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<JoyrideOfWordsGameController>();
        if (game.TransitionController.ShouldDrive || !game.IsInLetterStages()
            || game.CorrectPlace() is not { IconDraggable: { Collider2D.Enabled: true, IsReturning: false } } right)
            return null;

        var accepted = game.CarController.GetItemsFromList();
        var others = game.RandomPlacesToSpawn.Where(place => place.SceneObject.ActiveInHierarchy
            && place.IconDraggable is { Collider2D.Enabled: true, IsReturning: false } icon
                && !accepted.Contains(icon.WordName, StringComparer.Ordinal));
        return Choice.BringTo(game.CarController, right, others);
    }
}
