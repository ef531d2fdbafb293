/*
 * Puts the episode together from its scenes: the base constructor takes its identity and look, and
 * the overrides supply the rewards, finds, opening and areas. StoryChapter.TellAround gets three
 * areas, each with a backdrop, a cast member and its games, along with two factories that make the
 * meeting and farewell scenes.
 */
using Korvani.Episodes.E7.BodyCheck;
using Korvani.Episodes.E7.ProtectionHelper;
using Korvani.Episodes.E7.Story;
using Korvani.Episodes.E7.WashingBody;
using Korvani.Episodes.E7.WashingHands;
using Korvani.Episodes.E7.WhatchaX;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E7;

/// <summary>The Healthy House: the body, its senses, and how we look after it.</summary>
public sealed class Episode7() : Episode(
    id: "Ep7Bod", Episode7Lines.Title, Episode7Lines.Topic, Episode7Lines.Learnings, Cast.Vita,
    icon: Sprite.Stock("red-heart"), Palette.Red, Stagecraft.Sound.Music.Episode7, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Sport;

    public override IReadOnlyList<Noun> Collectables => Finds.Body;

    /// <summary>
    /// Built once with the episode, so every read gives the same scene object.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E7_cutscene_opening" };

    /// <summary>
    /// The place names follow the order of the areas, Room, Kitchen, Meadow, so an area that is
    /// added or moved needs the same change in both lists.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Room, Cast.Vita,
        [
            new BrushingTeeth.BrushingTeethScene(),
            new MilktoothMayhem.MilktoothMayhemScene(),
            new Manicure.ManicureScene(),
            new WashingBodyScene(),
            new BodyOverview.BodyOverviewScene(),
        ]),
        new(Backdrops.Kitchen, Cast.Baker,
        [
            new WashingHandsScene(),
            new BodilyNeeds.BodilyNeedsScene(),
            new BodyCheckScene(),
        ]),
        new(Backdrops.Meadow, Cast.Explorer,
        [
            new SenseSortingScene(),
            new ProtectionMatchingScene(),
        ]),
    ],
    episode: "E7", places: ["Room", "Kitchen", "Meadow"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name },
    ending: "Picnic");
}
