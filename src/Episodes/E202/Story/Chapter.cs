using Korvani.Episodes.E202.Cutscenes.MeetingFlexi;

namespace Korvani.Episodes.E202.Story;

/// <summary>
/// The story of one part of Leo's friendship festival. A quarrel has blown out the festival's heart lanterns; in each part its host
/// says what has gone wrong among the friends there, and once the child has played there, that part's lantern glows again. After the
/// last part every lantern glows, and the festival begins.
/// </summary>
internal sealed record Chapter(string Place, Line Hello)
{
    private static Chapter[] All =>
    [
        new("Meadow", StoryLines.MeadowHello),
        new("River", StoryLines.RiverHello),
        new("Beach", StoryLines.BeachHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>How many lanterns glow already when this part's story is told.</summary>
    public int Glowing { get; private init; }

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1, Glowing = index };
            area.Games[0].Before = area.Host == Cast.Flexi
                ? new MeetingFlexiScene(area, chapter) { Name = "E202_cutscene_meetingFlexi" }
                : new MeetingScene(area, chapter) { Name = $"E202_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter) { Name = $"E202_cutscene_farewell{(chapter.IsLast ? "Festival" : chapter.Place)}" };
        }

        return areas;
    }
}
