using Korvani.Episodes.E13.AnimalMaker;
using Korvani.Episodes.E13.AnimalSounds;
using Korvani.Episodes.E13.AnimalStyling;
using Korvani.Episodes.E13.BeautyBreak;
using Korvani.Episodes.E13.CamoChameleon;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.LifeCycle;
using Korvani.Episodes.E13.OddAnimalOut;
using Korvani.Episodes.E13.PawPrints;
using Korvani.Episodes.E13.PenguinHuddle;
using Korvani.Episodes.E13.PhotoSafari;
using Korvani.Episodes.E13.PredatorMaze;
using Korvani.Episodes.E13.RiverRide;
using Korvani.Episodes.E13.Story;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Savegames.Records;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E13;

/// <summary>The Animal Journey: the animals of four biomes, their classes, calls and tracks, gathered in Asa's travel guide.</summary>
public sealed class Episode13() : Episode(
    id: "Ep13Ani", Episode13Lines.Title, Episode13Lines.Topic, Episode13Lines.Learnings, Cast.Asa,
    icon: Sprite.Stock("paw-prints"), Palette.Green, Stagecraft.Sound.Music.Episode13, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Travel;

    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E13_cutscene_opening" };

    public override IReadOnlyList<Area> Areas { get; } = StoryChapter.TellAround(
    [
        new(Backdrops.Forest, Cast.Asa,
        [
            new PawPrintsScene(), new TravelGuideScene { Name = "TravelGuide" },
            new PhotoSafariScene { Name = "SafariForest", Biome = EAnimalBiome.Forest },
            new RiverRideScene { Name = "RiverRideForest", Biome = EAnimalBiome.Forest },
            new AnimalSoundsScene { Name = "AnimalSoundsForest", Biome = EAnimalBiome.Forest },
            new LifeCycleScene { Name = "LifeCycle" },
        ]),
        new(Backdrops.Savanna, Cast.Asa,
        [
            new PawPrintsScene { Name = "PawPrintsSavanna", Biome = EAnimalBiome.Grassland },
            new PhotoSafariScene { Name = "SafariSavanna", Biome = EAnimalBiome.Grassland },
            new RiverRideScene { Name = "RiverRideSavanna", Biome = EAnimalBiome.Grassland },
            new CamoChameleonScene { Name = "CamoChameleon" },
            new PredatorMazeScene { Name = "PredatorMaze" },
            new BeautyBreakScene { Name = "BeautyBreak" },
        ]),
        new(Backdrops.Desert, Cast.Asa,
        [
            new PawPrintsScene { Name = "PawPrintsDesert", Biome = EAnimalBiome.Desert },
            new PhotoSafariScene { Name = "SafariDesert", Biome = EAnimalBiome.Desert },
            new RiverRideScene { Name = "RiverRideDesert", Biome = EAnimalBiome.Desert },
            new OddAnimalOutScene { Name = "OddAnimalOut" },
            new AnimalStylingScene { Name = "AnimalStyling" },
        ]),
        new(Backdrops.PolarSnow, Cast.Asa,
        [
            new PawPrintsScene { Name = "PawPrintsTundra", Biome = EAnimalBiome.Tundra },
            new PhotoSafariScene { Name = "SafariTundra", Biome = EAnimalBiome.Tundra },
            new RiverRideScene { Name = "RiverRideTundra", Biome = EAnimalBiome.Tundra },
            new PenguinHuddleScene { Name = "PenguinHuddle" },
            new AnimalMakerScene { Name = "AnimalMaker" },
        ]),
    ],
    episode: "E13", places: ["Forest", "Savanna", "Desert", "Tundra"],
    static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
    static (area, chapter, name) => new FarewellScene(area, chapter) { Name = name },
    tells: static game => game is not TravelGuideScene);

    private TravelGuideScene Guide => Games.OfType<TravelGuideScene>().Single();

    /// <summary>The travel guide opens after the first game and blocks nothing: the game after it opens with the one before.</summary>
    public override string UnlockChart
    {
        get
        {
            var road = Games.ToList();
            var at = road.IndexOf(Guide);
            return at > 0 && at < road.Count - 1 ? $"{road[at - 1].Name} --> {road[at + 1].Name}" : "";
        }
    }

    public override void DressMap(MapDressing map) => TravelGuideMap.Dress(map, Guide);

    /// <summary>The games between them unlock every entry of every animal, so that the travel guide ends complete.</summary>
    public override IEnumerable<string> LeftUndone(EpisodeData record)
    {
        var text = record.MiniGameData.Find(game => game.MiniGameName == Guide.Config.MiniGameName)?.CustomSaveData ?? "";
        var guide = TravelGuideSaveController.Parse(text, out _);
        if (guide is { AllAnimalsUnlocked: true })
            yield break;
        var locked = guide?.Animals.Sum(static animal =>
            new[] { animal.PhotoUnlocked, animal.AnimalClassUnlocked, animal.SoundUnlocked, animal.FootprintUnlocked }
                .Count(static open => !open));
        yield return $"The travel guide is not complete: {locked?.ToString() ?? "every"} of its entries are still locked.";
    }

    public override IReadOnlyList<Noun> Collectables => [Nouns.Fox, Nouns.Owl, Nouns.Zebra, Nouns.Camel, Nouns.PolarBear];
}
