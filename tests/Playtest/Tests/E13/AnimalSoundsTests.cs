using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E13.AnimalSounds;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Episodes.MiniGames.SimonSays;
using Korvani.Playtest.Solvers.E13;

namespace Korvani.Playtest.Tests.E13;

public sealed class AnimalSoundsTests
{
    /// <summary>
    /// The tutorial's round cheers a right tap whatever else happened, twice raising the cheer, and a wrong tap first sounds the tapped
    /// animal; the taps of the first stage are no slips of the second. In the calls in order, a slip keeps the round's length, the repeat
    /// button starts the round afresh, and the last call of
    /// the whole sequence ends the stage without a longer round. The won game has put every call of the biome into the guide.
    /// </summary>
    [Fact]
    public void BothStagesJudgeTapsAndTheWinFillsTheGuidesCalls()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalSoundsForest" });
        app.Play(async child =>
        {
            var game = child.The<AnimalSoundsGame>();
            var matching = game.SoundMatching;
            var (cheers, droops, tutorial, longer, slips) = (0, 0, 0, 0, 0);
            matching.PositiveReactionEvent.AddListener(() => cheers++);
            matching.NegativeReactionEvent.AddListener(() => droops++);
            matching.CorrectAnimalTappedInTutorial.AddListener(() => tutorial++);
            game.SimonSays.CorrectTappedAction.AddListener(() => longer++);
            game.SimonSays.WrongTappedAction.AddListener(() => slips++);

            await child.Until(() => game.IsMatching && child.IsInputOn);
            var calling = matching.CurrentAnimalToTap!;
            await child.Tap(game.Animals.First(animal => animal != calling));
            await child.Until(() => droops == 1 && child.IsInputOn);
            Assert.Equal(0, cheers);
            await child.Tap(calling);
            await child.Until(() => tutorial == 1);
            Assert.Equal(2, cheers);
            Assert.True(matching.HasFoundFirstCorrectAnimal);
            Assert.Equal(0, slips);

            var solver = new AnimalSoundsSolver();
            var simon = child.The<SimonSaysController>();
            while (!(game.SimonSays.IsChildsTurn && game.SimonSays.CurrentSequenceLength == 2 && child.IsInputOn))
            {
                await solver.Move(child);
                await child.Wait(0.2f);
            }

            var wrong = simon.SoundSources.First(source => source != simon.ExpectedSource);
            await child.Tap(wrong);
            await child.Until(() => game.SimonSays.IsChildsTurn && child.IsInputOn);
            Assert.Equal((2, 0, 1), (game.SimonSays.CurrentSequenceLength, game.SimonSays.CurrentIndex, slips));

            await child.Tap(simon.ExpectedSource!);
            await child.Until(() => game.SimonSays.CurrentIndex == 1 && child.IsInputOn);
            await child.TapButton("Repeat");
            await child.Until(() => game.SimonSays.IsChildsTurn && child.IsInputOn);
            Assert.Equal(0, game.SimonSays.CurrentIndex);
            Assert.Same(simon.Sequence[0], simon.ExpectedSource);

            while (!app.Model<ScoreModel>().HasWon)
            {
                await solver.Move(child);
                await child.Wait(0.2f);
            }
            Assert.Equal(simon.Sequence.Count - 1, longer);
            Assert.Equal(simon.Sequence.Count, game.SimonSays.CurrentSequenceLength);
            Assert.False(game.SimonSays.EndSimonSaysStage.StepActive);

            var record = Scenes.Find<TravelGuideSaveController>()!;
            Assert.All(Animals.In(EAnimalBiome.Forest), animal => Assert.True(record.IsAnimalSoundUnlocked(animal), animal.NameText));
        });
    }

    /// <summary>
    /// A later group that names a place an earlier one has filled, and a place more than it has animals: the animal for the taken
    /// place is put on the one still free, so every animal stands on a place of its own and none is left where it lay.
    /// </summary>
    [Fact]
    public void AnAnimalWhosePlaceIsTakenGetsAFreeOne()
    {
        using var app = new PlayHost { ToleratedErrors = ["The number of spawn positions does not match the number of animals to spawn"] }
            .Start(new AppOptions { Scene = "AnimalSoundsForest" });
        app.Advance(0.2);
        foreach (var _ in Enumerable.Range(0, 8))
        {
            var root = new SceneObject("Meadow");
            var places = Enumerable.Range(0, 4).Select(index => root.Child($"Place {index}", new Vector2(index * 3, 0)).Transform)
                .ToArray();
            var animals = Enumerable.Range(0, 4).Select(index => root.Child($"Animal {index}", new Vector2(0, -5))).ToArray();
            root.Add(new AnimalSoundsSpawnManager
            {
                AnimalsAndSpawns = [new([places[0], places[1]], [animals[0], animals[1]]),
                    new([places[1], places[2], places[3]], [animals[2], animals[3]])],
            });
            app.Advance(0.1);
            Assert.All(places, place => Assert.Equal(1, place.ChildCount));
            Assert.All(animals, animal => Assert.Equal(animal.Transform.Parent!.Position, animal.Transform.Position));
            root.Destroy();
        }
    }
}
