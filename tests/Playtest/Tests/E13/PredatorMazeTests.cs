using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E13.PredatorMaze;

namespace Korvani.Playtest.Tests.E13;

public sealed class PredatorMazeTests
{
    [Theory]
    [InlineData(6, 0, 3)]
    [InlineData(0, 20, 5)]
    [InlineData(3, 4, 2.5f)]
    public void TheArrowStandsHalfwayToNearGrassAndAtItsDistanceFromFarGrass(float x, float y, float expected) =>
        Assert.Equal(expected, PredatorMazeGameController.ArrowOffset(new Vector2(x, y)).Length(), 3);

    /// <summary>
    /// While the zebra learns to walk, the lion waits wholly out of the picture beside the way out, and its warning is not yet heard:
    /// its face peeked in, cut in half by the right side of the picture, for the whole lesson.
    /// </summary>
    [Fact]
    public void TheLionWaitsOutOfThePictureUntilTheZebraSetsOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PredatorMaze", Language = "en" });
        app.Advance(5);
        var lion = Drawn.Around(Scenes.Find<PredatorMazeRoamer>()!);
        var view = Camera.StandardView;
        Assert.True(lion.Min.X >= view.XMax,
            $"The waiting lion reaches from {lion.Min.X:0.00} into a picture that ends at {view.XMax:0.00}.");
        Assert.DoesNotContain(app.Journal.Lines, line => line.Key == "E13.PredatorMazeLines.LionSeen");
    }

    /// <summary>
    /// Food beyond the goal fills the bar only to its top, and starts the win once: the zebra stops, and the game is won after the
    /// celebration. The warning about the lion is heard once however often the lion shows, and a lion that reaches the zebra sends it
    /// back to the start, not again at once.
    /// </summary>
    [Fact]
    public void AFullBarWinsOnceAndTheLionSendsTheZebraBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PredatorMaze" });
        app.Advance(0.2);
        var game = Scenes.Find<PredatorMazeGameController>()!;
        var start = game.PlayerTransform.Position;

        game.PlayerTransform.Position += new Vector3(2.3f, 0, 0);
        game.Flee();
        app.Advance(0.1);
        Assert.Equal(start, game.PlayerTransform.Position);
        game.PlayerTransform.Position += new Vector3(2.3f, 0, 0);
        game.Flee();
        app.Advance(0.1);
        Assert.NotEqual(start, game.PlayerTransform.Position);

        foreach (var _ in Enumerable.Range(0, 3))
            game.PlayPredatorFirstTimeSeenAudio();
        foreach (var _ in Enumerable.Range(0, 4))
            game.IncreaseNumberOfPoints(4);
        Assert.True(game.IsWinning);
        Assert.Equal((12, 10), (game.CurrentPoints, game.UiBarController.CurrentPoints));
        Assert.False(game.MovementController.Enabled);
        app.RunUntil(() => app.Model<ScoreModel>().HasWon, 20);
        Assert.True(app.Model<ScoreModel>().HasWon);
        Assert.Single(app.Journal.Lines, line => line.Key == "E13.PredatorMazeLines.LionSeen");
    }
}
