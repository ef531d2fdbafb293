using Korvani.Episodes.E200.CharacterWallpaperPuzzle;
using Korvani.Episodes.E200.Duplicates;
using Korvani.Episodes.E200.Story;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E200;

/// <summary>Bolu's Screen World: looking closely, comparing pictures and putting a picture back together on a screen,
/// with time for a break.</summary>
/// <remarks>The story of Bolu's screen world: Bolu lives in the laptop and wants to play; the first game is met
/// at once, and after the last one
/// Bolu switches the screen off for a break, and everyone dances.</remarks>
public sealed class Episode200() : Episode(
    id: "Ep200", Episode200Lines.Title, Episode200Lines.Topic, Episode200Lines.Learnings, Cast.Bolu,
    icon: Sprite.Stock("laptop"), Palette.Blue, Stagecraft.Sound.Music.Episode200, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Screens;

    public override IReadOnlyList<Noun> Collectables => Finds.Screens;

    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E200_cutscene_opening" };

    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
        [
            new(Backdrops.Room, Cast.Bolu, [new DuplicatesScene(), new CharacterWallpaperPuzzleScene()]),
        ],
        episode: "E200", place: "Room",
        static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
        static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });
}
