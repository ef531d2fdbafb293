namespace Korvani.Episodes.E6.Story;

/// <summary>
/// The story of one area. Asa the ranger is getting the valley ready for the summer party; each host needs the child's help first, and
/// gives something for the party in thanks.
/// </summary>
internal sealed record Chapter(string Place, string Prop, string Gift, Line Hello, Line Trouble, Line Thanks)
{
    private static Chapter[] All =>
    [
        new("Meadow", "wilted-flower", "bouquet", StoryLines.MeadowHello, StoryLines.MeadowTrouble, StoryLines.MeadowThanks),
        new("Forest", "mushroom", "blueberries", StoryLines.ForestHello, StoryLines.ForestTrouble, StoryLines.ForestThanks),
        new("River", "fish", "red-paper-lantern", StoryLines.RiverHello, StoryLines.RiverTrouble, StoryLines.RiverThanks),
    ];

    /// <summary>The gifts of the chapters before this one, which are already waiting for the party.</summary>
    public IReadOnlyList<string> EarlierGifts { get; private init; } = [];

    public bool IsLast { get; private init; }

    /// <summary>
    /// Puts the meeting with each area's host before its first game, and the farewell after its last. An area without games is skipped,
    /// and so are games that are not part of the story, such as the park that the child keeps.
    /// </summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas, Func<MiniGameScene, bool> isInStory)
    {
        var told = areas.Zip(All)
            .Select(pair => (Area: pair.First, Chapter: pair.Second, Games: pair.First.Games.Where(isInStory).ToList()))
            .Where(each => each.Games.Count > 0)
            .ToList();
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        var park = areas.SelectMany(area => area.Games).FirstOrDefault(game => !isInStory(game));
        foreach (var (index, (area, template, games)) in told.Index())
        {
            var chapter = template with { EarlierGifts = [.. told.Take(index).Select(each => each.Chapter.Gift)], IsLast = index == told.Count - 1 };
            games[0].Before = new MeetingScene(area, chapter) { Name = $"E6_cutscene_meeting{chapter.Place}" };
            games[^1].After = new FarewellScene(area, chapter, hosts, park)
            {
                Name = $"E6_cutscene_farewell{(chapter.IsLast ? "Party" : chapter.Place)}",
            };
        }

        return areas;
    }
}
