namespace Korvani.Episodes.E5.Story;

/// <summary>
/// The story of one area. Ava and the child get the valley's play ready for tonight; each host makes something for it with them,
/// and the last area ends with the play itself and a party in the theatre.
/// </summary>
internal sealed record Chapter(string Place, string Prop, string? Gift, Line Hello, Line Task, Line? Thanks)
{
    private static Chapter[] All =>
    [
        new("Town", "artist-palette", "performing-arts", StoryLines.TownHello, StoryLines.TownTask, StoryLines.TownThanks),
        new("Meadow", "leaf-fluttering-in-wind", "flashlight", StoryLines.MeadowHello, StoryLines.MeadowTask, StoryLines.MeadowThanks),
        new("NightSky", "telescope", Gift: null, StoryLines.NightHello, StoryLines.NightTask, Thanks: null),
    ];

    /// <summary>The gifts of the chapters before this one, which already wait at the theatre.</summary>
    public IReadOnlyList<string> EarlierGifts { get; private init; } = [];

    /// <summary>The night's chapter ends with the play, and the party after it.</summary>
    public bool IsLast => Gift is null;

    /// <summary>The meeting of the first area with games follows the opening at once.</summary>
    public bool IsFirst { get; private init; }

    public static float HeightOf(Character character) =>
        character == Cast.Tinky ? 3.6f : character == Cast.Kosmo ? 4.8f : character == Cast.Ava ? 4.2f : 4.6f;

    /// <summary>
    /// Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is
    /// skipped; the chapters keep their places, so the party always follows the night's games.
    /// </summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        var chapters = All;
        var first = areas.Index().FirstOrDefault(each => each.Item.Games.Count > 0).Index;
        foreach (var (index, (area, template)) in areas.Zip(chapters).Index())
        {
            if (area.Games.Count == 0)
                continue;

            var chapter = template with { EarlierGifts = [.. chapters.Take(index).Select(each => each.Gift!)], IsFirst = index == first };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E5_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter, hosts)
            {
                Name = $"E5_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}",
            };
        }

        return areas;
    }
}
