namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>
/// A level as its columns from left to right, the first the start and the last the finish. A column is its height (0 to 3) or "_",
/// a pool between two columns of the same height. After it: what solves its slot (s spring, f fan, j jetpack, b bridge, r rope over
/// the next column, z zipline over the next two), "x" for a chaos bug on it, "h" for a rope's hook above it that solves nothing, "a" for a
/// chaos bug hovering just after it, low enough that a jump clears it and a swing does not. The decoys are offered besides what solves
/// the level.
/// </summary>
internal sealed record TimelineRunnerLevelData(string Layout, params TimelineObject[] Decoys)
{
    /// <summary>The first is the tutorial's, and every one asks for a little more than the one before.</summary>
    public static readonly TimelineRunnerLevelData[] Main =
    [
        new("0 0sha 1 1", TimelineObject.Rope),
        new("0 0 _b 0 0", TimelineObject.Spring),
        new("0 0s 1 1f 3 3", TimelineObject.Bridge),
        new("1 1 _b 1 1r 1x 1", TimelineObject.Spring),
        new("0 0j 3 3z 2x 1 1", TimelineObject.Fan),
    ];

    /// <summary>Further levels on the map, each a round of its own, harder than the main ones.</summary>
    public static readonly TimelineRunnerLevelData[] Further =
    [
        new("0 0s 1 _b 1f 3 3 2", TimelineObject.Jetpack),
        new("2 2r 2x 2 _b 2s 3 3", TimelineObject.Fan),
        new("0j 3 3r 3x 3z 2 1 1", TimelineObject.Spring, TimelineObject.Bridge),
    ];

    public IReadOnlyList<Column> Columns => field ??= [.. Layout.Split(' ').Select(Column.Parse)];

    /// <summary>What the box offers while this level is shown.</summary>
    public TimelineObject[] OfferedObjects =>
        [.. Columns.Select(column => column.Solution).Where(solution => solution != TimelineObject.None).Concat(Decoys).Distinct().Order()];

    /// <summary>One column: a pool takes the height of the column before it.</summary>
    internal sealed record Column(int? Height, TimelineObject Solution, bool HasEnemy)
    {
        public bool IsPool => Height is null;

        public bool HasHook { get; init; }

        public bool HasEnemyAfter { get; init; }

        public static Column Parse(string token)
        {
            var solution = token.Skip(1).Select(Solves).FirstOrDefault(found => found != TimelineObject.None);
            return new(token[0] == '_' ? null : token[0] - '0', solution, token.Contains('x'))
            {
                HasHook = solution == TimelineObject.Rope || token.Contains('h'),
                HasEnemyAfter = token.Contains('a'),
            };
        }

        private static TimelineObject Solves(char mark) => mark switch
        {
            's' => TimelineObject.Spring,
            'f' => TimelineObject.Fan,
            'j' => TimelineObject.Jetpack,
            'b' => TimelineObject.Bridge,
            'r' => TimelineObject.Rope,
            'z' => TimelineObject.Zipline,
            _ => TimelineObject.None,
        };
    }
}
