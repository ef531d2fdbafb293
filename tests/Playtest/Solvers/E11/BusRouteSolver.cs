using Korvani.Episodes.E11.AutorunnerTime;
using static Korvani.Episodes.E11.AutorunnerTime.AutorunnerTimeController;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>
/// Swipes the bus once when the tutorial asks for it, and then to the other lane whenever something lies ahead on its own lane.
/// </summary>
public sealed class BusRouteSolver : Solver<BusRouteScene>
{
    public override string? NoWrongChoice =>
        "A ride through the day: the child swipes the bus from lane to lane round what lies ahead, and the stops and the city "
        + "come whatever it does; there is nothing to choose among.";

    /// <summary>How far ahead an obstacle on the bus's lane makes the solver change lanes.</summary>
    private const float LookAhead = 9;

    /// <summary>Twenty obstacles come five seconds apart, and three stops and the city take their time.</summary>
    public override float Patience => 400;

    public override async Task Move(Child child)
    {
        if (!child.IsInputOn)
            return;

        var game = child.The<AutorunnerTimeController>();
        var bus = game.BusTransform.Position;
        var inTheWay = game.ObstaclesAhead.Any(obstacle =>
            obstacle.Transform.Position.X - bus.X < LookAhead && IsOnTopLane(obstacle.Transform.Position.Y) == game.IsOnTopLane);
        var tutorialAsks = game.GameState == AutorunnerTimeGameState.IsTutorial && game.MinigameTutorial is { IsTutorialActive: true };
        if (inTheWay || tutorialAsks)
            await child.Swipe(game.BusGrip, new Vector2(0, game.IsOnTopLane ? -2.2f : 2.2f));
    }

    private static bool IsOnTopLane(float y) => y > BusRouteScene.TopLane - BusRouteScene.LaneGap / 2;
}
