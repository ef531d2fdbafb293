using Korvani.Episodes.E206.DominoShapes;
using Korvani.Episodes.E206.DownhillDevils;
using Korvani.Episodes.E206.HuddleCuddle;
using Korvani.Episodes.E206.Map;
using Korvani.Episodes.E206.Story;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E206;

/// <summary>Zade's toy workshop: shapes that fit together, and things that roll, slide and tumble.</summary>
public sealed class Episode206() : Episode(
    id: "Ep206", Episode206Lines.Title, Episode206Lines.Topic, Episode206Lines.Learnings, Cast.Zade,
    icon: Sprite.Stock("toolbox"), Palette.Orange, Stagecraft.Sound.Music.Episode206, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Workshop;

    public override IReadOnlyList<Noun> Collectables => Finds.Workshop;

    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E206_cutscene_opening" };

    /// <summary>The workbench with its shapes, and the hill behind the workshop where things roll.</summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Workshop with { Seed = 206 }, Cast.Zade, [new DominoShapesScene(), new HuddleCuddleScene()]),
        new(Backdrops.Meadow with { Seed = 2061 }, Cast.Zade, [new DownhillDevilsScene()]),
    ],
    episode: "E206", places: ["Workbench", "Hill"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });

    /// <summary>A tower of books beside Zade that grows with the child's wins, and a podium of who has won most.</summary>
    public override void DressMap(MapDressing map) => WorkshopMap.Dress(map, [.. Games]);
}
