using Korvani.Common.Gameplay.ConnectableBlocks;

namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>A toy of a round: its outline, top row first, and the cells of the crate it takes in each solution.</summary>
public sealed record ToyTetrisToy(char Letter, ConnectableTargetShape Shape,
    IReadOnlyList<ToyTetrisDraggableParent.SolutionConfig> Solutions);

/// <summary>
/// The six crates. Each is drawn as one way of filling it, a letter for each toy; the other ways that the same toys fill it are found
/// by search, so that a child who packs differently is still right. Toys never turn.
/// </summary>
public static class ToyTetrisLevels
{
    public const int Width = 4;
    public const int Height = 4;

    /// <summary>More ways than these are not told apart: the crate follows whichever the child starts.</summary>
    private const int MostSolutions = 6;

    /// <summary>Top row first.</summary>
    public static readonly IReadOnlyList<string[]> Pictures =
    [
        ["AABB", "AABB", "CCDD", "CCDD"],
        ["AAAA", "BBCC", "BBCC", "DDDD"],
        ["ABBC", "ABBC", "ADDC", "ADDC"],
        ["AABB", "ACCB", "ACCB", "DDDD"],
        ["AAAB", "CADB", "CDDB", "CCDB"],
        ["AABC", "DABC", "DEEC", "DFFF"],
    ];

    public static IReadOnlyList<ToyTetrisToy> Round(int index) => Toys(Pictures[index]);

    /// <summary>The crate's cells are numbered row by row from the bottom left.</summary>
    public static int CellIndex(int x, int y) => y * Width + x;

    public static IReadOnlyList<ToyTetrisToy> Toys(string[] picture)
    {
        var letters = picture.SelectMany(row => row).Distinct().ToList();
        var outlines = letters.ToDictionary(letter => letter, letter => Outline(picture, letter));
        var shapes = outlines.Values.Distinct().ToDictionary(outline => outline, outline => ConnectableTargetShape.Of(outline.Split('/')));
        var drawn = letters.Select(letter => CellsOf(picture, letter)).ToList();
        var solutions = new List<IReadOnlyList<int>[]> { drawn.ToArray<IReadOnlyList<int>>() };
        foreach (var found in Tilings([.. letters.Select(letter => outlines[letter])]))
        {
            if (solutions.Count >= MostSolutions)
                break;
            if (!solutions.Any(known => SameFilling(known, found, letters, outlines)))
                solutions.Add(found);
        }

        return [.. letters.Select((letter, toy) => new ToyTetrisToy(letter, shapes[outlines[letter]],
            [.. solutions.Select(solution => new ToyTetrisDraggableParent.SolutionConfig(solution[toy], solution[toy].Min()))]))];
    }

    /// <summary>Every way of filling the crate with toys of these outlines, each toy once; toys of one outline
    /// in the order given.</summary>
    public static IEnumerable<IReadOnlyList<int>[]> Tilings(IReadOnlyList<string> outlines)
    {
        var placed = new IReadOnlyList<int>[outlines.Count];
        var taken = new bool[Width * Height];
        return Fill(outlines, placed, taken);
    }

    private static IEnumerable<IReadOnlyList<int>[]> Fill(IReadOnlyList<string> outlines, IReadOnlyList<int>[] placed, bool[] taken)
    {
        var free = Array.IndexOf(taken, false);
        if (free < 0)
        {
            yield return [.. placed];
            yield break;
        }

        for (var toy = 0; toy < outlines.Count; toy++)
        {
            // Of several toys with one outline, the first still waiting goes first, so that no filling is found twice.
            if (placed[toy] is not null || Enumerable.Range(0, toy)
                .Any(earlier => placed[earlier] is null && outlines[earlier] == outlines[toy]))
                continue;
            if (Place(outlines[toy], free, taken) is not { } cells)
                continue;
            placed[toy] = cells;
            cells.ForEach(cell => taken[cell] = true);
            foreach (var filling in Fill(outlines, placed, taken))
                yield return filling;
            cells.ForEach(cell => taken[cell] = false);
            placed[toy] = null!;
        }
    }

    /// <summary>The cells that the outline takes with its pivot (the first cell of its bottom row) on the given cell,
    /// if they are all free.</summary>
    private static List<int>? Place(string outline, int pivot, bool[] taken)
    {
        var rows = outline.Split('/');
        var pivotColumn = rows[^1].IndexOf('#');
        var (left, bottom) = (pivot % Width - pivotColumn, pivot / Width);
        var cells = new List<int>();
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                if (rows[row][column] != '#')
                    continue;
                var (x, y) = (left + column, bottom + rows.Length - 1 - row);
                if (x < 0 || x >= Width || y >= Height || taken[CellIndex(x, y)])
                    return null;
                cells.Add(CellIndex(x, y));
            }
        }

        return cells;
    }

    private static bool SameFilling(IReadOnlyList<int>[] one, IReadOnlyList<int>[] other, List<char> letters, Dictionary<char,
        string> outlines) =>
        outlines.Values.Distinct().All(outline =>
        {
            string Key(IReadOnlyList<int>[] filling) => string.Join(";", letters.Select((letter, toy) => (letter, toy))
                .Where(pair => outlines[pair.letter] == outline).Select(pair => string.Join(",", filling[pair.toy].Order())).Order());
            return Key(one) == Key(other);
        });

    /// <summary>The letter's cells as rows of "#" and ".", top row first, joined by "/".</summary>
    private static string Outline(string[] picture, char letter)
    {
        var spots = Spots(picture, letter).ToList();
        var (top, bottom) = (spots.Min(spot => spot.Row), spots.Max(spot => spot.Row));
        var (left, right) = (spots.Min(spot => spot.Column), spots.Max(spot => spot.Column));
        return string.Join('/', Enumerable.Range(top, bottom - top + 1)
            .Select(row =>
                new string([.. Enumerable.Range(left, right - left + 1).Select(column => picture[row][column] == letter ? '#' : '.')])));
    }

    private static List<int> CellsOf(string[] picture, char letter) =>
        [.. Spots(picture, letter).Select(spot => CellIndex(spot.Column, Height - 1 - spot.Row)).Order()];

    private static IEnumerable<(int Row, int Column)> Spots(string[] picture, char letter) =>
        from row in Enumerable.Range(0, picture.Length)
        from column in Enumerable.Range(0, picture[row].Length)
        where picture[row][column] == letter
        select (row, column);
}
