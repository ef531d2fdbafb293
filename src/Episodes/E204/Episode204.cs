using Korvani.Episodes.E204.Story;
using Korvani.Episodes.E204.WeatherDressUp;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E204;

/// <summary>Rara's weather garden: what to wear in the sunshine, in the snow and in the rain.</summary>
public sealed class Episode204() : Episode(
    id: "Ep204", Episode204Lines.Title, Episode204Lines.Topic, Episode204Lines.Learnings, Cast.Rara,
    icon: Sprite.Stock("sun-behind-rain-cloud"), Palette.Teal, Stagecraft.Sound.Music.Episode204, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Weather;

    public override IReadOnlyList<Noun> Collectables => Finds.Weather;

    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E204_cutscene_opening" };

    /// <summary>One garden with its washing line, where the weather changes from round to round.</summary>
    /// <remarks>The story of Rara's garden: the chaos monster has blown her clothes off the washing line, and the
    /// weather will not stay the same.
    /// The child helps her dress for each weather, and afterwards her washing line is full again.</remarks>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
        [
            new(Backdrops.Meadow with { Seed = 204 }, Cast.Rara, [new WeatherDressUpScene()]),
        ],
        episode: "E204", place: "Garden",
        static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
        static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });
}
