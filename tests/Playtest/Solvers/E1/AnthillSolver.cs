using Korvani.Common.Gameplay.Collisions;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E1.Anthill;
using Korvani.Episodes.E1.Anthill.Ant;

namespace Korvani.Playtest.Solvers.E1;

public sealed class AnthillSolver : Solver<AnthillScene>
{
    private const float Cell = 0.6f;
    private const float TooNearToWalk = 1.7f;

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

    /// <summary>The cheapest way over a grid, on which it is dear to come near anything else.</summary>
    public static List<Vector2> Route(Vector2 from, Vector2 to, string word)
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
                tolls[cell] = toll = Toll(at, 0.85f, 20) + Toll(at, 0.5f, 400);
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
                open.Enqueue([.. route, route[^1] + step], cost + 1 + TollAt(route[^1] + step));
        }

        throw new InvalidOperationException($"No way leads to {word}.");
    }
}
