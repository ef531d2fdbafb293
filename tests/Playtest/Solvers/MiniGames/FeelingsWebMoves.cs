using Korvani.Episodes.MiniGames.FeelingsWeb;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>How a child untangles a web of nodes joined by threads: one node at a time to its untangled place.</summary>
public static class FeelingsWebMoves
{
    /// <summary>A node this close to its untangled place is there.</summary>
    public const float Near = 0.35f;

    private const float Step = 0.8f;

    public static Vector2 At(FeelingsWebNode node) => node.Transform.Position.XY();

    /// <summary>The nodes that are not at their untangled places yet, by index.</summary>
    public static List<int> Away(FeelingsWebNode[] nodes, IReadOnlyList<Vector2> untangled) =>
        [.. Enumerable.Range(0, nodes.Length).Where(index => Vector2.Distance(At(nodes[index]), untangled[index]) > Near)];

    /// <summary>
    /// Drags a node that is away to its untangled place where no other node lies within <paramref name="apart"/> of it; else a node in
    /// the way that is away itself to its own place, if that is clear; and where every place is taken, the first node away to
    /// <paramref name="free"/>.
    /// </summary>
    public static async Task Untangle(Child child, FeelingsWebNode[] nodes, IReadOnlyList<Vector2> untangled, List<int> away, float apart,
        Vector2 free)
    {
        foreach (var index in away)
        {
            var target = untangled[index];
            if (nodes.FirstOrDefault(other => other != nodes[index] && Vector2.Distance(At(other), target) < apart) is not { } blocker)
            {
                await child.Drag(nodes[index], target.ToVector3());
                return;
            }

            var blockerIndex = Array.IndexOf(nodes, blocker);
            if (!away.Contains(blockerIndex)
                || nodes.Any(other => other != blocker && Vector2.Distance(At(other), untangled[blockerIndex]) < apart))
                continue;

            await child.Drag(blocker, untangled[blockerIndex].ToVector3());
            return;
        }

        if (away.Count > 0)
            await child.Drag(nodes[away[0]], free.ToVector3());
    }

    /// <summary>
    /// The first place, column by column from <paramref name="from"/> towards <paramref name="to"/>, that lies <paramref name="apart"/>
    /// from every node and every untangled place; <paramref name="from"/> where there is none.
    /// </summary>
    public static Vector2 FreeSpot(FeelingsWebNode[] nodes, IReadOnlyList<Vector2> places, float apart, Vector2 from, Vector2 to,
        Vector2? fallback = null)
    {
        for (var x = from.X; x < to.X; x += Step)
        {
            for (var y = from.Y; y < to.Y; y += Step)
            {
                var spot = new Vector2(x, y);
                if (nodes.All(node => Vector2.Distance(At(node), spot) > apart)
                    && places.All(place => Vector2.Distance(place, spot) > apart))
                    return spot;
            }
        }

        return fallback ?? from;
    }
}
