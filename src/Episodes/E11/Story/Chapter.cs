namespace Korvani.Episodes.E11.Story;

/// <summary>
/// The story of one area. The chaos monster has muddled every clock in Clock Town; each area's host has a clock that has stopped,
/// and once the child has played there, it sweeps to the right time and chimes. The last area ends with a party.
/// </summary>
internal sealed record Chapter(string Place, Line Hello, TimeSpan RightTime)
{
    private static Chapter[] All =>
    [
        new("Room", StoryLines.RoomHello, new TimeSpan(7, 0, 0)),
        new("Town", StoryLines.TownHello, new TimeSpan(10, 30, 0)),
        new("Meadow", StoryLines.MeadowHello, new TimeSpan(3, 0, 0)),
        new("Kitchen", StoryLines.KitchenHello, new TimeSpan(6, 0, 0)),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1 };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E11_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter, hosts) { Name = $"E11_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}" };
        }

        return areas;
    }
}
