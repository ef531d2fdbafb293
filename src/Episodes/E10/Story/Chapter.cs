namespace Korvani.Episodes.E10.Story;

/// <summary>
/// The story of one area. The chaos monster has muddled the numbers of the fair's garland; each area's host has a muddle of their
/// own, and once the child has compared and counted, that area's flags fly back onto the garland. The last area ends with a party.
/// </summary>
internal sealed record Chapter(string Place, Line Hello)
{
    private static Chapter[] All =>
    [
        new("Town", StoryLines.TownHello),
        new("Riverside", StoryLines.RiversideHello),
        new("Road", StoryLines.RoadHello),
        new("Kitchen", StoryLines.KitchenHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>The flags that this area brings back, from one to ten across all areas.</summary>
    public IReadOnlyList<int> Flags { get; private init; } = [];

    /// <summary>How many flags hang on the garland before this area's come back.</summary>
    public int FlagsHanging { get; private init; }

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var flags = FlagsOf(index, told.Count);
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1, FlagsHanging = flags[0] - 1, Flags = flags };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E10_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter, hosts) { Name = $"E10_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }

    /// <summary>The flags that the area at <paramref name="index"/> of <paramref name="areas"/> told ones brings back: together one to ten.</summary>
    public static IReadOnlyList<int> FlagsOf(int index, int areas)
    {
        var (first, next) = (StoryArt.Flags * index / areas, StoryArt.Flags * (index + 1) / areas);
        return [.. Enumerable.Range(first + 1, next - first)];
    }
}
