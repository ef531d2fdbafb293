/*
 * Describes one episode of the game as data: its identity, its rewards, its opening and the tour
 * of areas that the child plays through. The constructor hands the fixed facts to the base class,
 * and the overrides supply the rest. Nineteen mini-games are spread over four areas with a host
 * each, and StoryChapter.TellAround receives two factories, for the meeting and the farewell
 * scenes that belong to an area.
 */
using Korvani.Episodes.E10.AutorunnerOrders;
using Korvani.Episodes.E10.BasketCase;
using Korvani.Episodes.E10.BoatRideRedux;
using Korvani.Episodes.E10.BurpingStickers;
using Korvani.Episodes.E10.CardMatching1to10;
using Korvani.Episodes.E10.ComparingStickers;
using Korvani.Episodes.E10.CrocTower;
using Korvani.Episodes.E10.FishingNumbers;
using Korvani.Episodes.E10.FuelFrenzy;
using Korvani.Episodes.E10.LocoCroco;
using Korvani.Episodes.E10.MakingIceCream;
using Korvani.Episodes.E10.Map;
using Korvani.Episodes.E10.NumberCrush;
using Korvani.Episodes.E10.OrderlyConductor;
using Korvani.Episodes.E10.OrderlyContructor;
using Korvani.Episodes.E10.PhotoSafariNumbers;
using Korvani.Episodes.E10.RecaptureNumbers;
using Korvani.Episodes.E10.SnackRush;
using Korvani.Episodes.E10.StickerGiveaway;
using Korvani.Episodes.E10.Story;
using Korvani.Episodes.E10.TelephoneTerror;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E10;

/// <summary>The Number Fair: comparing amounts and numbers, putting things in order and counting to ten.</summary>
public sealed class Episode10() : Episode(
    id: "Ep10Cnt", Episode10Lines.Title, Episode10Lines.Topic, Episode10Lines.Learnings, Cast.Zodi,
    icon: Sprite.Stock("input-numbers"), Palette.Teal, Stagecraft.Sound.Music.Episode10, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Fair;

    public override IReadOnlyList<Noun> Collectables => Finds.Counting;

    /// <summary>
    /// Built once with the episode, so repeated reads return the same scene object; the same holds
    /// for the areas.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E10_cutscene_opening" };

    /// <summary>
    /// The order in these lists is the order handed to the story. The names in places follow the
    /// same order as the areas, Town to Kitchen, so an area that is added, moved or removed needs
    /// the same change there.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Town, Cast.Merchant, [new BasketCaseScene(), new StickerGiveawayScene(), new ComparingStickersScene(),
            new AutorunnerOrdersScene(), new BurpingStickersScene()]),
        new(Backdrops.Riverside, Cast.Captain, [new CrocTowerScene(), new LocoCrocoScene(), new FishingNumbersScene(),
            new BoatRideReduxScene(), new OrderlyConductorScene()]),
        new(Backdrops.Road, Cast.Builder, [new RecaptureNumbersScene(), new TelephoneTerrorScene(), new FuelFrenzyScene(),
            new PhotoSafariNumbersScene(), new OrderlyConstructorScene()]),
        new(Backdrops.Kitchen, Cast.Baker, [new SnackRushScene(), new CardMatching1to10Scene(), new MakingIceCreamScene(),
            new NumberCrushScene()]),
    ],
    episode: "E10", places: ["Town", "Riverside", "Road", "Kitchen"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name });

    public override void DressMap(MapDressing map) => FairMap.Dress(map);
}
