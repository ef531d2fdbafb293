using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E12.ShadowHunt;

namespace Korvani.Playtest.Tests.E12;

public sealed class ShadowHuntTests
{
    /// <summary>
    /// Two wrong shadows give no hint and the third lights the right one; the count starts again with the hint and with a right shadow,
    /// and in the Medium variant the rounds from the middle on show one more shadow.
    /// </summary>
    [Fact]
    public void EveryThirdMistakeLightsTheRightShadow()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShadowHunt", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<ShadowHuntGameController>();
            await Ready(child, game);
            Assert.Equal(3, game.SpawnedShadows.Count);
            for (var mistake = 1; mistake <= 3; mistake++)
            {
                await WalkTo(child, game, Wrong(game, mistake));
                Assert.Equal(mistake == 3, game.HighlightCircle.ActiveSelf);
            }

            Assert.Equal(0, game.NumberOfMistakes);
            await child.Until(() => !game.HighlightCircle.ActiveSelf);
            await WalkTo(child, game, Wrong(game, 0));
            await WalkTo(child, game, game.ActiveVisitor!.CorrectShadowController);
            await Ready(child, game);
            Assert.Equal((1, 0, 3), (game.CurrentRound, game.NumberOfMistakes, game.SpawnedShadows.Count));
            await WalkTo(child, game, game.ActiveVisitor!.CorrectShadowController);
            await Ready(child, game);
            Assert.Equal(4, game.SpawnedShadows.Count);
        }, timeout: 400);
    }

    /// <summary>A bump while a right shadow is celebrated is not judged, and never gives back the input that the judging took.</summary>
    [Fact]
    public void ABumpLeavesInputAsItFoundIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShadowHunt", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ShadowHuntGameController>();
            await Ready(child, game);
            var block = game.SpawnedObstacles[0].ThreeDCollider;
            var visitor = game.ActiveVisitor!;
            var before = visitor.Transform.Position;
            game.CollisionWithObstacle(block);
            await child.Until(() => child.IsInputOn);
            Assert.Equal(before.Y - 1, visitor.Transform.Position.Y, 2);

            await WalkTo(child, game, visitor.CorrectShadowController, waitForJudging: false);
            await child.Until(() => !child.IsInputOn);
            var standing = visitor.Transform.Position;
            game.CollisionWithObstacle(block);
            await child.Wait(1);
            Assert.False(child.IsInputOn);
            Assert.True(Vector3.Distance(visitor.CorrectShadow.Transform.Position, visitor.Transform.Position) < Vector3.Distance(visitor.CorrectShadow.Transform.Position, standing) + 0.01f);
        });
    }

    /// <summary>
    /// A visitor at the front of the floor who bumps into something steps back no further than the floor's edge: it stepped a unit
    /// down, off the stage, where its feet were off the screen (monkey, English, difficulty 1, seed 3109).
    /// </summary>
    [Fact]
    public void ABumpAtTheFrontOfTheStageKeepsTheVisitorOnTheFloor()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShadowHunt", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ShadowHuntGameController>();
            await Ready(child, game);
            var visitor = game.ActiveVisitor!;
            var floor = visitor.VisitorFollowerCreature.Walkable!.Value;
            var from = visitor.Transform.Position.XY();
            await child.Stroke([from, from + new Vector2(0, -1), from + new Vector2(0, -2.2f)]);
            await child.Wait(3);
            Assert.Equal(floor.YMin, visitor.Transform.Position.Y, 2);
            game.CollisionWithObstacle(game.SpawnedObstacles[0].ThreeDCollider);
            await child.Until(() => child.IsInputOn);
            await child.Wait(0.5f);
            Assert.Equal(floor.YMin, visitor.Transform.Position.Y, 2);
        });
    }

    /// <summary>
    /// A way drawn up into the painted scenery takes the visitor only to the back of the stage's floor: it walked up the backdrop into the
    /// corner under the help button, where no way could be drawn from it any more.
    /// </summary>
    [Fact]
    public void AVisitorWalksNoFurtherThanTheStagesFloor()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShadowHunt", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ShadowHuntGameController>();
            await Ready(child, game);
            var visitor = game.ActiveVisitor!;
            var from = visitor.Transform.Position.XY();
            await child.Stroke([from, from + new Vector2(0, 3), from + new Vector2(0, 6)]);
            await child.Wait(3);
            var at = visitor.Transform.Position.XY();
            Assert.InRange(at.Y, from.Y + 1, -1.8f);
            Assert.Equal(from.X, at.X, 1);
        });
    }

    /// <summary>A short way drawn in the lesson, which the visitor walks, ends the lesson too: it waited for a way that measured longer.</summary>
    [Fact]
    public void AShortWayThatTheVisitorWalksEndsTheLesson()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShadowHunt", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ShadowHuntGameController>();
            await Ready(child, game);
            var tutorial = child.The<MinigameTutorial>();
            Assert.True(tutorial.IsTutorialActive);
            var from = game.ActiveVisitor!.Transform.Position.XY();
            await child.Stroke([from, from + new Vector2(1.3f, 0)]);
            await child.Wait(1);
            Assert.Equal(from.X + 1.3f, game.ActiveVisitor!.Transform.Position.X, 1);
            Assert.False(tutorial.IsTutorialActive);
        });
    }

    /// <summary>
    /// The solver wins from a visitor left at the front of the floor beside an obstacle: its way went straight up to the lane, into the
    /// obstacle's corner, and each bump stepped the visitor back to where it began, for 200 s (monkey, English, difficulty 1, seed 3464).
    /// </summary>
    [Fact]
    public void TheSolverWinsFromAVisitorLeftBesideAnObstacleAtTheFrontOfTheFloor()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShadowHunt", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ShadowHuntGameController>();
            await Ready(child, game);
            Vector3[] places = [new(3.6f, -2, 0), new(3.6f, -4.5f, 0), new(7.2f, -2, 0)];
            foreach (var (shadow, place) in game.SpawnedShadows.Zip(places))
                shadow.Transform.Position = place;
            game.SpawnedObstacles[0].Transform.Position = new Vector3(0, -4.5f, 0);
            var (from, lane, edge) = (game.ActiveVisitor!.Transform.Position.XY(), ShadowHuntScene.EntryPoint.Y, -5.3f);
            await child.Stroke([from, new Vector2(-1.7f, lane), new Vector2(-1.7f, edge), new Vector2(-0.95f, edge)]);
            await child.Until(() => !game.IsVisitorMoving() && child.IsInputOn);
            Assert.Equal(-1, game.ActiveVisitor!.Transform.Position.X, 0.1f);
        });
        app.Solve();
    }

    private static ShadowHuntShadowController Wrong(ShadowHuntGameController game, int index)
    {
        var wrong = game.SpawnedShadows.Where(shadow => shadow != game.ActiveVisitor!.CorrectShadowController).ToList();
        return wrong[index % wrong.Count];
    }

    private static Task Ready(Child child, ShadowHuntGameController game) =>
        child.Until(() => game.IsReadyForPath && child.IsInputOn && !game.IsVisitorMoving());

    /// <summary>The way of the solver: to the lane between the rows, along it, and to the shadow.</summary>
    private static async Task WalkTo(Child child, ShadowHuntGameController game, ShadowHuntShadowController shadow, bool waitForJudging = true)
    {
        await Ready(child, game);
        var from = game.ActiveVisitor!.Transform.Position.XY();
        var to = shadow.Transform.Position.XY();
        var lane = ShadowHuntScene.EntryPoint.Y;
        await child.Stroke([from, new Vector2(from.X, lane), new Vector2(to.X, lane), to]);
        if (!waitForJudging)
            return;
        await child.Until(() => !child.IsInputOn);
        await child.Until(() => child.IsInputOn || game.CurrentRound > 0 && !game.IsReadyForPath);
    }
}
