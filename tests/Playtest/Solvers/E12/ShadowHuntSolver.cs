using Korvani.Episodes.E12.ShadowHunt;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Draws the visitor's way to its own shadow along the lane between the two rows of places: sideways to the nearest gap between the
/// places of the row before the lane, down or up it to the lane, along the lane, and up or down to the shadow, so that it passes every
/// other shadow and obstacle wherever the visitor stands.
/// </summary>
public sealed class ShadowHuntSolver : Solver<ShadowHuntScene>
{
    public override string? WhyGuessingMayWin =>
        "A way drawn to another shadow is a mistake that costs nothing, and every third lights the right shadow with a magic "
        + "circle; the round waits until the visitor reaches its own shadow.";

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
        var gap = Gaps(game, crossesTheBackRow: from.Y > lane).MinBy(x => MathF.Abs(x - from.X));
        Vector2[] corners = [from, new(gap, from.Y), new(gap, lane), new(to.X, lane), to];
        var way = corners.Zip(corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, PointsPerLeg).Select(step => Vector2.Lerp(leg.First, leg.Second, (float)step / PointsPerLeg)))
            .Append(to)
            .ToList();
        await child.Stroke(way);
        await child.Until(() => !game.IsReadyForPath || !game.IsVisitorMoving());
        await child.Wait(0.5f);
    }

    /// <summary>
    /// Where a way crosses the row between the visitor and the lane clear of all that stands in it: midway between two of the row's
    /// places, or where the visitors come in. Straight up or down from beside a thing, the way ran into its corner.
    /// </summary>
    private static IEnumerable<float> Gaps(ShadowHuntGameController game, bool crossesTheBackRow)
    {
        var lane = ShadowHuntScene.EntryPoint.Y;
        var columns = game.SpawnPoints.Select(static point => point.Transform.Position).Where(at => at.Y > lane == crossesTheBackRow)
            .Select(static at => at.X).Order().ToList();
        return columns.Zip(columns.Skip(1), static (left, right) => (left + right) / 2).Append(ShadowHuntScene.EntryPoint.X);
    }
}
