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

        if (game.IsInLetterStages() && game.CorrectPlace() is { IconDraggable: { Collider2D.Enabled: true, IsReturning: false } } place)
            await child.Drag(place, game.CarController);
    }
}
