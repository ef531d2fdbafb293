namespace Korvani.Episodes.E8.Story;

/// <summary>
/// The story of one area. The wind has blown the letters out of Lilu's alphabet book; in each area its host has found some, and once
/// the child has written them they say their sounds and fly back into the book. The last area ends with the book full and a party.
/// </summary>
internal sealed record Chapter(string Place, int AreaIndex, Line Hello)
{
    private static Chapter[] All =>
    [
        new("Meadow", 0, StoryLines.MeadowHello),
        new("Beach", 1, StoryLines.BeachHello),
        new("Forest", 2, StoryLines.ForestHello),
        new("Town", 3, StoryLines.TownHello),
        new("Riverside", 4, StoryLines.RiversideHello),
        new("Snow", 5, StoryLines.SnowHello),
        new("UnderWater", 6, StoryLines.UnderWaterHello),
        new("NightSky", 7, StoryLines.NightSkyHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>How many areas before this one have brought their letters back.</summary>
    public int PagesFilled { get; private init; }

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1, PagesFilled = index };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E8_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter, hosts) { Name = $"E8_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }
}
