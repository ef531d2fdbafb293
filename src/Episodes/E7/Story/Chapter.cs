namespace Korvani.Episodes.E7.Story;

/// <summary>
/// The story of one area. Vita is getting a picnic in the meadow ready; each host shows the child how to look after the body, and gives
/// something for the picnic. The last area with games ends with the picnic itself.
/// </summary>
internal sealed record Chapter(string Place, string Prop, string Gift, Line Hello, Line Task, Line Thanks)
{
    private static Chapter[] All =>
    [
        new("Room", "bathtub", "soap", StoryLines.RoomHello, StoryLines.RoomTask, StoryLines.RoomThanks),
        new("Kitchen", "cooking", "red-apple", StoryLines.KitchenHello, StoryLines.KitchenTask, StoryLines.KitchenThanks),
        new("Meadow", "sunflower", "womans-hat", StoryLines.MeadowHello, StoryLines.MeadowTask, StoryLines.MeadowThanks),
    ];

    /// <summary>The gifts of the chapters before this one, which are already in the picnic basket.</summary>
    public IReadOnlyList<string> EarlierGifts { get; private init; } = [];

    /// <summary>The meeting of the first area with games follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    /// <summary>The last area with games ends with the picnic.</summary>
    public bool IsLast { get; private init; }

    public static float HeightOf(Character character) => character == Cast.Vita ? 4.4f : 4.2f;

    /// <summary>Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => pair.First.Games.Count > 0).ToList();
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with
            {
                EarlierGifts = [.. told.Take(index).Select(each => each.Second.Gift)],
                IsFirst = index == 0,
                IsLast = index == told.Count - 1,
            };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E7_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter, hosts) { Name = $"E7_cutscene_farewell{(chapter.IsLast ? "Picnic" : chapter.Place)}" };
        }

        return areas;
    }
}
