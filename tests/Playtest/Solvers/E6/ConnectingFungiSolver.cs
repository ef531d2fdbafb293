/*
 * Draws the thread between two mushrooms as one stroke along the game's help path, with Densified
 * filling in points between its corners.
 */
using Korvani.Episodes.E6.ConnectingFungi;

namespace Korvani.Playtest.Solvers.E6;

public sealed class ConnectingFungiSolver : Solver<ConnectingFungiScene>
{
    public override string? NoWrongChoice =>
        "The child draws the thread from one mushroom to the other round the stones: a way to draw, not a choice, and a thread that "
        + "leaves the soil is drawn again.";

    private const float Step = 0.25f;

    public override async Task Move(Child child)
    {
        var game = child.The<ConnectingFungiController>();
        // The list pattern needs at least two points, so both ends exist below; nothing is drawn
        // while a thread is connecting or a mushroom is inactive.
        if (game.IsConnecting || game.HelpPath is not [var from, .., var to] || game.RoundFungi.Any(fungus => !fungus.ActiveInHierarchy))
            return;

        // From the first mushroom's cap along the way round the stones, into the glow below the other one.
        List<Vector3> way = [from + new Vector3(0, 1, 0), .. game.HelpPath.Skip(1).SkipLast(1), to + new Vector3(0, -0.45f, 0)];
        await child.Stroke(Densified(way));
    }

    private static IEnumerable<Vector3> Densified(IReadOnlyList<Vector3> way)
    {
        yield return way[0];
        foreach (var (start, end) in way.Zip(way.Skip(1)))
        {
            // A stretch of 1.1 gives (int)4.4 = 4 steps of 0.275; Max keeps one step for a stretch
            // shorter than Step, whose end would otherwise be dropped.
            var steps = Math.Max(1, (int)(Vector3.Distance(start, end) / Step));
            for (var step = 1; step <= steps; step++)
                yield return Vector3.Lerp(start, end, (float)step / steps);
        }
    }
}
