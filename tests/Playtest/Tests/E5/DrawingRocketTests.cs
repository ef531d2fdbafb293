using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E5.DrawingRocket;

namespace Korvani.Playtest.Tests.E5;

public sealed class DrawingRocketTests
{
    private const string Misfit = "each maximum score must be one more than its rounds";

    /// <summary>A play of maximum score N draws N - 1 parts, and the flight starts only after the last of them.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryDifficultyDrawsOnePartLessThanItsMaximumScoreBeforeTheFlight(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DrawingRocket", Difficulty = difficulty });
        app.Advance(0.5);
        var (game, score) = (Scenes.Find<DrawingRocketController>()!, app.Model<ScoreModel>());
        List<(int Drawn, int Score)> flights = [];
        foreach (var variant in game.Variants)
            variant.OutroPlayable.Played += _ => flights.Add((game.CurrentRound, score.Score.Value));
        app.Solve();

        var drawings = new DrawingRocketScene().Config.MaxScores[difficulty] - 1;
        Assert.Equal([(drawings, drawings)], flights);
        Assert.True(score.HasWon);
    }

    /// <summary>A maximum of one would fly off with nothing drawn, and one beyond the rocket's parts would run out of them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void AMaximumScoreThatDoesNotFitTheRocketsPartsIsRefusedAtTheStart(int maximum)
    {
        var rocket = new DrawingRocketScene { Name = "MisfitRocket" };
        rocket.Config.MaxScores = [maximum];
        using var app = new PlayHost { ToleratedErrors = [Misfit] }
            .Start(new AppOptions { Catalog = new Catalog([new OneGame(rocket)]), Scene = rocket.Name, Difficulty = 0 });
        app.Advance(20);

        Assert.False(app.Model<ScoreModel>().HasWon);
        Assert.Contains(app.Host.Entries, entry => entry.ToString().Contains(Misfit, StringComparison.Ordinal));
    }
}
