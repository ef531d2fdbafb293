using Korvani.App;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Episodes.E12.VisitorGuidance;
using static Korvani.Episodes.E12.VisitorGuidance.VisitorGuidanceLevels;

namespace Korvani.Playtest.Tests.E12;

public sealed class VisitorGuidanceTests
{
    /// <summary>
    /// A visitor who has found the hat it wished for walks away without its thought bubble: the bubble, left behind at the side of the
    /// picture while the visitor was gone, lay under the help in the corner above.
    /// </summary>
    [Fact]
    public void AVisitorWalksAwayWithoutItsWish()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VisitorGuidance", Language = "en", Difficulty = 0 });
        var under = new List<string>();
        var frames = 0;
        app.AfterFrame = () =>
        {
            if (++frames % 5 != 0)
                return;
            var thoughts = Scenes.FindAll<SpriteRenderer>().Where(static picture => picture.IsActiveAndEnabled
                && picture.Sprite?.Name.StartsWith("ThoughtBubble", StringComparison.Ordinal) == true).ToList();
            under.AddRange(Drawn.UnderCornerButtons(thoughts).Select(button => $"{button} at frame {frames}"));
        };
        app.Solve();
        Assert.Empty(under);
    }

    /// <summary>
    /// A line is good when it enters exactly two walkways, each in one stretch: from the top walkway into the middle one; not within
    /// one walkway, not across all three, not out and back into the same one, not a single point, and not one whose only point in the
    /// second walkway is its last.
    /// </summary>
    [Fact]
    public void ALineMustEnterTwoWalkwaysOnceEach()
    {
        using var app = Open();
        var checker = Scenes.Active.Find<VisitorGuidanceLineChecker>()!;
        var (top, middle, bottom) = (Walkways[0], Walkways[1], Walkways[2]);
        (Vector3[] Line, bool Good)[] cases =
        [
            (Down(0, top + 0.4f, middle - 0.4f), true),
            (Down(0, top + 0.4f, top - 0.4f), false),
            (Down(0, top + 0.4f, bottom - 0.4f), false),
            ([.. Down(0, top + 0.4f, middle - 0.4f), .. Down(0, middle - 0.4f, top - 0.2f).Skip(1)], false),
            ([new Vector3(0, top, 0)], false),
            ([new Vector3(0, top + 0.3f, 0), new Vector3(0, top - 0.9f, 0), new Vector3(0, middle + 0.55f, 0)], false),
        ];
        Assert.All(cases, test => Assert.Equal(test.Good, checker.AreAllLineIntersectionsValid(test.Line)));
        Assert.Equal(
            [new Vector3(1, 2, 0), new Vector3(1, -0.3f, 0)],
            VisitorGuidanceLineChecker.FilterTouchPointList([new(1, 2, 0), new(1, 2, 0), new(1, -0.3f, 0), new(1, -0.3f, 0)]));
    }

    /// <summary>
    /// A link drawn ahead of the visitor takes it across, to the far end of the other walkway; Rerev taking the link away again
    /// removes both its ends, and the way goes straight along the visitor's own walkway once more.
    /// </summary>
    [Fact]
    public void ALinkAheadLeadsAcrossAndItsRemovalTakesBothEnds()
    {
        using var app = Open();
        app.Play(async child =>
        {
            var game = child.The<VisitorGuidanceRounds>();
            var path = child.The<VisitorGuidancePath>();
            await child.Until(() => game.Walker is { IsWalking: false } && child.IsInputOn);
            var walkway = Array.IndexOf(Walkways, Walkways.OrderBy(y => MathF.Abs(y - game.Walker!.Transform.Position.Y)).First());
            var from = walkway == 2 ? 1 : walkway;
            var other = walkway == from ? from + 1 : from;
            await child.Stroke(Stroke(from, 2));
            await child.Until(() => game.LineChecker.CorrectLines.Count == 1);
            await child.Wait(1.5f);
            path.CreatePath();
            Assert.Contains(path.Points, point => Near(point, new Vector3(2, Walkways[walkway], 0)));
            Assert.True(Near(path.Points[^1], new Vector3(ItemX, Walkways[other], 0)));

            var connection = game.LineChecker.CorrectLines[0].SceneObject.GetInChildren<VisitorGuidanceConnection>()!;
            path.RemoveDrawnConnection(connection.ConnectedTransforms);
            Assert.DoesNotContain(path.Points, point => MathF.Abs(point.X - 2) < 0.01f);
            Assert.True(Near(path.Points[^1], new Vector3(ItemX, Walkways[walkway], 0)));
        });
    }

    /// <summary>
    /// A link that became a plank bridge lies on the ground, over the walkways and under the visitor and its shadow, who walk across
    /// it: the bridge stayed over everything on the stage, across the visitor's body as it crossed.
    /// </summary>
    [Fact]
    public void ABridgeLiesUnderTheVisitorWhoCrossesIt()
    {
        using var app = Open();
        app.Play(async child =>
        {
            var (game, bridge) = await Bridged(child);
            var visitor = game.Walker!;
            var walkways = child.All<SpriteRenderer>()
                .Where(static picture => picture.Transform.Parent?.SceneObject.Name.StartsWith("Walkway ",
                    StringComparison.Ordinal) == true).ToList();
            var (body, shadow) = (visitor.GetInChildren<SortingGroup>()!, visitor.GetAllInChildren<SpriteRenderer>()
                .First(static picture => picture.Sprite?.Name == PropArt.Shadow.Name));
            var under = SortingLayers.Rank(bridge.SortingLayer, bridge.SortingOrder);
            Assert.True(under < SortingLayers.Rank(body.SortingLayer, body.SortingOrder), "The bridge lies over the visitor.");
            Assert.True(under < SortingLayers.Rank(shadow.SortingLayer, shadow.SortingOrder), "The bridge lies over the visitor's shadow.");
            Assert.NotEmpty(walkways);
            Assert.All(walkways, walkway => Assert.True(under > SortingLayers.Rank(walkway.SortingLayer, walkway.SortingOrder),
                "The bridge lies under a walkway."));
        });
    }

    /// <summary>
    /// A try that fails takes every drawn link away with its ends, also a link drawn twice in one place: its second pair of ends
    /// stayed among the waypoints, and a monkey's links at the far end of a walkway led each later visitor past its hat, so that
    /// the round could not be won again. The way is the start and the three anchors once more, and the game is still won.
    /// </summary>
    [Fact]
    public void AFailedTryTakesAwayEveryDrawnLinkAlsoOneDrawnTwice()
    {
        using var app = Open();
        app.Play(async child =>
        {
            var game = child.The<VisitorGuidanceRounds>();
            await child.Until(() => game.Walker is { IsWalking: false } && child.IsInputOn);
            var ownWay = game.Spawner.WayPoints.RuntimeItems.ToList();

            // Neither layout of the first round goes through the two lower walkways, so the visitor finds a wrong thing.
            for (var drawn = 1; drawn <= 2; drawn++)
            {
                await child.Stroke(Stroke(1, 2));
                await child.Until(() => game.LineChecker.CorrectLines.Count == drawn);
                await child.Wait(1.5f);
            }

            await child.TapButton("Go");
            await child.Until(() => game.CurrentPhase == VisitorGuidanceRounds.Phase.Judging);
            await child.Until(() => game.CurrentPhase == VisitorGuidanceRounds.Phase.Waiting);
            Assert.Equal(ownWay, game.Spawner.WayPoints.RuntimeItems);
        });

        Assert.Single(app.Journal.Lines, line => line.Key.StartsWith("E12.VisitorGuidanceLines.NotThisOne", StringComparison.Ordinal));
        app.Solve();
    }

    /// <summary>A visitor sent off to the end point gets there, though it was walking the path a moment before.</summary>
    [Fact]
    public void TheWalkOffIsNotHeldBackByThePath()
    {
        using var app = Open();
        app.Play(async child =>
        {
            var game = child.The<VisitorGuidanceRounds>();
            await child.Until(() => game.Walker is { IsWalking: false });
            var walker = game.Walker!;
            walker.StartMovement();
            await child.Wait(0.5f);
            walker.EndPoint.Position = walker.Transform.Position + new Vector3(3, 0, 0);
            walker.MoveToEndPoint();
            await child.Wait(2);
            Assert.True(Vector2.Distance(walker.EndPoint.Position.XY(), walker.Transform.Position.XY()) < 0.01f);
        });
    }

    /// <summary>
    /// A visitor who walks into a hole falls in once and climbs out at the start, where it waits for the child; being put into the hole
    /// once touched the hole again, and it fell on and on and never came back to the start.
    /// </summary>
    [Fact]
    public void AVisitorFallsIntoAHoleOnceAndWaitsAtTheStart()
    {
        using var app = Open();
        app.Play(async child =>
        {
            var game = child.The<VisitorGuidanceRounds>();
            await child.Until(() => game.Walker is { IsWalking: false } && child.IsInputOn);
            var walker = game.Walker!;
            var start = walker.Transform.Position;
            var hole = Scenes.Active.FindAll<VisitorGuidanceHole>(includeInactive: true)[0];
            var pit = hole.Transform.Parent!;
            pit.SetParent(null, keepWorldPlacement: false);
            pit.Position = start + new Vector3(2.5f, 0, 0);
            pit.SceneObject.SetActive(true);

            game.Go();
            await child.Until(() => game.CurrentPhase == VisitorGuidanceRounds.Phase.Judging);
            await child.Until(() => game.CurrentPhase == VisitorGuidanceRounds.Phase.Waiting);
            await child.Wait(3);
            Assert.True(Vector2.Distance(start.XY(), walker.Transform.Position.XY()) < 0.01f,
                $"The visitor is at {walker.Transform.Position}, not at the start {start}.");
        });

        Assert.Single(app.Journal.Lines, line => line.Key.StartsWith("E12.VisitorGuidanceLines.Fell", StringComparison.Ordinal));
    }

    /// <summary>The path is known only while its scene lives: once the child has left, no path is left behind.</summary>
    [Fact]
    public void NoPathOutlivesItsScene()
    {
        using var app = Open();
        Assert.NotNull(VisitorGuidancePath.Instance);
        app.Play(async child => await child.TapButton("BackButton"));
        app.RunUntil(() => Scenes.Active.Find<VisitorGuidancePath>() is null, 20);
        app.Advance(0.5);
        Assert.Null(VisitorGuidancePath.Instance);
    }

    /// <summary>A link from the top walkway to the middle one, drawn while the visitor waits, once it has become a bridge.</summary>
    private static async Task<(VisitorGuidanceRounds Game, LineRendererChain Bridge)> Bridged(Child child)
    {
        var game = child.The<VisitorGuidanceRounds>();
        await child.Until(() => game.Walker is { IsWalking: false } && child.IsInputOn);
        await child.Stroke(Stroke(0, 2));
        await child.Until(() => game.LineChecker.CorrectLines.Count == 1);
        await child.Wait(1.5f);
        return (game, game.LineChecker.CorrectLines[0]);
    }

    private static bool Near(Vector3 point, Vector3 expected) => Vector3.Distance(point, expected) < 0.01f;

    private static Vector3[] Down(float x, float from, float to) =>
        [.. Enumerable.Range(0, 11).Select(step => new Vector3(x, from + (to - from) * step / 10f, 0))];

    private static PlayHost Open()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "VisitorGuidance" });
        app.RunUntil(() => Scenes.Active.Find<VisitorGuidancePath>() is not null, 10);
        app.Advance(0.5);
        return app;
    }
}
