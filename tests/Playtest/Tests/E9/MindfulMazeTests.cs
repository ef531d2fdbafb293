using Korvani.App;
using Korvani.Episodes.E9.MindfulMaze;
using SkiaSharp;
using static Korvani.Episodes.E9.MindfulMaze.MindfulMazeFigurineDetector;

namespace Korvani.Playtest.Tests.E9;

public sealed class MindfulMazeTests
{
    /// <summary>
    /// Two fingers are no figurine. A figurine zooms out the usual way first; lifted, the view zooms back in; put down again soon after
    /// that, it gets the quick zoom-out; and walking is off while the view is out.
    /// </summary>
    [Fact]
    public void AFigurineZoomsOutAndInAndOneSoonAfterAZoomInGetsTheQuickZoom()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MindfulMaze", Difficulty = 2 });
        app.Play(async child =>
        {
            var detector = child.The<MindfulMazeFigurineDetector>();
            await child.Until(() => detector.IsPlaying && child.IsInputOn);
            var middle = Camera.Main!.Transform.Position with { Z = 0 };
            var spot = Place.OnScreen(Finger.ToScreen(middle));
            var (one, two) = (child, child.OtherHand());
            await one.Press(spot);
            await two.Press(Place.OnScreen(Finger.ToScreen(middle + new Vector3(-2, 0, 0))));
            await child.Wait(0.5f);
            Assert.Equal(ZoomState.ZoomedIn, detector.CurrentZoomState);
            await two.Lift();
            await one.Lift();

            var figurine = child.Figurine();
            await figurine.Press(spot);
            await child.Until(() => detector.CurrentZoomState == ZoomState.ZoomingOutNormal);
            await child.Until(() => detector.CurrentZoomState == ZoomState.ZoomedOut);
            Assert.False(child.IsInputOn);
            await figurine.Lift();
            await child.Until(() => detector.CurrentZoomState == ZoomState.ZoomedIn);

            await figurine.Press(spot);
            await child.Until(() => detector.CurrentZoomState != ZoomState.ZoomedIn);
            Assert.Equal(ZoomState.ZoomingOutFast, detector.CurrentZoomState);
            await figurine.Lift();
        });
    }

    /// <summary>
    /// A game shows one of the six layouts: the five others, left in the scene switched off, had the large pictures of their paths
    /// painted ahead for the moment they would be switched on, which never came, and kept 30 MiB of rasters for as long as the game
    /// ran, over thirteen screens' worth in all. Ten seconds on, the rasters kept are those of what is shown: the forest close up, some
    /// two screens' worth, the layout's path, one and a half, and its hedges.
    /// </summary>
    [Fact]
    public void TheLayoutsThatTheGameDoesNotShowKeepNoRasters()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MindfulMaze" });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new ScenePainter();
        app.AfterFrame = () => painter.Paint(surface, SKRect.Create(Screen.Width, Screen.Height));
        app.Play(child => child.Wait(12));

        var screen = 4L * Screen.Width * Screen.Height;
        Assert.InRange(SceneRenderer.RasterBytes, screen, 6 * screen);
    }

    /// <summary>
    /// At the end of the maze the walker comes to stand with its friends, in front of them and between them, drawn over them: from
    /// whichever side it came, it stopped at the edge of their cell, on their feet, under them or behind them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheWalkerStandsWithItsFriendsAtTheEnd(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MindfulMaze", Difficulty = difficulty });
        app.Solve();
        app.Advance(1);
        var game = Scenes.Active!.FindAll<MindfulMazeGameController>().Single();
        var walker = game.FearfulHelper;
        foreach (var friend in game.HappyHelpers)
        {
            Assert.True(walker.Transform.Position.Y < friend.Transform.Position.Y - 0.3f,
                $"The walker stands at {walker.Transform.Position}, its friend at {friend.Transform.Position}.");
            Assert.True(Order(walker) > Order(friend));
        }

        Assert.InRange(walker.Transform.Position.X, game.HappyHelpers.Min(friend => friend.Transform.Position.X),
            game.HappyHelpers.Max(friend => friend.Transform.Position.X));

        static int Order(Puppet puppet) => puppet.Require<SortingGroup>().SortingOrder;
    }

    /// <summary>Every third call for help shows the arrow, the others the finger; the arrow stands half way to a near
    /// goal, else two units on.</summary>
    [Fact]
    public void EveryThirdHelpShowsTheArrowWhichLeadsTowardsTheGoal()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MindfulMaze", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<MindfulMazeGameController>();
            await child.Until(() => game.Selector.Current is not null);
            var asked = Enumerable.Range(0, 6).Select(_ => (Arrow: game.AsksForTheArrow(), Finger: game.AsksForTheFinger())).ToList();
            Assert.Equal([(false, true), (false, true), (true, false), (false, true), (false, true), (true, false)], asked);
        });

        Assert.Equal(new Vector3(1.5f, 0, 0), MindfulMazeGameController.ArrowPlace(Vector3.Zero, new Vector3(3, 0, 0)));
        Assert.Equal(new Vector3(0, 2, 0), MindfulMazeGameController.ArrowPlace(Vector3.Zero, new Vector3(0, 10, 0)));
    }

    /// <summary>Comforting lines are each said once before any again; after the last they start over, and with
    /// none nothing happens.</summary>
    [Fact]
    public void ComfortingLinesComeOnceEachAndThenStartOver()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MindfulMaze", Difficulty = 0 });
        app.Play(async child =>
        {
            var comfort = child.The<MindfulMazeRandomAudioPlayerHelper>();
            var count = comfort.ComfortingVoAudioPlayers.Count;
            for (var line = 0; line < count; line++)
                comfort.PlayRandomAudioOnce();
            Assert.Equal(Enumerable.Range(0, count), comfort.PlayedAudios.Order());

            comfort.PlayRandomAudioOnce();
            Assert.Single(comfort.PlayedAudios);

            var silent = comfort.SceneObject.Add(new MindfulMazeRandomAudioPlayerHelper { ComfortingVoAudioPlayers = [] });
            silent.PlayRandomAudioOnce();
            Assert.Empty(silent.PlayedAudios);
            await child.Wait(0.1f);
        });
    }
}
