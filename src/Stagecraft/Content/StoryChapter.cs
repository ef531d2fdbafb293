namespace Korvani.Stagecraft.Content;

/// <summary>
/// A part of an episode's story told around one area: its place, which names its cutscenes, and whether it is the first part, whose
/// meeting follows the opening at once, or the last, whose farewell ends the story.
/// </summary>
public sealed record StoryChapter(string Place, bool IsFirst, bool IsLast)
{
    /// <summary>The places whose parts were told before this one, in order: what they brought back is there already.</summary>
    public IReadOnlyList<string> Before { get; init; } = [];

    /// <summary>How many parts were told before this one.</summary>
    public int Index => Before.Count;

    /// <summary>How many parts the story has: areas without games tell none.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The hosts of all the episode's areas, each once, in the order of the areas: who comes to the party.</summary>
    public IReadOnlyList<Character> Hosts { get; init; } = [];

    /// <summary>
    /// Puts a meeting before each area's first game and a farewell after its last; an area without games is skipped. The scenes are
    /// named "{episode}_cutscene_meeting{place}{n}" and "{episode}_cutscene_farewell{place}{n}", the last farewell
    /// "{episode}_cutscene_farewellParty"; each factory gets the area, its chapter and the name.
    /// </summary>
    public static IReadOnlyList<Area> TellAround(
        IReadOnlyList<Area> areas, string episode, string place,
        Func<Area, StoryChapter, string, CutsceneScene> meeting, Func<Area, StoryChapter, string, CutsceneScene> farewell) =>
        Tell(areas, episode, (_, told) => $"{place}{told}", meeting, farewell, ending: "Party", static _ => true);

    /// <summary>
    /// Puts a meeting before each area's first told game and a farewell after its last; the area at each index has the place at that
    /// index, and an area without told games is skipped. The scenes are named "{episode}_cutscene_meeting{place}" and
    /// "{episode}_cutscene_farewell{place}", the last farewell "{episode}_cutscene_farewell{ending}". Only the games that
    /// <paramref name="tells"/> accepts carry the story; by default all do.
    /// </summary>
    public static IReadOnlyList<Area> TellAround(
        IReadOnlyList<Area> areas, string episode, IReadOnlyList<string> places,
        Func<Area, StoryChapter, string, CutsceneScene> meeting, Func<Area, StoryChapter, string, CutsceneScene> farewell,
        string ending = "Party", Func<MiniGameScene, bool>? tells = null)
    {
        if (places.Count < areas.Count)
            throw new ArgumentException($"{episode} has {areas.Count} areas but only {places.Count} places for their stories.",
                nameof(places));

        return Tell(areas, episode, (index, _) => places[index], meeting, farewell, ending, tells ?? (static _ => true));
    }

    private static IReadOnlyList<Area> Tell(
        IReadOnlyList<Area> areas, string episode, Func<int, int, string> placeOf,
        Func<Area, StoryChapter, string, CutsceneScene> meeting, Func<Area, StoryChapter, string, CutsceneScene> farewell,
        string ending, Func<MiniGameScene, bool> tells)
    {
        var told = areas.Index().Where(each => each.Item.Games.Any(tells)).ToList();
        var hosts = areas.Select(area => area.Host).Distinct().ToList();
        var places = told.Select((each, index) => placeOf(each.Index, index)).ToList();
        foreach (var (index, (_, area)) in told.Index())
        {
            var chapter = new StoryChapter(places[index], IsFirst: index == 0, IsLast: index == told.Count - 1)
            {
                Before = places[..index],
                Count = told.Count,
                Hosts = hosts,
            };
            var games = area.Games.Where(tells).ToList();
            games[0].Before = meeting(area, chapter, $"{episode}_cutscene_meeting{chapter.Place}");
            games[^1].After = farewell(area, chapter, $"{episode}_cutscene_farewell{(chapter.IsLast ? ending : chapter.Place)}");
        }

        return areas;
    }
}
