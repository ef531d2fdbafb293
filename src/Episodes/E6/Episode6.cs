using Korvani.Episodes.E6.AnimalSounds;
using Korvani.Episodes.E6.AnimalsOfX;
using Korvani.Episodes.E6.BeeMaze;
using Korvani.Episodes.E6.CaptureAnimals;
using Korvani.Episodes.E6.CardMatching;
using Korvani.Episodes.E6.CleanUpJoyride;
using Korvani.Episodes.E6.ConnectingFungi;
using Korvani.Episodes.E6.CreateEcosystem;
using Korvani.Episodes.E6.GrowingPlants;
using Korvani.Episodes.E6.LeavesRace;
using Korvani.Episodes.E6.Map;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.PhotoSafari;
using Korvani.Episodes.E6.SavingResources;
using Korvani.Episodes.E6.Story;
using Korvani.Episodes.E6.WaterCycle;
using Korvani.Stagecraft.Avatars;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Episodes.E6;

/// <summary>The Green Valley: nature and ecology, with the nature park that the child keeps.</summary>
public sealed class Episode6() : Episode(
    id: "Ep6Nat", Episode6Lines.Title, Episode6Lines.Topic, Episode6Lines.Learnings, Cast.Asa,
    icon: Sprite.Stock("deciduous-tree"), Palette.Green, Stagecraft.Sound.Music.Episode6, MapKind.Component)
{
    public override IReadOnlyList<Noun> CrystalRewards => RoomToys.Garden;

    public override CutsceneScene Opening { get; } = new OpeningScene { Name = "E6_cutscene_opening" };

    public override IReadOnlyList<Noun> Collectables => [Nouns.Butterfly, Nouns.Snail, Nouns.Frog, Nouns.Hedgehog, Nouns.Mushroom];

    public override IReadOnlyList<Area> Areas { get; } = TellAround(
    [
        new(Backdrops.Meadow, Cast.Asa, WithPark([new WaterCycleScene(), new GrowingPlantsScene(), new BeeMazeScene()])),
        new(Backdrops.Forest, Cast.Explorer, [new ConnectingFungiScene(), new CreateAnEcosystemScene(), new CardMemoryScene(),
            new AnimalsOfTheHabitatScene(), new AnimalSoundsScene(), new CaptureAnimalsScene(), new PhotoSafariScene()]),
        new(Backdrops.Riverside, Cast.Blub, [new LeavesRaceScene(), new SavingResourcesScene(), new CleanUpJoyrideScene()]),
    ]);

    /// <summary>The park opens beside the road and does not block it: the game after it also opens with the game before.</summary>
    public override string UnlockChart =>
        Areas[0].Games is [var first, NatureParkScene, var third, ..] ? $"{first.Name} --> {third.Name}" : "";

    private NatureParkScene Park => Games.OfType<NatureParkScene>().Single();

    /// <summary>The standard prizes of the areas, and the gifts of the park's letterbox.</summary>
    protected override IEnumerable<DataAsset> Configs()
    {
        var rewards = Wardrobe.Current.RewardsOf(Config);
        rewards.RewardDataList = [.. rewards.RewardDataList, .. Wardrobe.Current.DuringPlay(Park.Config, Garments.ParkGifts)];
        yield return rewards;
    }

    public override void DressMap(MapDressing map) =>
        ValleyMap.Dress(map, Park, Games.FirstOrDefault(game => game is not NatureParkScene));

    /// <summary>
    /// The story is told around every game but the park, which the child keeps; the party after the last game is held in front of the
    /// cabin that the child built there.
    /// </summary>
    private static IReadOnlyList<Area> TellAround(IReadOnlyList<Area> areas)
    {
        var park = areas.SelectMany(area => area.Games).OfType<NatureParkScene>().FirstOrDefault();
        return StoryChapter.TellAround(
            areas, episode: "E6", places: ["Meadow", "Forest", "River"],
            static (area, chapter, name) => new MeetingScene(area, chapter) { Name = name },
            (area, chapter, name) => new FarewellScene(area, chapter, park) { Name = name },
            tells: static game => game is not NatureParkScene);
    }

    /// <summary>The nature park comes after the meadow's first game.</summary>
    private static List<MiniGameScene> WithPark(List<MiniGameScene> games) =>
        [.. games.Take(1), new NatureParkScene { Name = "NaturePark" }, .. games.Skip(1)];
}
