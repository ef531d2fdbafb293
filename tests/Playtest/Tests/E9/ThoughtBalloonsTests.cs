using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.ThoughtBalloons;
using Korvani.Episodes.MiniGames.Balloons;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests.E9;

public sealed class ThoughtBalloonsTests
{
    /// <summary>
    /// The first three balloons are grey; no more coloured ones fly at once than the pace allows; a coloured thought once given to
    /// Vorivo never flies again, and when every one has been given the game is won.
    /// </summary>
    [Fact]
    public void GreyComesFirstColouredOnesComeOneAtATimeAndNeverAgainOnceGiven()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ThoughtBalloons", Difficulty = 1 });
        app.Advance(0.5);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        var game = Scenes.Find<ThoughtBalloonsController>()!;
        var mostColoured = 0;
        app.Play(async child =>
        {
            await child.Until(() => game.BalloonsSpawnedCount >= 3);
            Assert.All(game.RunningSplines, path => Assert.Contains(path, game.GreySplines));
            while (!app.Model<ScoreModel>().HasWon)
            {
                mostColoured = Math.Max(mostColoured, game.RunningSplines.Count(game.ColoredSplines.Contains));
                var given = game.FinishedSplines.ToList();
                Assert.DoesNotContain(game.RunningSplines, given.Contains);
                if (game.RunningSplines.Select(path => path.TransformToMove.Get<BalloonDraggable>())
                    .FirstOrDefault(balloon => balloon is { IsActive: true, BalloonColorData: not null }
                        && child.CanReach(balloon)) is { } balloon
                    && child.IsInputOn)
                    await child.Drag(balloon, Scenes.Find<Common.Gameplay.SimpleDraggable.SimpleDraggableTargetView>()!);
                await child.Wait(0.2f);
            }
        }, timeout: 200);

        Assert.Equal(1, mostColoured);
        Assert.Equal(game.ColoredSplines.Count, game.FinishedSplines.Count);
        Assert.True(app.Model<ScoreModel>().HasWon);
    }

    /// <summary>Pops that come while the win is on its way start it no second time.</summary>
    [Fact]
    public void VorivoWinsOnceHoweverManyPopsComeDuringTheWait()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ThoughtBalloons", Difficulty = 0 });
        app.Advance(0.5);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        var game = Scenes.Find<ThoughtBalloonsController>()!;
        game.VorivosColoredBodyParts.ForEach(part => part.SetActive(true));
        var wins = 0;
        using var won = app.Model<ScoreModel>().HasWonEvent.Subscribe(_ => wins++);

        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.CheckForWin();
            app.Advance(0.4);
        }

        app.Advance(12);
        Assert.Equal(1, wins);
        Assert.Single(app.Journal.Lines, line => line == ThoughtBalloonsLines.Win);
    }

    /// <summary>A balloon taken while Vorivo bursts another does not stand in for the burst one: the coloured thought
    /// is done all the same.</summary>
    [Fact]
    public void TheBurstBalloonIsDoneEvenWhenAnotherIsTakenMeanwhile()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ThoughtBalloons", Difficulty = 0 });
        app.Advance(0.5);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        var game = Scenes.Find<ThoughtBalloonsController>()!;
        app.Play(async child =>
        {
            BalloonDraggable? Flying(bool coloured) => game.RunningSplines.Select(path => path.TransformToMove.Get<BalloonDraggable>())
                .FirstOrDefault(balloon => balloon is { IsActive: true } && balloon.SceneObject.ActiveInHierarchy
                    && balloon.BalloonColorData is not null == coloured && child.CanReach(balloon));

            await child.Until(() => child.IsInputOn && Flying(coloured: true) is not null && Flying(coloured: false) is not null);
            var kind = Flying(coloured: true)!;
            var path = game.ColoredSplines.Single(path => path.TransformToMove == kind.Transform);
            await child.Drag(kind, Scenes.Find<Common.Gameplay.SimpleDraggable.SimpleDraggableTargetView>()!);
            RootInstaller.Instance!.Resolve<InputService>().EnableInput();
            await child.Press(Flying(coloured: false)!);
            await child.Wait(3);
            await child.Lift();

            Assert.Contains(path, game.FinishedSplines);
            Assert.DoesNotContain(path, game.RunningSplines);
        }, timeout: 120);
    }

    /// <summary>
    /// The solver reaches for the balloon nearest the middle: the first one that it found in the air might drift at the left edge,
    /// and was off the screen by the time the finger got there, which failed the solve trial at this seed.
    /// </summary>
    [Fact]
    public void TheSolveTrialWinsWithBalloonsDriftingAtTheEdge()
    {
        var outcome = Trial.Of(TrialKind.Solve).Try(new Run(TrialKind.Solve, "ThoughtBalloons", "en", 1, 137));

        Assert.Null(outcome.Failure);
    }
}
