namespace Korvani.Episodes.E4.Story;

/// <summary>
/// The story of one area. The chaos bug has stolen the three light stones of the temple gate; each host needs the child's help, and
/// finds one of them on the way.
/// </summary>
internal sealed record Chapter(string Friend, string Prop, Line Hello, Line Trouble, Line Thanks, int Stone)
{
    private static Chapter[] All =>
    [
        new("Thinker", "light-bulb", StoryLines.ThinkerHello, StoryLines.ThinkerTrouble, StoryLines.ThinkerThanks, 0),
        new("Explorer", "flashlight", StoryLines.ExplorerHello, StoryLines.ExplorerTrouble, StoryLines.ExplorerThanks, 1),
        new("Zuri", "broom", StoryLines.ZuriHello, StoryLines.ZuriTrouble, StoryLines.ZuriThanks, 2),
    ];

    public bool IsLast => Stone == TempleGate.Stones - 1;

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        foreach (var (area, chapter) in areas.Zip(All).Where(pair => pair.First.Games.Count > 0))
        {
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E4_cutscene_meeting{chapter.Friend}" };
            area.Games[^1].After = new FarewellScene(area.Host, chapter, [.. areas.Select(each => each.Host).Distinct()])
            {
                Name = $"E4_cutscene_farewell{(chapter.IsLast ? "Temple" : chapter.Friend)}",
            };
        }

        return areas;
    }
}
