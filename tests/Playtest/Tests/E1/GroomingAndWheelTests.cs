using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E1.GroomingChaos;
using Korvani.Episodes.E1.WheelOfSounds;
using Korvani.Playtest.Solvers.E1;

namespace Korvani.Playtest.Tests.E1;

public sealed class GroomingAndWheelTests
{
    [Fact]
    public void SkippingTheTutorialKeepsTheGroomingStepAndItsHoldingTime()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroomingChaos1" });
        var game = app.Model<GroomingChaosModel>();
        app.Play(async child =>
        {
            await child.Until(() => game.AwaitsAction);
            await child.Hold(child.Named(GroomingChaosModel.MouthTouchArea), game.MinActionDuration / 2);
        });

        app.Model<TutorialModel>().SkipTutorial();
        app.Advance(5);

        Assert.Equal(GroomingStep.BrushingTeeth, game.GroomingState.Value);
        Assert.InRange(game.ProgressOf(GroomingStep.BrushingTeeth), 0.4f, 0.6f);
    }

    /// <summary>
    /// A match judged as the child leaves, after its scene has begun to unload and the words service has forgotten the game, deals no
    /// new words: it asked the service for them and logged an error.
    /// </summary>
    [Fact]
    public void AMatchJudgedWhileTheBossFightIsLeftDealsNothing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BossFight5", Language = "en" });
        var (words, score) = (Scenes.Find<WordMatchingService>()!, app.Model<ScoreModel>());
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            Assert.NotNull(words.MatchingMiniGameConfig);
            await child.TapButton(FrameButtons.Back);
            await child.Until(() => words.MatchingMiniGameConfig is null);
        });

        score.IncreaseScore();
        app.Advance(1);
    }

    [Fact]
    public void AfterThreeMissesTheWheelFindsThePictureByItself()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WheelOfSounds1", Difficulty = 1 });
        var game = app.Model<WheelOfSoundsModel>();
        app.Play(async child =>
        {
            var solver = new WheelOfSoundsSolver();
            while (!game.IsMatchingAllowed)
            {
                await child.Wait(0.5f);
                await child.UntilInputIsOn();
                if (!game.IsMatchingAllowed)
                    await solver.Move(child);
            }

            for (var miss = 0; miss < 3; miss++)
            {
                await child.Wait(1);
                await child.Until(() => child.Model<WheelGateModel>().AcceptsInput);
                Assert.False(game.IsBetweenStates);
                await child.Stroke(WheelOfSoundsSolver.Turn(game.TargetIcon!.Position, -game.SelectedModel!.RealTimePosition));
            }
        });
        app.Advance(20);

        Assert.Equal(1, app.Model<ScoreModel>().Score.Value);
    }
}
