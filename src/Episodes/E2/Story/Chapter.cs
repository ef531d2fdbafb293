namespace Korvani.Episodes.E2.Story;

/// <summary>
/// The story of one area. The monsters have hidden the numerals of the town clock; each friend needs the child's help, and finds some of
/// them on the way.
/// </summary>
internal sealed record Chapter(string Friend, string Prop, Line Hello, Line Trouble, Line Thanks, int FirstNumeral, int LastNumeral)
{
    private static Chapter[] All =>
    [
        new("Lilu", "compass", StoryLines.LiluHello, StoryLines.LiluTrouble, StoryLines.LiluThanks, 1, 2),
        new("Nino", "anchor", StoryLines.NinoHello, StoryLines.NinoTrouble, StoryLines.NinoThanks, 3, 4),
        new("Sirius", "toolbox", StoryLines.SiriusHello, StoryLines.SiriusTrouble, StoryLines.SiriusThanks, 5, 6),
        new("Badum", "basket", StoryLines.BadumHello, StoryLines.BadumTrouble, StoryLines.BadumThanks, 7, 9),
        new("Momo", "bowl-with-spoon", StoryLines.MomoHello, StoryLines.MomoTrouble, StoryLines.MomoThanks, 10, TownClock.Hours),
    ];

    public bool IsLast => LastNumeral == TownClock.Hours;

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        foreach (var (area, chapter) in areas.Zip(All))
        {
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E2_cutscene_meeting{chapter.Friend}" };
            area.Games[^1].After = new FarewellScene(area.Host, chapter, [.. areas.Select(each => each.Host)])
            {
                Name = $"E2_cutscene_farewell{(chapter.IsLast ? "World" : chapter.Friend)}",
            };
        }

        return areas;
    }
}
