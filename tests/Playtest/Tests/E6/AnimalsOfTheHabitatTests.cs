using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E6.AnimalsOfX;

namespace Korvani.Playtest.Tests.E6;

public sealed class AnimalsOfTheHabitatTests
{
    /// <summary>
    /// Every question shows one animal of the forest and different animals from elsewhere; a wrong one is judged wrong and regains its
    /// colour, and the animals from elsewhere come back for later questions, so that the game asks until every forest animal is home.
    /// </summary>
    [Fact]
    public void EachQuestionShowsOneForestAnimalAmongDifferentStrangersUntilAllAreHome()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalsOfTheHabitat", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<AnimalsOfTheXController>();
            var forest = game.AnimalsInHabitat.Select(entry => entry.AnimalIcon.Name).ToHashSet();
            var baseColor = game.AnimalButtons[0].ButtonBackground.Color;
            var errors = 0;
            game.OnWrongAnimalChosen.AddListener(() => errors++);
            Assert.Equal(3, game.AnimalButtons.Length);
            for (var question = 0; question < forest.Count; question++)
            {
                await child.Until(() => game.IsAsking);
                var names = game.AnimalButtons.Select(button => button.AnimalName).ToList();
                Assert.Single(names, forest.Contains);
                Assert.Equal(names.Count, names.Distinct().Count());

                var wrong = game.AnimalButtons.First(button => !forest.Contains(button.AnimalName));
                await child.Tap(wrong);
                Assert.Equal(question + 1, errors);
                Assert.NotEqual(baseColor, wrong.ButtonBackground.Color);
                await child.Wait(3.2f);
                Assert.Equal(baseColor, wrong.ButtonBackground.Color);

                var right = game.CurrentCorrectAnimalButton!;
                var animal = game.AnimalsInHabitat.Single(entry => entry.AnimalIcon.Name == right.AnimalName).Animal;
                await child.Tap(right);
                Assert.True(animal.ActiveSelf);
                Assert.False(game.IsAsking);
            }

            await child.Until(() => child.Model<ScoreModel>().HasWon);
            Assert.Equal(0, game.AnimalsLeft);
        });
    }

    /// <summary>An animal at home tells a fact at every new press when it may be tapped again, and only one while
    /// the finger stays down.</summary>
    [Fact]
    public void AnAnimalAtHomeTellsOneFactAPress()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalsOfTheHabitat" });
        app.Play(async child =>
        {
            var game = child.The<AnimalsOfTheXController>();
            await child.Until(() => game.IsAsking);
            var right = game.CurrentCorrectAnimalButton!;
            var animal = game.AnimalsInHabitat.Single(entry => entry.AnimalIcon.Name == right.AnimalName).Animal.Require<AnimalInHabitat>();
            await child.Tap(right);
            await child.Until(() => game.IsAsking);
            await child.Tap(animal);
            await child.Tap(animal);
            Assert.Equal(2, animal.FactsTold);
        });
    }

    /// <summary>
    /// Every fact is heard to its end before the row comes with the next question or the game ends: the praise and the wood mouse's fact
    /// outlast ten seconds, after which the outro was said over the fact's last words.
    /// </summary>
    [Fact]
    public void EveryFactIsHeardToItsEnd()
    {
        var cut = new List<string>();
        foreach (var seed in Enumerable.Range(1, 8))
        {
            using var app = new PlayHost(new HostServices { Seed = seed })
                .Start(new AppOptions { Scene = "AnimalsOfTheHabitat", Language = "en", Difficulty = 1 });
            using var cuts = new LinesCutShort(app);
            app.Solve();
            cut.AddRange(cuts.Cuts.Where(static cut => cut.IsCutByTheGame).Select(cut => $"seed {seed}: {cut}"));
        }

        Assert.True(cut.Count == 0, string.Join("; ", cut));
    }
}
