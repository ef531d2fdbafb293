using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>
/// The next move in a garden of 5 × 5 boxes: finds the fewest free boxes from which the waiting characters reach every group of helpers
/// who are not happy yet, and drags a character to the first; a character left where it reaches no one goes back to the crate first.
/// </summary>
public static class GiggleGardenMoves
{
    public static async Task Next(Child child)
    {
        var board = child.The<GiggleGardenGameBoardController>();
        // A helper linked to a friend on the board is happy, or its laughter is on the way.
        if (board.IsChangingBoard || board.NeutralHelpers.All(helper => helper.HappinessSource.Count > 0))
            return;

        var groups = Groups(board.NeutralHelpers).Where(group => group.Any(helper => helper.HappinessSource.Count == 0)).ToList();
        var waiting = board.WaitingCharacters.ToList();
        if (waiting.Count > 0 && Cover(board, groups, waiting.Count) is { } bed)
        {
            await child.Drag(waiting[0], bed);
            return;
        }

        var placed = board.HappyHelpers.Where(character => character.Box is not null).ToList();
        var idle = placed.FirstOrDefault(character => character.LinkedHelpers.Count == 0) ?? placed.FirstOrDefault();
        if (idle is not null)
            await child.Drag(idle, board.SpawnVerticalBoxParent);
    }

    private static GiggleGardenBox? Cover(GiggleGardenGameBoardController board, List<HashSet<GiggleGardenNeutralHelper>> groups, int most)
    {
        var reach = new Dictionary<GiggleGardenBox, int>();
        foreach (var box in board.GiggleGartenBoxes)
        {
            if (!box.IsFree)
                continue;

            var mask = 0;
            for (var index = 0; index < groups.Count; index++)
            {
                if (box.HelperNeighbours.Exists(next => groups[index].Contains((GiggleGardenNeutralHelper)next.CurrentBoardElement!)))
                    mask |= 1 << index;
            }

            if (mask != 0)
                reach[box] = mask;
        }

        var all = (1 << groups.Count) - 1;
        var beds = reach.Keys.ToList();
        for (var size = 1; size <= most; size++)
        {
            if (Search(beds, reach, all, size, 0, 0) is { } first)
                return first;
        }

        return null;
    }

    private static GiggleGardenBox? Search(List<GiggleGardenBox> beds, Dictionary<GiggleGardenBox, int> reach, int all, int left, int from,
        int covered)
    {
        for (var index = from; index < beds.Count; index++)
        {
            var now = covered | reach[beds[index]];
            if (now == all || (left > 1 && Search(beds, reach, all, left - 1, index + 1, now) is not null))
                return beds[index];
        }

        return null;
    }

    private static IEnumerable<HashSet<GiggleGardenNeutralHelper>> Groups(IReadOnlyList<GiggleGardenNeutralHelper> helpers)
    {
        var seen = new HashSet<GiggleGardenNeutralHelper>();
        foreach (var start in helpers)
        {
            if (!seen.Add(start))
                continue;

            var group = new HashSet<GiggleGardenNeutralHelper> { start };
            var open = new Stack<GiggleGardenNeutralHelper>([start]);
            while (open.TryPop(out var helper))
            {
                foreach (var next in helper.CurrentBox!.HelperNeighbours.Select(box => (GiggleGardenNeutralHelper)box.CurrentBoardElement!))
                {
                    if (seen.Add(next))
                    {
                        group.Add(next);
                        open.Push(next);
                    }
                }
            }

            yield return group;
        }
    }
}
