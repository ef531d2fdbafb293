using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E6.AnimalSounds;
using Korvani.Episodes.MiniGames.SimonSays;

namespace Korvani.Playtest.Tests.E6;

public sealed class AnimalSoundsTests
{
    /// <summary>
    /// The tutorial asks for every animal once and a wrong tap asks for the same one again; in the endless round a mistake at three
    /// calls goes back to the first call of the same sequence, and repeating one, two and three calls wins, with one outro however
    /// often the game is ended.
    /// </summary>
    [Fact]
    public void TheTutorialFindsEachAnimalAndTheSequenceGrowsFallsBackAndEndsOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalSounds", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<AnimalSoundsController>();
            var simon = child.The<SimonSaysController>();
            await child.Until(() => game.IsChildsTurn && simon.ExpectedSource is not null);
            Assert.Equal(simon.SoundSources.Length, simon.Sequence.Distinct().Count());
            Assert.Equal(simon.SoundSources.Length, simon.Sequence.Count);

            var asked = simon.ExpectedSource!;
            await Tap(child, game, simon.SoundSources.First(source => source != asked));
            await child.Until(() => game.IsChildsTurn);
            Assert.Same(asked, simon.ExpectedSource);
            while (game.Tutorial.IsTutorialActive)
                await Tap(child, game, simon.ExpectedSource!);

            await child.Until(() => game.IsChildsTurn && simon.Sequence.Count == 3);
            var sequence = simon.Sequence.ToList();
            await Tap(child, game, sequence[0]);
            await child.Until(() => game.IsChildsTurn && simon.SequenceLength == 2);
            await Tap(child, game, sequence[0]);
            await Tap(child, game, sequence[1]);
            await child.Until(() => game.IsChildsTurn && simon.SequenceLength == 3);
            await Tap(child, game, sequence[0]);
            await Tap(child, game, simon.SoundSources.First(source => source != sequence[1]));
            await child.Until(() => game.IsChildsTurn);
            Assert.Equal(1, simon.SequenceLength);
            Assert.Equal(sequence, simon.Sequence);
            Assert.Same(sequence[0], simon.ExpectedSource);

            for (var length = 1; length <= 3; length++)
            {
                await child.Until(() => game.IsChildsTurn && simon.SequenceLength == length);
                foreach (var source in sequence.Take(length))
                    await Tap(child, game, source);
            }

            await child.Until(() => game.GameHasEnded);
            game.EndTheGame();
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            await child.Wait(6);
            Assert.Equal(1, child.Model<ScoreModel>().Score.Value);
        }, timeout: 240);
    }

    /// <summary>After the tutorial only repeating the calls wins: no tick ends the game with praise for knowing every animal.</summary>
    [Fact]
    public void NoButtonEndsTheEndlessRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalSounds", Difficulty = 0 });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var game = child.The<AnimalSoundsController>();
            await child.Until(() => game.IsChildsTurn);
            await child.Wait(30);
            Assert.DoesNotContain(Scenes.FindAll<Button>(), button =>
                button.SceneObject is { ActiveInHierarchy: true, Name: "FinishButton" });
            Assert.False(game.GameHasEnded);
        });
    }

    private static async Task Tap(Child child, AnimalSoundsController game, SimonSoundSource source)
    {
        await child.Until(() => game.IsChildsTurn || game.GameHasEnded);
        await child.Tap(source);
        await child.Until(() => !source.IsPlaying);
        await child.Wait(0.1f);
    }
}
