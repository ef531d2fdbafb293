namespace Korvani.Episodes.E9.Story;

/// <summary>
/// The story of one area. The flowers of the garden of feelings are still asleep; each host has friends whose feelings want
/// understanding, and once the child has played with them, two more flowers open. The last area ends with the garden in bloom.
/// </summary>
internal sealed record Chapter(string Place, Line Hello)
{
    private static Chapter[] All =>
    [
        new("Meadow", StoryLines.MeadowHello),
        new("Forest", StoryLines.ForestHello),
        new("Riverside", StoryLines.RiversideHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>How many areas before this one have made their flowers bloom.</summary>
    public int AreasDone { get; private init; }

    /// <summary>How many areas tell a story: the flower bed has two flowers for each.</summary>
    public int AreaCount { get; private init; }

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1, AreasDone = index, AreaCount = told.Count };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E9_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter, hosts) { Name = $"E9_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }
}
