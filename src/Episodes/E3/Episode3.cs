/*
 * Puts the third episode together: its title data, its opening scene, the guests to collect and
 * four areas with their mini-games. The base constructor takes the fixed data, and the properties
 * supply the rest. The areas are a backdrop, a host and a list of scenes each, passed together
 * through Chapter.TellAround. A new game is added by putting its scene into the list of the area
 * where it belongs.
 */
using Korvani.Episodes.E3.AnimalMaze;
using Korvani.Episodes.E3.BurpingVehicleParts;
using Korvani.Episodes.E3.CaptureFood;
using Korvani.Episodes.E3.ColourCave;
using Korvani.Episodes.E3.ColouringBook;
using Korvani.Episodes.E3.JoyRide;
using Korvani.Episodes.E3.RoadOfNumbers;
using Korvani.Episodes.E3.Story;
using Korvani.Episodes.E3.ZodisJoyRide;
using Korvani.Episodes.E3.VehicleRace;
using Korvani.Episodes.E3.VehicleSelection;

namespace Korvani.Episodes.E3;

/// <summary>Zodi's Big Garden Party: English.</summary>
public sealed class Episode3() : Episode(
    id: "Ep3Eng", Episode3Lines.Title, Episode3Lines.Topic, Episode3Lines.Learnings, Cast.Zodi,
    icon: Sprite.Stock("balloon"), Palette.Red, Stagecraft.Sound.Music.Episode3, MapKind.Component)
{
    /// <summary>
    /// Created once with the episode, so each reading gives the same scene object.
    /// </summary>
    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E3_cutscene_opening" };

    /// <summary>Little garden guests, found along the road to the party.</summary>
    public override IReadOnlyList<Noun> Collectables => [Nouns.Bee, Nouns.Butterfly, Nouns.Duck, Nouns.Rabbit, Nouns.Turtle, Nouns.Penguin];

    /// <summary>
    /// An initialiser, not a computed property: the scenes are created once and shared by all
    /// readers, whereas Collectables above builds a new list at each reading. The cave holds both
    /// colour games of Dovu, first the fruits and later the colouring book. Some scenes are written
    /// with their namespace because it is not imported at the top.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } = Chapter.TellAround(
    [
        new(Backdrops.Road, Cast.Zodi,
        [
            new VehicleGenerator.VehicleGeneratorScene(),
            new VehicleSelectionScene(),
            new RoadOfNumbersScene(),
            new VehicleRaceScene(),
            new SpotColouredVehicles.SpotColouredVehiclesScene(),
            new BurpingVehiclePartsScene(),
        ]),
        new(Backdrops.Cave, Cast.Dovu,
        [
            new ColourHelper.ColourHelperScene(),
            new ColourCaveScene(),
            new ColouringBookScene(),
            new Balloons.BalloonsScene(),
            new FlyingObjects.FlyingObjectsScene(),
        ]),
        new(Backdrops.Forest, Cast.Vorivo,
        [
            new AnimalEmotionsGenerator.AnimalEmotionsGeneratorScene(),
            new MatchingAnimalEmotions.MatchingAnimalEmotionsScene(),
            new AnimalMazeScene(),
            new JoyRideScene(),
            new ZodisJoyRideScene(),
        ]),
        new(Backdrops.Meadow with { Light = Light.Evening }, Cast.Zodi,
        [
            new SmoothieMaker.SmoothieMakerScene(),
            new FruitSalad.FruitSaladScene(),
            new FlyingFood.FlyingFoodScene(),
            new CaptureFoodScene(),
            new GardenParty.GardenPartyScene(),
        ])
        {
            // Of the four areas, only this last one sets a quest.
            Quest = new(Cast.Ava, Nouns.Flower) { Distraction = Nouns.Stone },
        },
    ]);
}
