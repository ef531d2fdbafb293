using Korvani.Episodes.E2.BakingCake;
using Korvani.Episodes.E2.BakingPizza;
using Korvani.Episodes.E2.BoatRide;
using Korvani.Episodes.E2.BridgeOfNumbers;
using Korvani.Episodes.E2.BurpingBuildingMaterial;
using Korvani.Episodes.E2.CaptureCreatures;
using Korvani.Episodes.E2.ConstructionScale;
using Korvani.Episodes.E2.MarketScale;
using Korvani.Episodes.E2.NumberSlide;
using Korvani.Episodes.E2.PutInNumbers;
using Korvani.Episodes.E2.RebuildTheHouse;
using Korvani.Episodes.E2.Story;
using Korvani.Episodes.E2.TransportBuildingMaterial;
using Korvani.Episodes.E2.TreasureMap;
using Korvani.Episodes.E2.TreasureMap2;
using Korvani.Episodes.E2.WhackAShape;
using Korvani.Episodes.E2.WheelOfGame;

namespace Korvani.Episodes.E2;

/// <summary>The Town of Numbers: numbers and shapes.</summary>
public sealed class Episode2() : Episode(
    id: "Ep2Num", Episode2Lines.Title, Episode2Lines.Topic, Episode2Lines.Learnings, Cast.Builder,
    icon: Sprite.Stock("abacus"), Palette.Blue, Stagecraft.Sound.Music.Episode2, MapKind.Older)
{
    public override CutsceneScene Opening { get; } = new AwakeningScene { Name = "E2_cutscene_awakeningRobin" };

    public override IReadOnlyList<Area> Areas { get; } = Chapter.TellAround(
    [
        new(Backdrops.Meadow, Cast.Explorer,
        [
            new WheelOfGameScene { Name = "WheelOfShapes" },
            new PutInNumbersScene(),
            new WhackAShapeScene(),
            new CaptureShapesScene(),
        ]),
        new(Backdrops.Beach, Cast.Captain,
        [
            new BoatRideScene(),
            new TreasureMapScene(),
            new BridgeOfNumbersScene(),
            new TreasureMapTwoScene { Name = "TreasureMap2" },
            new WhackAShapeScene { Name = "WhackANumber", ShowsNumbers = true },
        ]),
        new(Backdrops.Town, Cast.Builder,
        [
            new BurpingBuildingMaterialScene(),
            new ConstructionScaleScene(),
            new TransportBuildingMaterialScene(),
            new RebuildTheHouseScene(),
        ]),
        new(Backdrops.Town with { Seed = 2, Light = Light.Morning }, Cast.Merchant,
        [
            new WheelOfGameScene { Name = "WheelOfFortune", ShowsNumbers = true },
            new MarketScaleScene(),
            new CaptureNumbersScene(),
            new BridgeOfNumbersScene { Name = "BridgeOfNumbers2", Bridge = Bridge.Market },
            new NumberSlideScene(),
        ])
        {
            Place = Episode2Lines.Market,
        },
        new(Backdrops.Kitchen, Cast.Baker,
        [
            new CaptureFruitsScene(),
            new BakingPizzaScene(),
            new TransportBuildingMaterialScene { Name = "TransportBuildingMaterial2", CutsFirst = true },
            new BakingCakeScene(),
        ]),
    ]);
}
