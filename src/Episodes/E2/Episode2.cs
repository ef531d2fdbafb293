using Korvani.Episodes.E2.BakingCake;
using Korvani.Episodes.E2.BakingPizza;
using Korvani.Episodes.E2.BoatRide;
using Korvani.Episodes.E2.BurpingBuildingMaterial;
using Korvani.Episodes.E2.CaptureCreatures;
using Korvani.Episodes.E2.NumberSlide;
using Korvani.Episodes.E2.TransportBuildingMaterial;
using Korvani.Episodes.E2.TreasureMap;
using Korvani.Episodes.E2.TreasureMap2;
using Korvani.Episodes.E2.WhackAShape;
using Korvani.Episodes.E2.WheelOfGame;

namespace Korvani.Episodes.E2;

/// <summary>The Town of Numbers: numbers and shapes.</summary>
public sealed class Episode2 : Episode
{
    public override string Id => "Ep2Num";

    public override Line Title => Episode2Lines.Title;

    public override Line Topic => Episode2Lines.Topic;

    public override Line Learnings => Episode2Lines.Learnings;

    public override Character Host => Cast.Builder;

    public override Sprite Icon => Sprite.Stock("abacus");

    public override Color Color => Palette.Blue;

    public override AudioClip Music => Stagecraft.Sound.Music.Episode2;

    public override MapKind MapKind => MapKind.Older;

    public override IReadOnlyList<Area> Areas { get; } =
    [
        new(Backdrops.Meadow, Cast.Explorer,
        [
            new WheelOfGameScene { Name = "WheelOfShapes" },
            new WhackAShapeScene(),
            new CaptureShapesScene(),
        ]),
        new(Backdrops.Beach, Cast.Captain,
        [
            new TreasureMapScene(),
            new TreasureMapTwoScene { Name = "TreasureMap2" },
            new WhackAShapeScene { Name = "WhackANumber", ShowsNumbers = true },
            new BoatRideScene(),
        ]),
        new(Backdrops.Town, Cast.Builder,
        [
            new BurpingBuildingMaterialScene(),
            new TransportBuildingMaterialScene(),
        ]),
        new(Backdrops.Town with { Seed = 2, Light = Light.Morning }, Cast.Merchant,
        [
            new WheelOfGameScene { Name = "WheelOfFortune", ShowsNumbers = true },
            new CaptureNumbersScene(),
            new NumberSlideScene(),
        ]),
        new(Backdrops.Kitchen, Cast.Baker,
        [
            new CaptureFruitsScene(),
            new TransportBuildingMaterialScene { Name = "TransportBuildingMaterial2", CutsFirst = true },
            new BakingPizzaScene(),
            new BakingCakeScene(),
        ]),
    ];
}
