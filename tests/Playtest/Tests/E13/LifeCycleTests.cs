using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E13.LifeCycle;

namespace Korvani.Playtest.Tests.E13;

public sealed class LifeCycleTests
{
    private static readonly Vector2 Speeds = new(5, 15);
    private static readonly Vector3 Leftwards = new(-1, 0, 0);

    /// <summary>With a current to the left, the tadpole is fastest going left, slowest going right, and in between
    /// across it or at rest.</summary>
    [Theory]
    [InlineData(-3, 0, 15)]
    [InlineData(3, 0, 5)]
    [InlineData(0, 2, 10)]
    [InlineData(0, 0, 10)]
    public void TheCurrentSpeedsTheTadpoleUpOrSlowsItDown(float x, float y, float expected) =>
        Assert.Equal(expected, LifeCycleTadpoleMovement.SpeedTowards(new Vector3(x, y, 0), Leftwards, Speeds), 3);

    /// <summary>A look mirrored after it was made grows away from zero as well; the default factor takes twenty
    /// steps to the target.</summary>
    [Fact]
    public void GrowingGoesAwayFromZeroAndReachesTheTargetInTwentySteps()
    {
        Assert.Equal((0.75f, -0.75f), (LifeCycleGrowing.CalculateNewScale(0.5f, 0.25f), LifeCycleGrowing.CalculateNewScale(-0.5f, 0.25f)));
        using var host = new TestHost();
        var growing = new SceneObject("Tadpole") { Transform = { LocalScale = new Vector3(0.4f) } }.Add(new LifeCycleGrowing());
        host.Advance(0.1);
        growing.Transform.LocalScale *= new Vector3(-1, 1, 1);
        foreach (var _ in Enumerable.Range(0, 20))
            growing.Grow();
        Assert.Equal(-0.8f, growing.Transform.LocalScale.X, 3);
        Assert.Equal(0.8f, growing.Transform.LocalScale.Y, 3);
    }

    /// <summary>
    /// Eaten algae come back one at a time, never one that is there already, and with none eaten nothing comes. A fish told to stop
    /// finishes its crossing and stays beyond the left edge. Eating its fill turns the tadpole into a frog that wins the game.
    /// </summary>
    [Fact]
    public void AlgaeComeBackAndTheFishFinishesItsCrossing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LifeCycle", Language = "en" });
        app.Advance(0.2);
        var game = Scenes.Find<LifeCycleGame>()!;
        Assert.Null(game.Spawner.RespawnAlgae());
        game.Algae[1].SetActive(false);
        game.Algae[4].SetActive(false);
        var back = game.Spawner.RespawnAlgae();
        Assert.True(back == game.Algae[1] || back == game.Algae[4]);
        Assert.Equal(game.Algae.Count - 1, game.Algae.Count(static alga => alga.ActiveInHierarchy));

        var bass = game.Bass;
        game.Begin();
        app.Advance(1);
        Assert.True(bass.IsSwimming);
        bass.StopSwimming();
        app.RunUntil(() => !bass.IsSwimming, 30);
        app.Advance(3);
        var left = bass.BoundsCollider.Bounds.Min.X;
        Assert.False(bass.IsSwimming);
        Assert.InRange(bass.Transform.Position.X, left - 0.2f, left);

        foreach (var alga in Enumerable.Range(0, game.Needed).Select(index => game.Algae[index % game.Algae.Count]))
        {
            alga.SetActive(true);
            game.Tadpole.Transform.Position = alga.Transform.Position;
            app.Advance(0.1);
        }

        Assert.True(game.IsWinning);
        Assert.True(game.Stages[^1].ActiveSelf);
        app.RunUntil(() => app.Model<ScoreModel>().HasWon, 30);
        Assert.True(game.Frog.ActiveSelf);
        Assert.True(app.Model<ScoreModel>().HasWon);
    }

    /// <summary>
    /// An eaten alga does not come back under a tadpole that rests on its place, only once the tadpole has swum away: it used to come back
    /// there, be eaten again, and so on, until the tadpole had grown into a frog with nobody playing.
    /// </summary>
    [Fact]
    public void AnAlgaNeverComesBackUnderTheRestingTadpole()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LifeCycle", Language = "en" });
        app.Advance(0.2);
        var game = Scenes.Find<LifeCycleGame>()!;
        game.Begin();
        game.Bass.StopSwimming();
        var alga = game.Algae[0];
        game.Tadpole.Transform.Position = alga.Transform.Position;
        app.Advance(10);
        Assert.Equal(1, game.Eaten);
        Assert.False(alga.ActiveInHierarchy);

        game.Tadpole.Transform.Position = alga.Transform.Position + new Vector3(3, 0, 0);
        app.Advance(0.5);
        Assert.True(alga.ActiveInHierarchy);
        Assert.Equal(1, game.Eaten);
    }
}
