using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9;
using Korvani.Episodes.E9.EmotionalAnimals;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Tests.E9;

public sealed class EmotionalAnimalsTests
{
    /// <summary>
    /// The first animal is angry at every difficulty. Lining up another feeling speaks the angry hint, counts an error in the learning
    /// progress and leaves the round open with no sticker; the angry face collects the sticker. The game then asks for as many feelings as
    /// it has points, none of them twice.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheAngryCatComesFirstAWrongFaceGivesAHintAndNoFeelingIsAskedTwice(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "EmotionalAnimals", Difficulty = difficulty });
        app.Advance(0.5);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        var game = Scenes.Find<EmotionalAnimalsController>()!;
        var score = app.Model<ScoreModel>();
        Assert.Same(Feelings.Angry, game.UsedFeelingTypes[0]);
        Assert.Equal(score.MaxScore, game.SelectedFeelingTypes.Distinct().Count());

        app.Play(async child =>
        {
            await child.Until(() => game.IsChildsTurn);
            var wrong = game.VariationOf(game.SelectedFeelingTypes[1]).Name;
            var hints = app.Journal.Sounds.Count(sound => game.CurrentFeelingData.HelpAudioPlayer.AudioClips.Contains(sound.Clip));
            while (!Enumerable.Range(0, game.ReelControllers.Length).All(reel => game.SlotMachineController.ShownOn(reel)?.Name == wrong))
            {
                await child.PlaySlotMachine(wrong);
                await child.Wait(0.5f);
            }

            await child.Wait(1);

            Assert.True(game.IsChildsTurn);
            Assert.Equal(hints + 1,
                app.Journal.Sounds.Count(sound => game.CurrentFeelingData.HelpAudioPlayer.AudioClips.Contains(sound.Clip)));
            Assert.DoesNotContain(game.StickerProgressBarController.Stickers, sticker => sticker.IsCollected);
            Assert.Equal(0, score.Score.Value);
            Assert.Equal(1, child.The<LearningProgressAnalytics>().ErrorCount);
        }, timeout: 60);

        app.Solve();
        Assert.True(score.HasWon);
        Assert.Equal(game.SelectedFeelingTypes.ToHashSet(), game.UsedFeelingTypes.ToHashSet());
        Assert.Equal(score.MaxScore, game.UsedFeelingTypes.Count);
        Assert.Equal(score.MaxScore, game.StickerProgressBarController.Stickers.Count(sticker => sticker.IsCollected));
    }
}
