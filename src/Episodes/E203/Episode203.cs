using Korvani.Episodes.E203.BalloonPop;
using Korvani.Episodes.E203.GuidedReading;
using Korvani.Episodes.E203.Repair;
using Korvani.Episodes.E203.Story;
using Korvani.Episodes.E203.StorySearch;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E203;

/// <summary>Ziziv's letter town: hearing letters' sounds, finding them in words, and listening to stories and reading along.</summary>
public sealed class Episode203() : Episode(
    id: "Ep203", Episode203Lines.Title, Episode203Lines.Topic, Episode203Lines.Learnings, Cast.Ziziv,
    icon: Sprite.Stock("books"), Palette.Teal, Stagecraft.Sound.Music.Episode203, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Fairytale;

    public override IReadOnlyList<Noun> Collectables => Finds.Stories;

    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E203_cutscene_opening" };

    /// <summary>The letters out in the street, and the stories in the library.</summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Town, Cast.Ziziv, [new RepairScene(), new BalloonPopScene()]),
        new(Backdrops.Library, Cast.Zade, [new StorySearchScene(), new GuidedReadingScene()]),
    ],
    episode: "E203", places: ["Street", "Library"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });
}
