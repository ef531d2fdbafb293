/*
 * Plays three kinds of counting game through a PlayHost and checks how often a round counts as
 * finished, right or wrong. Each test starts its own app and hooks a counter or list to a game
 * event before it acts, so that no early event is missed. Touches and calls run inside Play, and
 * the totals are compared once it has ended.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E2.BakingPizza;
using Korvani.Episodes.MiniGames.CaptureCreatures;
using Korvani.Episodes.MiniGames.NumberSlide;

namespace Korvani.Playtest.Tests.E2;

/// <summary>What a child who never errs and never hurries does not meet.</summary>
public sealed class CountingGamesTests
{
    [Fact]
    public void PiecesThatLandTogetherFinishAPizzaIngredientOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BakingPizza" });
        var finishes = 0;
        app.Play(async child =>
        {
            var phase = child.The<BakingPizzaIngredientPhase>();
            phase.OnCurrentIngredientFinished.AddListener(() => finishes++);
            await child.Until(() => phase.NumOperand.CurrentValue > 0);
            // No frame is awaited between the calls, so the whole amount is counted at one moment:
            // an operand of 3 means three calls in a row.
            for (var piece = 0; piece < phase.NumOperand.CurrentValue; piece++)
                phase.IncrementCount();

            // Leaves time for a second finish to be raised, which would make the count 2.
            await child.Wait(10);
        });

        Assert.Equal(1, finishes);
    }

    [Theory]
    [InlineData("NumberSlide")]
    [InlineData("BoatRide")]
    public void AGuidedRoundWithoutAChoiceGoesWrongAndIsRepeated(string ride)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = ride });
        List<bool> verdicts = [];
        app.Play(async child =>
        {
            var game = child.Model<NumberSlideModel>();
            using var listening = game.OnTutorialLaneChosen.Subscribe(verdicts.Add);
            await child.Until(() => game.AllowsInput);
            await child.Tap(new Vector2(-5, -2));
            // The right side is tapped only if the left tap left input on; either way exactly one
            // verdict, a wrong one, must follow.
            if (game.AllowsInput)
                await child.Tap(new Vector2(5, -2));

            await child.Until(() => verdicts.Count == 1);
            await child.Until(() => game.State == NumberSlideState.Choosing);
            await child.Tap(new Vector2(5, -2));
            await child.Until(() => game.TutorialCompleted);
        });

        Assert.Equal([false, true], verdicts);
        // Even the right answer in the guided round pays no point.
        Assert.Equal(0, app.Model<ScoreModel>().Score.Value);
    }

    [Fact]
    public void ALoopAroundPartOfTheGroupOrAroundEverybodyCatchesNothing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CaptureShapes" });
        var mistakes = 0;
        app.Play(async child =>
        {
            var game = child.Model<CaptureCreaturesModel>();
            using var listening = game.OnWrongSelection.Subscribe(_ => mistakes++);
            await child.Until(() => game.TutorialCompleted);
            // The ring's first point is appended again to close the loop around a single creature.
            var aroundOne = Places.Ring(12, game.Arrangement[0].XY(), 1.1f);
            await child.Stroke(aroundOne.Append(aroundOne[0]));
            await child.Stroke(new Vector2[] { new(-8.5f, 2.4f), new(8.5f, 2.4f), new(8, -5), new(-8.5f, -5), new(-8.5f, 2.4f) });
            await child.Wait(1);
            Assert.True(game.IsCatching);
        });

        Assert.Equal(2, mistakes);
    }
}
