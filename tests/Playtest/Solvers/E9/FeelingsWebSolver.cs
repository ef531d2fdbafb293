using Korvani.Episodes.E9.FeelingsWeb;
using Korvani.Episodes.MiniGames.FeelingsWeb;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Drags one node at a time to its untangled place; a node lying on that place is moved aside first.</summary>
public sealed class FeelingsWebSolver : Solver<FeelingsWebScene>
{
    private const float Near = 0.35f;
    private const float Apart = 1.6f;

    public override async Task Move(Child child)
    {
        var game = child.The<FeelingsWebController>();
        if (!game.IsPlaying || !child.IsInputOn)
            return;

        var level = game.LevelStepper.GetCurrentLevel;
        var nodes = level.CurrentNodes;
        var away = Enumerable.Range(0, nodes.Length).Where(index => Vector2.Distance(At(nodes[index]), level.Untangled[index]) > Near).ToList();
        if (away.Count == 0)
            return;

        foreach (var index in away)
        {
            var target = level.Untangled[index];
            if (nodes.FirstOrDefault(other => other != nodes[index] && Vector2.Distance(At(other), target) < Apart) is not { } blocker)
            {
                await child.Drag(nodes[index], target.ToVector3());
                return;
            }

            var blockerIndex = Array.IndexOf(nodes, blocker);
            if (!away.Contains(blockerIndex) || nodes.Any(other => other != blocker && Vector2.Distance(At(other), level.Untangled[blockerIndex]) < Apart))
                continue;

            await child.Drag(blocker, level.Untangled[blockerIndex].ToVector3());
            return;
        }

        var free = FreeSpot(nodes, level.Untangled);
        await child.Drag(nodes[away[0]], free.ToVector3());
    }

    private static Vector2 At(FeelingsWebNode node) => node.Transform.Position.XY();

    /// <summary>A place in the bubble away from every node and every untangled place.</summary>
    private static Vector2 FreeSpot(FeelingsWebNode[] nodes, IReadOnlyList<Vector2> places)
    {
        for (var x = -2.6f; x < 7; x += 0.8f)
        {
            for (var y = -2.2f; y < 3.2f; y += 0.8f)
            {
                var spot = new Vector2(x, y);
                if (nodes.All(node => Vector2.Distance(At(node), spot) > Apart) && places.All(place => Vector2.Distance(place, spot) > Apart))
                    return spot;
            }
        }

        return new Vector2(2.2f, 0.5f);
    }
}
