using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E6.AnimalsOfX;
using Korvani.Episodes.E6.CaptureAnimals;

namespace Korvani.Playtest.Tests.E6;

public sealed class CaptureAnimalsTests
{
    /// <summary>
    /// The round shows the difficulty's number of animals, each on a point of its size, and exactly the needed ones from its habitat.
    /// A loop round an animal of the habitat and one from elsewhere catches nothing. The round ends when its own animals of the habitat
    /// are caught, even when the difficulty has since risen to one that needs more of them.
    /// </summary>
    [Fact]
    public void ARoundEndsWhenItsOwnAnimalsAreCaughtWhateverTheDifficultyBecameAndAMixedLoopCatchesNothing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CaptureAnimals", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<CaptureAnimalsGameController>();
            var helper = child.The<CaptureAnimalsTutorialStepHelper>();
            var spawner = child.The<CaptureAnimalsSpawnAnimals>();
            await child.Until(() => game.IsWaitingForTrace && !helper.IsDrawing);
            var own = game.AnimalsToCatch.ToList();
            Assert.Equal(2, own.Count);
            Assert.InRange(spawner.SpawnedAnimals.Count, 4, 5);
            Assert.All(own, animal => Assert.Contains(animal, spawner.SpawnedAnimals));
            Assert.All(spawner.SpawnedAnimals, animal =>
            {
                Assert.Equal(animal.AnimalBiome == game.Biome.BiomeZone, own.Contains(animal));
                Assert.Equal(animal.AnimalSize, animal.Transform.Parent!.SceneObject.Require<CaptureAnimalsSpawnPointInfo>()
                    .AnimalSpawnSize);
            });
            var stranger = spawner.SpawnedAnimals.First(animal => animal.AnimalBiome != game.Biome.BiomeZone);
            var firstView = game.CurrentSubView;

            await Loop(child, game, helper, [own[0], stranger]);
            Assert.Equal(2, game.AnimalsToCatch.Count);
            Assert.True(own[0].SceneObject.ActiveSelf);

            child.Model<MiniGameDifficultyModel>().SetDifficultyToHardest();
            await child.Wait(0.2f);
            Assert.Equal(2, game.DifficultyLevel);
            foreach (var animal in own)
                await Loop(child, game, helper, [animal]);

            await child.Until(() => game.CurrentSubView != firstView);
            Assert.All(own, animal => Assert.False(animal.IsAttached && animal.SceneObject.ActiveSelf));
        });
    }

    /// <summary>
    /// The magic sparkles belong to the help: none while the child plays without it, sparkles while the help speaks, and none once it is
    /// over.
    /// </summary>
    [Fact]
    public void TheMagicSparklesShineOnlyWhileTheHelpSpeaks()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CaptureAnimals", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<CaptureAnimalsGameController>();
            var helper = child.The<CaptureAnimalsTutorialStepHelper>();
            var sparkles = helper.ParticleSystem!;
            await child.Until(() => game.IsWaitingForTrace && !helper.IsDrawing);
            seen.Add($"sparkles without help {sparkles.ParticleCount}");
            helper.PlayHelpStep();
            await child.Wait(0.5f);
            seen.Add($"sparkles while the help speaks {sparkles.ParticleCount > 0}");
            await child.Until(() => !sparkles.IsPlaying);
            await child.Wait(1.5f);
            seen.Add($"sparkles once it is over {sparkles.ParticleCount}");
        });

        Assert.Equal(["sparkles without help 0", "sparkles while the help speaks True", "sparkles once it is over 0"], seen);
    }

    /// <summary>
    /// The valley gives an animal one home. The forest game sends the wood mouse home to its hole among the roots of the trees, and
    /// the capture game had the same mouse live on the meadow: a child who circled it for the forest was told that it lives somewhere
    /// else. Every animal of the forest game is caught for the forest.
    /// </summary>
    [Fact]
    public void AnAnimalOfTheForestGameIsCaughtForTheForest()
    {
        List<string> forest;
        using (var habitat = new PlayHost().Start(new AppOptions { Scene = "AnimalsOfTheHabitat" }))
        {
            habitat.Advance(1);
            forest = [.. Scenes.FindAll<AnimalsOfTheXController>().Single()
                .AnimalsInHabitat.Select(static animal => animal.AnimalIcon.Name)];
        }

        using var app = new PlayHost().Start(new AppOptions { Scene = "CaptureAnimals" });
        app.Advance(1);
        var homes = Scenes.FindAll<CaptureAnimalsSpawnAnimals>().Single().AnimalPrefabs
            .ToDictionary(static animal => animal.SceneObject.Name, static animal => animal.AnimalBiome);
        Assert.Contains("mouse", forest);
        Assert.All(forest.Where(homes.ContainsKey), name =>
            Assert.True(homes[name] == Biome.Forest, $"the {name} lives in the {homes[name]}"));
    }

    /// <summary>
    /// An animal that a child meets on a meadow too, the hedgehog and the forest's mouse, is never offered there as one that lives
    /// elsewhere, while the forest's other animals and the pond's are: a child who circled the hedgehog for the meadow was told it was
    /// wrong.
    /// </summary>
    [Fact]
    public void AnAnimalMetOnTheMeadowTooIsNeverAWrongOneThere()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CaptureAnimals", Difficulty = 2 });
        app.Advance(1);
        var game = Scenes.FindAll<CaptureAnimalsGameController>().Single();
        var spawner = Scenes.FindAll<CaptureAnimalsSpawnAnimals>().Single();
        var (onTheMeadow, inTheForest) = (new HashSet<string>(), new HashSet<string>());
        for (var round = 0; round < 60; round++)
        {
            foreach (var (biome, offered) in new[] { (Biome.Meadow, onTheMeadow), (Biome.Forest, inTheForest) })
            {
                spawner.SpawnAnimals(game.SubViewDatas[round % game.SubViewDatas.Length].SubViewSpawningPoints, biome,
                    game.DifficultyDatas[^1]);
                offered.UnionWith(spawner.SpawnedAnimals.Where(animal => animal.AnimalBiome != biome)
                    .Select(static animal => animal.SceneObject.Name.Split(' ')[0]));
            }
        }

        Assert.DoesNotContain("hedgehog", onTheMeadow);
        Assert.DoesNotContain("mouse", onTheMeadow);
        Assert.Superset(new HashSet<string> { "fox", "owl", "badger", "frog", "fish", "duck" }, onTheMeadow);
        Assert.Superset(new HashSet<string> { "bee", "butterfly", "frog" }, inTheForest);
    }

    private static async Task Loop(Child child, CaptureAnimalsGameController game, CaptureAnimalsTutorialStepHelper helper,
        List<CaptureAnimalsAnimalInfo> animals)
    {
        await child.Until(() => game.IsWaitingForTrace && !helper.IsDrawing);
        var loop = helper.PathAround(animals, 1 / 1.5f);
        await child.Stroke([.. loop.Select(point => point.XY()), loop[0].XY()]);
        await child.Wait(3);
    }
}
