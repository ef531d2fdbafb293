/*
 * Drags one picture to the pot per call of Move, or stirs once the game says it is stirring. Move
 * and MoveWrong split the same list of places by NumberOfCorrectIcons: the places before that
 * index are taken as right, the rest as wrong. Both pass over a place that is inactive, has its
 * collider off, or whose picture has already met the pot.
 */
using Korvani.Episodes.E8.CookingStew;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Drags a picture whose word has the stew's letter into the pot, and stirs round the pot from the
/// ladle once all are in.</summary>
public sealed class CookingStewSolver : Solver<CookingStewScene>
{
    private const float StirRadius = 1.03f;
    private const int PointsPerTurn = 16;
    private const float Turns = 2.4f;

    public override async Task Move(Child child)
    {
        var game = child.The<CookingStewGameController>();
        if (game.IsStirring)
        {
            await Stir(child, game.StirringController);
            return;
        }

        // With three correct icons, indexes 0 to 2 are searched here and MoveWrong picks from
        // index 3 on, so both depend on the list keeping its order.
        var place = game.RandomPlacesToSpawn.Take(game.NumberOfCorrectIcons)
            .FirstOrDefault(spot => spot.SceneObject.ActiveInHierarchy && spot.IconCollider.Enabled
                && !spot.IconDraggable.HasCollidedWithPot);
        if (place is not null)
            await child.Drag(place, game.PotController);
    }

    /// <summary>Brings the pot a picture whose word lacks the stew's letter.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<CookingStewGameController>();
        if (game.IsStirring)
            return false;

        var wrong = game.RandomPlacesToSpawn.Skip(game.NumberOfCorrectIcons)
            .Where(spot => spot.SceneObject.ActiveInHierarchy && spot.IconCollider.Enabled && !spot.IconDraggable.HasCollidedWithPot
                && child.CanReach(spot))
            .ToList();
        if (wrong.Count == 0)
            return false;

        await child.Drag(Chance.Pick(wrong), game.PotController);
        return true;
    }

    private static async Task Stir(Child child, CookingStewStirring stirring)
    {
        var centre = stirring.Transform.Position.XY();
        var ladle = stirring.Ladle.GetInChildren<SpriteRenderer>()!.Transform.Position.XY() - centre;
        // The stroke starts at the ladle's own angle from the centre, so the finger comes down on
        // the ladle's side of the circle.
        var start = MathF.Atan2(ladle.Y, ladle.X);
        // 16 times 2.4 is 38.4, cut to 38, plus one for the starting point: 39 points, 22.5
        // degrees apart, or 2.375 turns. Subtracting the step makes the angle fall, which is
        // clockwise with y pointing up.
        var points = Enumerable.Range(0, (int)(PointsPerTurn * Turns) + 1)
            .Select(i => centre + StirRadius * new Vector2(MathF.Cos(start - i * MathF.Tau / PointsPerTurn),
                MathF.Sin(start - i * MathF.Tau / PointsPerTurn)));
        await child.Stroke(points);
    }
}
