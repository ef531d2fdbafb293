using Korvani.Common.Gameplay.Collisions;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E1.Anthill;
using Korvani.Episodes.E1.Anthill.Ant;

namespace Korvani.Playtest.Solvers.E1;

public sealed class AnthillSolver : Solver<AnthillScene>
{
    public override string? WhyGuessingMayWin =>
        "A path drawn at random may lead the carrier to any picture: one that does not belong with what it carries is refused with "
        + "its word and the carrier stops there, at no other cost, and the next path may reach the one that does.";

    private const float Cell = 0.6f;
    private const float TooNearToWalk = 1.7f;

    /// <summary>How far from the middle of the ant a picture is touched, with room for the corners that its walk rounds.</summary>
    private const float Clearance = 1.4f;

    /// <summary>Beyond the field: a search that finds no way stops there.</summary>
    private const float FarthestStep = 30;

    /// <summary>How far from the middle of the ant it touches something: its body, and a little more.</summary>
    private const float Reach = 0.6f;

    /// <summary>How far from the middle of the ant a wrong walk keeps clear of stones and the edge, which stop it short.</summary>
    private const float RoomToPass = 0.85f;

    public override async Task Move(Child child)
    {
        var game = child.Model<AnthillModel>();
        var item = game.IsAntCarryingAnItem ? game.SolutionMatchingItem : game.HighlightedMatchingItem;
        if (item is null || child.Model<PathFollowerModel>().PlayMovingAnimation.Value)
            return;

        var (from, to) = (child.The<AntView>().Transform.Position.XY(), item.Position.Value.XY());
        if (child.Model<TutorialModel>().TutorialStep.Value == (int)AnthillTutorialStep.LightUpMatchingItem)
        {
            await child.Tap(to);
            await child.Wait(1);
        }
        else
        {
            await child.Stroke(Route(from, from.IsNear(to, TooNearToWalk) ? new Vector2(0, -0.9f) : to, item.Word));
        }
    }

    /// <summary>
    /// With a word carried, the ant is led to a picture that does not belong with it, on a way that keeps clear of the one that does
    /// (the ant gives its word to the first picture it touches) and of the stones and the edge. The picture that the ant stands on, where
    /// it has just been turned away, is not walked to again, and a walk that something stops before the picture is no choice made.
    /// Fetching a word is played as before.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.Model<AnthillModel>();
        if (!game.IsAntCarryingAnItem || game.SolutionMatchingItem is not { } right || child.Model<PathFollowerModel>()
            .PlayMovingAnimation.Value)
        {
            await Move(child);
            return false;
        }

        var ant = child.The<AntView>();
        var from = ant.Transform.Position.XY();
        var routes = game.MatchingItemModels
            .Where(item => item.Word != right.Word && !from.IsNear(item.Position.Value.XY(), TooNearToWalk) && !Touches(from, item.Word))
            .Select(item => (item.Word, Way: Route(from, item.Position.Value.XY(), item.Word, keepClearOf: right.Word)))
            .Where(route => route.Way is not null)
            .ToList();
        if (routes.Count == 0)
        {
            await Move(child);
            return false;
        }

        var (word, way) = Chance.Pick(routes);
        await child.Stroke(way!);
        await child.Until(() => !child.Model<PathFollowerModel>().PlayMovingAnimation.Value);
        return Touches(ant.Transform.Position.XY(), word);
    }

    private static bool Touches(Vector2 ant, string word) => PhysicsQuery.InCircle(ant, Reach).Any(hit => hit.Name == word);

    /// <summary>The cheapest way over a grid, on which it is dear to come near anything else.</summary>
    public static List<Vector2> Route(Vector2 from, Vector2 to, string word) =>
        Route(from, to, word, keepClearOf: null) ?? throw new InvalidOperationException($"No way leads to {word}.");

    /// <summary>
    /// As above, through no cell from which the ant could touch the picture to keep clear of, or come up against a stone or the edge;
    /// null if no way is left.
    /// </summary>
    private static List<Vector2>? Route(Vector2 from, Vector2 to, string word, string? keepClearOf)
    {
        float Toll(Vector2 at, float radius, float toll) => PhysicsQuery.InCircle(at, radius)
            .Any(hit => hit.Name != word && hit.SceneObject.Tag != CollisionView.PlayerTag) ? toll : 0;

        // Each cell is reached from up to four sides, and the world stands still meanwhile: it is asked about once.
        Dictionary<Vector2, float> tolls = [];
        float TollAt(Vector2 cell)
        {
            if (!tolls.TryGetValue(cell, out var toll))
            {
                var at = from + cell * Cell;
                tolls[cell] = toll = keepClearOf is not null && (PhysicsQuery.InCircle(at, Clearance).Any(hit => hit.Name == keepClearOf)
                        || PhysicsQuery.InCircle(at, RoomToPass).Any(hit => hit.Name == AntView.LevelCollider))
                    ? float.PositiveInfinity
                    : Toll(at, 0.85f, 20) + Toll(at, 0.5f, 400);
            }

            return toll;
        }

        HashSet<Vector2> seen = [];
        var open = new PriorityQueue<List<Vector2>, float>([([Vector2.Zero], 0)]);
        while (open.TryDequeue(out var route, out var cost))
        {
            var at = from + route[^1] * Cell;
            if (!seen.Add(route[^1]))
                continue;

            if (at.IsNear(to, Cell))
                return [.. route.Select(cell => from + cell * Cell), to];

            foreach (var step in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            {
                var toll = TollAt(route[^1] + step);
                if (!float.IsPositiveInfinity(toll) && Vector2.Distance(from, at) < FarthestStep)
                    open.Enqueue([.. route, route[^1] + step], cost + 1 + toll);
            }
        }

        return null;
    }
}
