using Korvani.App;
using Korvani.Episodes.E13.PenguinHuddle;
using Korvani.Episodes.MiniGames.PenguinHuddle;

namespace Korvani.Playtest.Tests.E13;

public sealed class PenguinHuddleTests
{
    /// <summary>Only floor or obstacles deeper than the penguin dares turn it; exactly that deep, or anything else, does not.</summary>
    [Theory]
    [InlineData(PenguinHuddlePenguinController.FloorTag, 1.5f, true)]
    [InlineData(PenguinHuddlePenguinController.ObstacleTag, 1.5f, true)]
    [InlineData(PenguinHuddlePenguinController.FloorTag, 1f, false)]
    [InlineData("Untagged", 5f, false)]
    public void ADeepDropTurnsThePenguin(string tag, float distance, bool turns) =>
        Assert.Equal(turns, PenguinHuddlePenguinController.IsTooDeep(tag, distance, 1));

    /// <summary>An obstacle ahead turns the penguin, one behind does not; one more than half a unit below is ignored,
    /// half a unit is not.</summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(-2, 0, false)]
    [InlineData(2, -0.5f, true)]
    [InlineData(2, -0.6f, false)]
    [InlineData(0, 0, false)]
    public void OnlyAnObstacleAheadTurnsThePenguin(float x, float y, bool turns) =>
        Assert.Equal(turns, PenguinHuddlePenguinController.IsAhead(new Vector2(x, y), Vector2.UnitX));

