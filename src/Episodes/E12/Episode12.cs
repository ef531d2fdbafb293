/*
 * Describes one episode to the base class: fixed data such as texts, host, colour and music goes
 * through the constructor, the rest through overrides. The areas, their games and the opening are
 * built once with the episode and kept. StoryChapter.TellAround gets four areas and four place
 * names, so a new area needs a place too, and two static factories that make the meeting and
 * farewell scenes. StitchAToyScene appears twice in the workshop, the second with its own name and
 * IsFree set.
 */
using Korvani.Episodes.E12.BuildACairn;
using Korvani.Episodes.E12.FashionCounsel;
using Korvani.Episodes.E12.FlowerOrchestra;
using Korvani.Episodes.E12.FruitOrchestra;
using Korvani.Episodes.E12.FruitTower;
using Korvani.Episodes.E12.GroceryRun;
using Korvani.Episodes.E12.HideAndHustle;
using Korvani.Episodes.E12.Map;
using Korvani.Episodes.E12.PackAShoppingBag;
using Korvani.Episodes.E12.RarasToyRoutine;
using Korvani.Episodes.E12.ShadowHunt;
using Korvani.Episodes.E12.ShelfOrganizer;
using Korvani.Episodes.E12.SortingChaos;
using Korvani.Episodes.E12.StitchAToy;
using Korvani.Episodes.E12.Story;
using Korvani.Episodes.E12.TextileTumult;
using Korvani.Episodes.E12.ToySlide;
using Korvani.Episodes.E12.ToyTetris;
using Korvani.Episodes.E12.VisitorGuidance;
using Korvani.Episodes.E12.Vivozozs;
using Korvani.Episodes.E12.WaterStreams;
using Korvani.Episodes.E12.WhereIsVuvu;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E12;

/// <summary>Tidy-up Town: sorting by colour, shape and kind, following patterns and searching for what is hidden.</summary>
public sealed class Episode12() : Episode(
    id: "Ep12Sor", Episode12Lines.Title, Episode12Lines.Topic, Episode12Lines.Learnings, Cast.Vuvu,
    icon: Sprite.Stock("basket"), Palette.Green, Stagecraft.Sound.Music.Episode12, MapKind.Component)
{
    /// <summary>
    /// Read from RoomToys at each access, so the episode keeps no list of its own.
    /// </summary>
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Tidying;

    /// <summary>
    /// Like the crystal rewards, this passes on a shared list and does not copy it.
    /// </summary>
    public override IReadOnlyList<Noun> Collectables => Finds.Tidying;

    /// <summary>
    /// An initializer, not an arrow: each read gives the same scene object, where an arrow would
    /// build a new one.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E12_cutscene_opening" };

    /// <summary>Each area has room for about five games.</summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Meadow, Cast.Rerev, [new WhereIsVuvuScene(), new VivozozsScene(), new VisitorGuidanceScene(),
            new HideAndHustleScene(), new ToySlideScene()]),
        new(Backdrops.Workshop, Cast.Zade, [new ToyTetrisScene(), new StitchAToyScene(),
            new StitchAToyScene { Name = "StitchAFreeToy", IsFree = true }, new FashionCounselScene(), new RarasToyRoutineScene()]),
        new(Backdrops.Town, Cast.Vezor, [new SortingChaosScene(), new ShelfOrganizerScene(), new ShadowHuntScene(),
            new PackAShoppingBagScene(), new GroceryRunScene(), new TextileTumultScene()]),
        new(Backdrops.Riverside, Cast.Ziziv, [new WaterStreamsScene(), new FruitTowerScene(), new BuildACairnScene(),
            new FlowerOrchestraScene(), new FruitOrchestraScene()]),
    ],
    episode: "E12", places: ["Park", "Toyshop", "Shop", "Garden"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });

    /// <summary>
    /// Keeps no map state here; TidyMap does all the work on the dressing it is handed.
    /// </summary>
    public override void DressMap(MapDressing map) => TidyMap.Dress(map);
}
