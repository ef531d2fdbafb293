using Korvani.Episodes.E12.ShadowHunt;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Draws the visitor's way to its own shadow along the lane between the two rows of places: down or up to the lane, along it, and up
/// or down to the shadow, so that it passes every other shadow and obstacle.
/// </summary>
public sealed class ShadowHuntSolver : Solver<ShadowHuntScene>
{
    private const int PointsPerLeg = 8;

    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        var game = child.The<ShadowHuntGameController>();
        if (!child.IsInputOn || !game.IsReadyForPath || game.IsVisitorMoving() || game.ActiveVisitor is not { } visitor)
            return;
        var from = visitor.Transform.Position.XY();
        var to = visitor.CorrectShadow.Transform.Position.XY();
        var lane = ShadowHuntScene.EntryPoint.Y;
        Vector2[] corners = [from, new(from.X, lane), new(to.X, lane), to];
        var way = corners.Zip(corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, PointsPerLeg).Select(step => Vector2.Lerp(leg.First, leg.Second, (float)step / PointsPerLeg)))
            .Append(to)
            .ToList();
        await child.Stroke(way);
        await child.Until(() => !game.IsReadyForPath || !game.IsVisitorMoving());
        await child.Wait(0.5f);
    }
}