    /// <summary>
    /// The huddle is a stop of the tundra's road, "here in the far north", but penguins live at the other end of the world: the intro
    /// says so in both languages, so that no child takes them for the polar bear's neighbours.
    /// </summary>
    [Fact]
    public void AsaSaysThatPenguinsLiveInAntarctica()
    {
        const string intro = "E13.PenguinHuddleLines.Intro";
        using var app = new PlayHost().Start(new AppOptions { Scene = "PenguinHuddle" });
        app.Play(async child =>
        {
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == intro));
            var said = app.Journal.Lines.First(line => line.Key == intro);
            Assert.Contains("in die Antarktis", said.De, StringComparison.Ordinal);
            Assert.Contains("to Antarctica", said.En, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void TheLayoutIsNeverTheLastOneAndThePointerSkipsTheBorder()
    {
        using var host = new TestHost();
        Assert.All(Enumerable.Range(0, 30), _ => Assert.NotEqual(1, PenguinHuddleLevelActivator.Choose(3, 1)));
        Assert.Equal(0, PenguinHuddleLevelActivator.Choose(1, 0));
        Assert.False(PenguinHuddleArrowController.IsInside(new Vector3(0, 0.5f, 1)));
        Assert.False(PenguinHuddleArrowController.IsInside(new Vector3(0.5f, 1, 1)));
        Assert.True(PenguinHuddleArrowController.IsInside(new Vector3(0.5f, 0.5f, 1)));
    }

    /// <summary>
    /// Three stages show on three taps and the fourth removes the block. A bridge carries no penguin that stands on it or under it; of
    /// two ends equally far, the first is both the nearer and the farther; a carry ends exactly at the far end and its offset.
    /// </summary>
    [Fact]
    public void IceBreaksOnTheTapAfterItsLastStageAndTheBridgeCarriesOnlyArrivals()
    {
        using var host = new TestHost();
        var ice = new SceneObject("Ice");
        var stages = Enumerable.Range(0, 3).Select(index => ice.Child($"Stage {index}")).ToArray();
        var obstacle = ice.Add(new PenguinHuddleDestroyableObstacle { Stages = stages });
        var seen = new List<string>();
        for (var tap = 0; tap < 4; tap++)
        {
            obstacle.IncreaseStage();
            host.Advance(0.05);
            seen.Add(ice.IsDestroyed ? "gone" : string.Concat(stages.Select(static stage => stage.ActiveSelf ? "1" : "0")));
        }

        Assert.Equal(["100", "010", "001", "gone"], seen);

        var bridge = new SceneObject("Bridge");
        var ends = new[] { bridge.Child("Near", new Vector3(0, 0, 0)), bridge.Child("Far", new Vector3(4, 0, 0)) };
        var element = bridge.Add(new PenguinHuddleMovementElement { PointObjects = ends, DurationSeconds = 1 });
        Assert.True(element.HandleEdgeCases(new SceneObject("On it") { Transform = { Position = new Vector3(4, 0, 0) } }));
        Assert.True(element.HandleEdgeCases(new SceneObject("Below") { Transform = { Position = new Vector3(-1, -1, 0) } }));
        var arriving = new SceneObject("Arriving") { Transform = { Position = new Vector3(-1, 0, 0) } };
        Assert.False(element.HandleEdgeCases(arriving));
        element.CalculateClosestAndFurthestPoint(new SceneObject("Between") { Transform = { Position = new Vector3(2, 3, 0) } });
        Assert.Equal((Vector3.Zero, Vector3.Zero), (element.ClosestPoint, element.FurthestPoint));

        var carry = element.MoveBetweenPoints(arriving, ends[0].Transform.Position, ends[1].Transform.Position, default);
        Assert.Equal(new Vector3(0, 0.5f, 0), arriving.Transform.Position);
        host.RunUntil(() => carry.IsCompleted, 5);
        Assert.Equal(new Vector3(4, 0.25f, 0), arriving.Transform.Position);
    }

    /// <summary>A penguin counts once however many of its colliders touch the huddle: the huddle waits for the others.</summary>
    [Fact]
    public void APenguinWithTwoCollidersCountsOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PenguinHuddle", Language = "en" });
        app.Advance(0.2);
        var game = Scenes.Find<PenguinHuddleGame>()!;
        var penguin = game.Penguins[0];
        var feet = penguin.SceneObject.Child("Feet");
        feet.Tag = PenguinHuddlePenguinController.PlayerTag;
        var colliders = new Collider[] { penguin.GetInChildren<BoxCollider>()!,
            feet.Add(new CircleCollider { IsTrigger = true, Radius = 0.2f }) };
        foreach (var collider in colliders)
            game.Huddle.OnTriggerEnter(collider);
        Assert.Equal((1, 1), (game.Huddle.Arrived, game.Huddle.AmountOfPenguinsInHuddle));
        Assert.False(game.Huddle.IsWinning);
        Assert.False(penguin.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Once every penguin is in, the view rests on the huddle, which stands whole in it, and so does the
    /// snowman that stands at the right of
    /// the backdrop's second screen, beyond it: the view stopped short of the snowman's arm, and in a 4:3 window halfway along the huddle.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheViewAtTheHuddleShowsItAndTheSnowmanBeyondItWhole(int width, int height)
    {
        // The snowman stands 1,860 of the 2,000 pixels into a screen of the backdrop, 260 wide.
        const float snowmanRight = Backdrop.ScreenWidth / 2 + 18.6f + 1.3f;
        using var app = new PlayHost().Start(new AppOptions { Scene = "PenguinHuddle", Language = "en", Difficulty = 0 });
        Screen.Resize(width, height);
        app.Solve();

        var view = Camera.Main!.VisibleArea;
        var huddle = Drawn.Around(Scenes.FindByName("Huddle")!.Transform);
        Assert.True(huddle.Min.X > view.XMin + 0.3f && huddle.Max.X < view.XMax - 0.3f,
            $"The huddle from {huddle.Min.X:0.00} to {huddle.Max.X:0.00} in a view from {view.XMin:0.00} to {view.XMax:0.00}.");
        Assert.True(view.XMax > snowmanRight + 0.2f, $"The view ends at {view.XMax:0.00}, the snowman at {snowmanRight:0.00}.");
    }
}
