using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.GiggleGarden;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>
/// Works out where the icons could go so that every group of friends gets a message and no catfish does, and shows the next drag
/// towards it with the pen: an icon in a wrong bed goes to its right one or back to the box, then the waiting icons go to theirs.
/// </summary>
public sealed class CatfishGardenHelp : Behaviour
{
    public required CatfishGardenGameBoardController Board { get; set; }

    public required Transform Crate { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public required IntVariable HelpState { get; set; }

    /// <summary>Set while a board waits for the child.</summary>
    public bool IsPlaying { get; set; }

    public bool CatfishIsReached => IsPlaying && HelpState.RuntimeValue == (int)CatfishGarden.HelpState.AnElementTouchesCatfish;

    public bool FriendsAreWaiting => IsPlaying && !CatfishIsReached && NextDrag is not null;

    /// <summary>The icon to drag next and where to, or none when the board needs no more moves.</summary>
    public (CatfishGardenCharacter Icon, Transform To)? NextDrag
    {
        get
        {
            if (!IsPlaying || Board.Boxes.Count == 0 || Plan() is not { } plan)
                return null;

            foreach (var (icon, cell) in plan)
            {
                var at = CellOf(icon);
                if (at is null || at == cell)
                    continue;

                var target = cell is { } wanted && Board.Boxes[wanted].CurrentBoardElement is null ? Board.Boxes[wanted].Transform : Crate;
                return (icon, target);
            }

            foreach (var (icon, cell) in plan)
            {
                if (CellOf(icon) is null && cell is { } wanted && Board.Boxes[wanted].CurrentBoardElement is null)
                    return (icon, Board.Boxes[wanted].Transform);
            }

            return null;
        }
    }

    public void ShowNextDrag()
    {
        if (NextDrag is { } drag)
            Pen.PerformCustomDragAnimation(drag.Icon.Transform.Position, drag.To.Position, 1.6f);
    }

    /// <summary>Every icon with the bed it should stand in, or none for an icon that stays in the box.</summary>
    public List<(CatfishGardenCharacter Icon, int? Cell)>? Plan()
    {
        var icons = Board.HappyHelpers.OfType<CatfishGardenCharacter>().Where(static icon => icon.SceneObject.ActiveInHierarchy).ToList();
        var cells = Board.Boxes.Select(static box => box.CurrentBoardElement switch
        {
            CatfishGardenEvilElement => 'C',
            GiggleGardenNeutralHelper => 'F',
            _ => '.',
        }).ToArray();
        var groups = FriendGroups(cells);
        var chosen = new int?[icons.Count];
        return Choose(0, []) ? [.. icons.Select((icon, index) => (icon, chosen[index]))] : null;

        bool Choose(int index, HashSet<int> used)
        {
            if (index == icons.Count)
                return groups.TrueForAll(group => group.Overlaps(Reached(chosen, icons, cells)));

            var current = CellOf(icons[index]);
            var candidates = Enumerable.Range(0, cells.Length)
                .Where(cell => cells[cell] == '.' && !used.Contains(cell) && IsSafe(cell, icons[index].InfectionDirection, cells))
                .OrderByDescending(cell => cell == current).Select(static cell => (int?)cell).Append(null);
            foreach (var cell in candidates)
            {
                chosen[index] = cell;
                if (cell is { } taken)
                    used.Add(taken);
                if (Choose(index + 1, used))
                    return true;
                if (cell is { } given)
                    used.Remove(given);
            }

            chosen[index] = null;
            return false;
        }
    }

    /// <summary>The beds that a pattern reaches from a cell, by index.</summary>
    public static IEnumerable<int> Reach(int cell, InfectionDirection pattern)
    {
        var (x, y) = (cell % Grid5x5.Size, cell / Grid5x5.Size);
        return CatfishGardenArt.Directions(pattern)
            .Select(step => (X: x + step.X, Y: y + step.Y))
            .Where(static at => at.X is >= 0 and < Grid5x5.Size && at.Y is >= 0 and < Grid5x5.Size)
            .Select(static at => at.X + Grid5x5.Size * at.Y);
    }

    private static bool IsSafe(int cell, InfectionDirection pattern, char[] cells) =>
        Reach(cell, pattern).All(reached => cells[reached] != 'C') && Reach(cell, pattern).Any(reached => cells[reached] == 'F');

    private static HashSet<int> Reached(int?[] chosen, List<CatfishGardenCharacter> icons, char[] cells) =>
        [.. chosen.Select((cell, index) => (cell, index)).Where(static pair => pair.cell is not null)
            .SelectMany(pair => Reach(pair.cell!.Value, icons[pair.index].InfectionDirection)).Where(reached => cells[reached] == 'F')];

    /// <summary>The friends that pass a message on to one another: neighbours in all eight directions.</summary>
    private static List<HashSet<int>> FriendGroups(char[] cells)
    {
        var groups = new List<HashSet<int>>();
        foreach (var start in Enumerable.Range(0, cells.Length).Where(cell => cells[cell] == 'F'))
        {
            if (groups.Exists(group => group.Contains(start)))
                continue;

            var group = new HashSet<int>();
            var open = new Stack<int>([start]);
            while (open.TryPop(out var cell))
            {
                if (!group.Add(cell))
                    continue;
                foreach (var next in Reach(cell, InfectionDirection.AllSurroundingNeighbours).Where(next => cells[next] == 'F'))
                    open.Push(next);
            }

            groups.Add(group);
        }

        return groups;
    }

    private int? CellOf(CatfishGardenCharacter icon)
    {
        var index = Board.Boxes.FindIndex(box => box.CurrentBoardElement == icon);
        return index < 0 ? null : index;
    }
}
