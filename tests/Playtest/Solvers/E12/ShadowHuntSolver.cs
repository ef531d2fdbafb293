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

    /// <summary>
    /// How near a way comes to a thing's middle before the visitor meets it, sideways and up or down: a shadow's patch and the
    /// visitor's feet, the visitor's own shadow's patch grown by the game, an obstacle's block.
    /// </summary>
    private static readonly Vector2 ShadowReach = new(1.2f, 1);

    private static readonly Vector2 OwnShadowReach = new(1.7f, 1.5f);

    private static readonly Vector2 ObstacleReach = new(1.2f, 0.95f);

    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>
    /// While a way may be drawn: the visitor's own shadow, beside the other shadows of the round that a way reaches clear of it, along
    /// the lane or straight. The visitor stops at the first shadow that it meets, and its own reaches out to it a little.
    /// </summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<ShadowHuntGameController>();
        if (!child.IsInputOn || !game.IsReadyForPath || game.IsVisitorMoving() || game.ActiveVisitor is not { } visitor)
            return null;

        var others = game.Shadows.Where(shadow => shadow.SceneObject != visitor.CorrectShadow && shadow.SceneObject.ActiveInHierarchy
            && WayTo(game, visitor, shadow.Transform.Position.XY()) is not null);
        return new Choice(visitor.CorrectShadow, [.. others.Select(static shadow => (Place)shadow)],
            (child, shadow) => DrawTheWay(child, game, visitor, shadow.Thing!));
    }

    /// <summary>A way to that shadow that meets no other shadow and no obstacle before it: along the lane where it
    /// can, else straight.</summary>
    private static List<Vector2>? WayTo(ShadowHuntGameController game, ShadowHuntVisitorController visitor, Vector2 to)
    {
        var own = visitor.CorrectShadow.Transform.Position.XY();
        var inTheWay = game.Shadows.Where(shadow => shadow.SceneObject.ActiveInHierarchy && shadow.Transform.Position.XY() != to)
            .Select(shadow => (At: shadow.Transform.Position.XY(), Reach: shadow.Transform.Position.XY() == own ? OwnShadowReach
                : ShadowReach))
            .Concat(game.Obstacles.Where(static obstacle => obstacle.SceneObject.ActiveInHierarchy)
                .Select(static obstacle => (At: obstacle.Transform.Position.XY(), Reach: ObstacleReach)))
            .ToList();
        static bool Meets(Vector2 at, (Vector2 At, Vector2 Reach) thing) => MathF.Abs(at.X - thing.At.X) < thing.Reach.X
            && MathF.Abs(at.Y - thing.At.Y) < thing.Reach.Y;
        var from = visitor.Transform.Position.XY();

        // What the visitor stands at, after a way to the wrong shadow, it walks away from.
        inTheWay.RemoveAll(thing => Meets(from, thing));
        bool IsClear(List<Vector2> way) => way.All(at => !inTheWay.Any(thing => Meets(at, thing)));
        List<Vector2> straight = [.. Enumerable.Range(0, PointsPerLeg * 3)
            .Select(step => Vector2.Lerp(from, to, (float)step / (PointsPerLeg * 3))), to];
        return Lanes.Select(lane => Way(game, visitor, to, lane)).Append(straight).FirstOrDefault(IsClear);
    }

    /// <summary>
    /// Where a way goes along between the rows: the middle of the floor between them, or, where the visitor's own shadow reaches down
    /// over it, the strip just above the front row's things.
    /// </summary>
    private static readonly float[] Lanes = [ShadowHuntScene.EntryPoint.Y, ShadowHuntScene.EntryPoint.Y - 0.45f];

    /// <summary>The way along the lane to the visitor's own shadow, which passes the others; to another, one that
    /// keeps clear of them.</summary>
    private static async Task DrawTheWay(Child child, ShadowHuntGameController game, ShadowHuntVisitorController visitor,
        SceneObject shadow)
    {
        var to = shadow.Transform.Position.XY();
        await child.Stroke(shadow == visitor.CorrectShadow ? Way(game, visitor, to) : WayTo(game, visitor, to) ?? Way(game, visitor, to));
        await child.Until(() => !game.IsReadyForPath || !game.IsVisitorMoving());
        await child.Wait(0.5f);
    }

    private static List<Vector2> Way(ShadowHuntGameController game, ShadowHuntVisitorController visitor, Vector2 to, float? along = null)
    {
        var from = visitor.Transform.Position.XY();
        var lane = along ?? ShadowHuntScene.EntryPoint.Y;
        var gap = Gaps(game, crossesTheBackRow: from.Y > ShadowHuntScene.EntryPoint.Y).MinBy(x => MathF.Abs(x - from.X));
        Vector2[] corners = [from, new(gap, from.Y), new(gap, lane), new(to.X, lane), to];
        return corners.Zip(corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, PointsPerLeg)
                .Select(step => Vector2.Lerp(leg.First, leg.Second, (float)step / PointsPerLeg)))
            .Append(to)
            .ToList();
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
