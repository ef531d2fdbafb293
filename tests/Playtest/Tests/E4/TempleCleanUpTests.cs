using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E4.TempleCleanUp;

namespace Korvani.Playtest.Tests.E4;

public sealed class TempleCleanUpTests
{
    private static readonly AppOptions Game = new() { Scene = "TempleCleanUp" };

    [Fact]
    public void EveryDifficultyHasATargetForEachRoundAndBlocksEnoughToBuildIt()
    {
        using var app = new PlayHost().Start(Game);
        var game = Scenes.Find<TempleCleanUpGameController>()!;
        var rounds = app.Model<ScoreModel>().MaxScores;

        Assert.Equal(rounds.Count, game.TargetShapesOfDifficulties.Length);
        foreach (var (difficulty, targets) in game.TargetShapesOfDifficulties.Index())
        {
            Assert.True(targets.ConnectableTargetShapes.Length >= rounds[difficulty], $"Difficulty {difficulty} has too few targets.");
            Assert.All(targets.ConnectableTargetShapes, target =>
                Assert.InRange(target.ShapeConfigurationToggles.Count(filled => filled), 1, game.SpawningCellOptions[difficulty].MinAvailableCells));
        }
    }

    [Fact]
    public void SkippingTheTutorialAfterItsIntroStartsTheFirstRound()
    {
        using var app = new PlayHost().Start(Game);
        var game = Scenes.Find<TempleCleanUpGameController>()!;
        var tutorial = Scenes.Find<MinigameTutorial>()!;
        Assert.True(app.RunUntil(() => tutorial.CurrentStep == game.MergingStep, seconds: 30));

        tutorial.SkipTutorial();
        app.Advance(2);

        Assert.NotNull(game.TargetShape);
        Assert.NotSame(game.TutorialTarget, game.TargetShape);
        Assert.NotEmpty(game.ConnectableBlocksGrid.Shapes);
        Assert.True(game.IsWaitingForSolution);
        Assert.True(app.Model<InputService>().InputEnabled);
    }
}
