using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;

namespace Korvani.Episodes.E13.Story;

/// <summary>
/// The story of one biome. The chaos monster has blown the pages out of Asa's travel guide; in each biome the child meets its animals in
/// the games, and that biome's pages fly back into the book. After the last biome the book is whole, and everyone celebrates.
/// </summary>
internal sealed record Chapter(string Place, EAnimalBiome Biome, Line Hello)
{
    private static Chapter[] All =>
    [
        new("Forest", EAnimalBiome.Forest, StoryLines.ForestHello),
        new("Savanna", EAnimalBiome.Grassland, StoryLines.SavannaHello),
        new("Desert", EAnimalBiome.Desert, StoryLines.DesertHello),
        new("Tundra", EAnimalBiome.Tundra, StoryLines.TundraHello),
    ];

    /// <summary>The meeting of the first area follows the opening at once, so it is short and waits for no tap.</summary>
    public bool IsFirst { get; private init; }

    public bool IsLast { get; private init; }

    /// <summary>The animals whose pages come back after this biome's games.</summary>
    public IReadOnlyList<AnimalConfig> Pages => [.. Animals.In(Biome)];

    /// <summary>Puts the meeting in each biome before its first game, and its farewell after its last; an area without games is skipped.</summary>
    public static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var told = areas.Zip(All).Where(pair => Told(pair.First).Any()).ToList();
        foreach (var (index, (area, template)) in told.Index())
        {
            var chapter = template with { IsFirst = index == 0, IsLast = index == told.Count - 1 };
            Told(area).First().Before = new MeetingScene(area, chapter) { Name = $"E13_cutscene_meeting{chapter.Place}" };
            var farewell = chapter.IsLast ? "Party" : chapter.Place;
            Told(area).Last().After = new FarewellScene(area, chapter) { Name = $"E13_cutscene_farewell{farewell}" };
        }

        return areas;
    }

    /// <summary>The games that the story is told around: the travel guide is a place to visit, not a step of the story.</summary>
    private static IEnumerable<MiniGameScene> Told(Area area) => area.Games.Where(static game => game is not TravelGuideScene);
}
