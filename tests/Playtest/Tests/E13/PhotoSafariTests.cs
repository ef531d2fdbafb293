using Korvani.App;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.PhotoSafari;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Playtest.Solvers.E13;

namespace Korvani.Playtest.Tests.E13;

public sealed class PhotoSafariTests
{
    /// <summary>The animals of a safari each stand at a place of their own: the lizard never sits on the camel.</summary>
    [Theory]
    [InlineData("SafariForest")]
    [InlineData("SafariSavanna")]
    [InlineData("SafariDesert")]
    [InlineData("SafariTundra")]
    public void NoTwoAnimalsStandAtOnePlace(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(1);
        var animals = Scenes.Find<PhotoSafariAnimalSpawner>()!.SpawnedAnimals;
        Assert.NotEmpty(animals);
        Assert.Equal(animals.Count, animals.Select(animal => animal.Transform.Position.XY()).Distinct().Count());
    }

    /// <summary>
    /// Three of the biome's animals are photographed, once each, the photos are pictures in memory, and in the
    /// album each photo has exactly one
    /// footprint, whatever the moment: a wrong drop goes back and leaves its frame open, a right one settles. The
    /// guide gets every photo taken,
    /// and each matched footprint with the class that is told of its animal.
    /// </summary>
    [Fact]
    public void EachPhotoGetsOneFootprintAndAWrongDropGoesBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SafariForest" });
        app.Play(async child =>
        {
            var game = child.The<PhotoSafariGame>();
            var solver = new PhotoSafariSolver();
            while (game.Phase == PhotoSafariGame.Phases.Camera)
            {
                if (child.IsInputOn)
                    await solver.Move(child);
                await child.Wait(0.3f);
            }

            await child.Until(() => game.Album.Transform.LocalScale.X >= 0.99f);
            var viewfinder = Scenes.FindAll<Image>(includeInactive: true).Single(static image => image.Sprite?.Name == "Viewfinder");
            Assert.False(viewfinder.SceneObject.ActiveInHierarchy, "the viewfinder is drawn over the album");
            Assert.Equal(3, game.PhotoManager.Photos.Count);
            Assert.Equal(3, game.PhotoManager.PhotographedAnimals.Distinct().Count());
            Assert.Equal([0, 1, 2], game.PawPrints.Select(static print => print.AnimalIndex).Order());
            Assert.All(game.PawPrints, print => Assert.Same(game.PhotoManager.PhotographedAnimals[print.AnimalIndex],
                print.AssignedAnimal));

            var print = game.PawPrints[0];
            var wrong = (print.AnimalIndex + 1) % game.Frames.Count;
            var home = print.Transform.Position;
            await child.Drag(print, game.Frames[wrong]);
            Assert.False(print.Matched);
            Assert.True(game.Frames[wrong].IsGoalActive);
            Assert.True(Vector3.Distance(home, print.Transform.Position) < 0.1f);

            await child.Drag(print, game.Frames[print.AnimalIndex]);
            Assert.True(print.Matched);
            Assert.False(game.Frames[print.AnimalIndex].IsGoalActive);

            var record = Scenes.Find<TravelGuideSaveController>()!;
            await child.Until(() => record.IsAnimalFootprintUnlocked(print.AssignedAnimal!.AnimalConfig));
            await child.Until(() => record.IsAnimalClassUnlocked(print.AssignedAnimal!.AnimalConfig));
            Assert.All(game.PhotoManager.PhotographedAnimals, animal =>
                Assert.True(record.IsPhotoUnlocked(animal.AnimalConfig), animal.AnimalConfig.NameText));
            Assert.Single(Animals.All, record.IsAnimalFootprintUnlocked);
        });
    }

    /// <summary>
    /// What the child learns about each animal is heard whole, played as quickly as the solver plays: the fact about an animal just
    /// photographed before "Find some more animals" and the album's task, and a track's fact is not cut off by the class of the animal
    /// whose track was matched before it.
    /// </summary>
    [Theory]
    [InlineData("SafariSavanna", "en")]
    [InlineData("SafariForest", "de")]
    public void TheFactsAboutTheAnimalsAreNotCutOffByTheGamesNextLine(string scene, string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        string[] next = ["E13.PhotoSafariLines.FindMore", "E13.PhotoSafariLines.Album", "E13.AnimalClassLines."];
        var cutFacts = cuts.Cuts.Where(cut => cut.Line.Key.StartsWith("E13.AnimalLines.", StringComparison.Ordinal)
            && cut.By.Any(line => next.Any(key => line.Key.StartsWith(key, StringComparison.Ordinal))));
        Assert.True(!cutFacts.Any(), string.Join("\n", cutFacts));
    }
}
