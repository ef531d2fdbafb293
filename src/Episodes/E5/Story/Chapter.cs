namespace Korvani.Episodes.E5.Story;

/// <summary>
/// The story of one area. Frieda the painter is getting the valley's play ready for tonight; each host makes something for it with
/// the child, and the last area ends with the play itself and a party in the theatre.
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

    /// <summary>
    /// Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is
    /// skipped; the chapters keep their places, so the party always follows the night's games.
    /// </summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        var chapters = All;
        foreach (var (index, (area, template)) in areas.Zip(chapters).Index())
        {
            if (area.Games.Count == 0)
                continue;

            var chapter = template with { EarlierGifts = [.. chapters.Take(index).Select(each => each.Gift!)] };
            area.Games[0].Before = new MeetingScene(area, chapter) { Name = $"E5_cutscene_meeting{chapter.Place}" };
            area.Games[^1].After = new FarewellScene(area, chapter, hosts)
            {
                Name = $"E5_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}",
            };
        }

        return areas;
    }
}
