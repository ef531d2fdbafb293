namespace Korvani.Episodes.E206.Story;

/// <summary>
/// The story of Zade's workshop: the chaos monster has knocked over his tower of shapes. In each part of the workshop the child plays,
/// and a shape goes back onto the tower; after the last part the tower stands again, and everyone celebrates.
/// </summary>
internal sealed record Chapter(string Place, Line Hello)
{
    private static Chapter[] All =>
    [
        new("Workbench", StoryLines.WorkbenchHello),
        new("Hill", StoryLines.HillHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>How many shapes stand on the tower again when this part's story is told.</summary>
    public int Rebuilt { get; private init; }

    /// <summary>Puts the meeting before each area's first game, and its farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1, Rebuilt = index };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E206_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter) { Name = $"E206_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }
}
