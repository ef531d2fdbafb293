/*
 * Drives the grooming game, a boss fight and the sound wheel through a PlayHost, each test with an
 * app of its own. The scripted child acts only inside `app.Play`; what follows it, such as
 * skipping the tutorial, scoring or advancing time, happens without the child. The models are
 * fetched before play and used again after it.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Common.Services.SceneManagement;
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
            // Half the needed time leaves the step begun but unfinished, so progress either kept
            // or lost can be told apart.
            await child.Hold(child.Named(GroomingChaosModel.MouthTouchArea), game.MinActionDuration / 2);
        });

        app.Model<TutorialModel>().SkipTutorial();
        app.Advance(5);

        Assert.Equal(GroomingStep.BrushingTeeth, game.GroomingState.Value);
        // Half the holding time reads as about 0.5; a restarted step would read near 0.
        Assert.InRange(game.ProgressOf(GroomingStep.BrushingTeeth), 0.4f, 0.6f);
    }

    /// <summary>
    /// A match judged as the child leaves, after its scene has begun to unload, deals new words without an error: the words service
    /// forgot its game as unloading began, while the game still ran, and asking it for words logged an error.
    /// </summary>
    [Fact]
    public void AMatchJudgedWhileTheBossFightIsLeftDealsNewWords()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BossFight5", Language = "en" });
        var (score, leaving) = (app.Model<ScoreModel>(), false);
        app.Model<SceneLoader>().SceneUnloadingStarted.Subscribe(_ => leaving = true);
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            await child.TapButton(FrameButtons.Back);
            await child.Until(() => leaving);
        });

        // Scores directly, since the child's part ended as soon as unloading was announced.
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
                // Matching may have become allowed during the waits above, and another move would
                // then be one too many.
                if (!game.IsMatchingAllowed)
                    await solver.Move(child);
            }

            for (var miss = 0; miss < 3; miss++)
            {
                await child.Wait(1);
                await child.Until(() => child.Model<WheelGateModel>().AcceptsInput);
                Assert.False(game.IsBetweenStates);
                // The target is turned towards the selected model's position mirrored through the
                // origin, not to the model itself, so the stroke misses.
                await child.Stroke(WheelOfSoundsSolver.Turn(game.TargetIcon!.Position, -game.SelectedModel!.RealTimePosition));
            }
        });
        // No stroke is made from here on, so the point must come from the game.
        app.Advance(20);

        Assert.Equal(1, app.Model<ScoreModel>().Score.Value);
    }
}
