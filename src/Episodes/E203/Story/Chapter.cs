namespace Korvani.Episodes.E203.Story;

/// <summary>
/// The story of Ziziv's letter town. The chaos monster has blown the letters off the covers of the town's big storybooks; in each part
/// of town its host asks for help, and once the child has played there, that part's book gets its letters back. After the last part
/// every book can be read again, and everyone celebrates.
/// </summary>
internal sealed record Chapter(string Place, Line Hello)
{
    public const int Count = 2;

    private static Chapter[] All =>
    [
        new("Street", StoryLines.StreetHello),
        new("Library", StoryLines.LibraryHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>How many books have their letters back when this part's story is told.</summary>
    public int Mended { get; private init; }

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1, Mended = index };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E203_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter) { Name = $"E203_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }
}
