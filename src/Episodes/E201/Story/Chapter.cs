namespace Korvani.Episodes.E201.Story;

/// <summary>
/// The story of one part of Bolu's internet town. The chaos monster has sent muddled messages to every screen; in each part its host
/// says what has gone wrong, and once the child has played there, that part's screen lights up with a smile again. After the last part
/// every screen smiles, and everyone celebrates.
/// </summary>
internal sealed record Chapter(string Place, Line Hello)
{
    private static Chapter[] All =>
    [
        new("Home", StoryLines.HomeHello),
        new("Workshop", StoryLines.WorkshopHello),
        new("Town", StoryLines.TownHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>How many screens smile already when this part's story is told.</summary>
    public int Smiling { get; private init; }

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1, Smiling = index };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E201_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter) { Name = $"E201_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }
}
