namespace Korvani.Episodes.E12.Story;

/// <summary>
/// The story of one area. The chaos monster has blown the town's tidy shelf empty and muddled everything up; each area's host has a
/// muddle of their own, and once the child has sorted and searched there, that area's row of things flies back onto the shelf.
/// The last area ends with a party.
/// </summary>
internal sealed record Chapter(string Place, Line Hello)
{
    private static Chapter[] All =>
    [
        new("Park", StoryLines.ParkHello),
        new("Toyshop", StoryLines.ToyshopHello),
        new("Shop", StoryLines.ShopHello),
        new("Garden", StoryLines.GardenHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>The shelf's rows that this area brings back.</summary>
    public IReadOnlyList<int> Rows { get; private init; } = [];

    /// <summary>How many rows stand on the shelf before this area's come back.</summary>
    public int RowsStanding { get; private init; }

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var rows = RowsOf(index, told.Count);
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1, RowsStanding = rows[0], Rows = rows };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E12_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter, hosts) { Name = $"E12_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }

    /// <summary>The rows that the area at <paramref name="index"/> of <paramref name="areas"/> told ones brings back: together the whole shelf.</summary>
    public static IReadOnlyList<int> RowsOf(int index, int areas)
    {
        var (first, next) = (StoryArt.Rows * index / areas, StoryArt.Rows * (index + 1) / areas);
        return [.. Enumerable.Range(first, next - first)];
    }
}
