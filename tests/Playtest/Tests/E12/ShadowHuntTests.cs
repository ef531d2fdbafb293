using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E12.ShadowHunt;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E12;

public sealed class ShadowHuntTests
{
    /// <summary>
    /// Two wrong shadows give no hint and the third lights the right one; the count starts again with the hint and with a right shadow,
    /// and in the Medium variant the rounds from the middle on show one more shadow. Every wrong shadow is a mistake of the play.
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
            Assert.Equal(4, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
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
            Assert.True(Vector3.Distance(visitor.CorrectShadow.Transform.Position,
                visitor.Transform.Position) < Vector3.Distance(visitor.CorrectShadow.Transform.Position, standing) + 0.01f);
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

    /// <summary>A short way drawn in the lesson, which the visitor walks, ends the lesson too: it waited for a way
    /// that measured longer.</summary>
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
            // Down to the front of the floor, where no shadow stands that the visitor would walk on to.
            await child.Stroke([from, from + new Vector2(0, -1.3f)]);
            await child.Wait(1);
            Assert.Equal(from.Y - 1.3f, game.ActiveVisitor!.Transform.Position.Y, 1);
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
            var (from, lane, edge) = (game.ActiveVisitor!.Transform.Position.XY(), ShadowHuntScene.EntryPoint.Y, -5.3f);
            var rows = game.SpawnPoints.Select(static point => point.Transform.Position).OrderBy(static at => at.X)
                .ToLookup(at => at.Y > lane);
            var (back, front) = (rows[true].ToList(), rows[false].ToList());
            foreach (var (shadow, place) in game.SpawnedShadows.Zip([back[2], front[2], back[3]]))
                shadow.Transform.Position = place;
            var box = front[1];
            game.SpawnedObstacles[0].Transform.Position = box;
            var beside = (front[0].X + box.X) / 2;
            await child.Stroke([from, new Vector2(beside, lane), new Vector2(beside, edge), new Vector2(box.X - 0.95f, edge)]);
            await child.Until(() => !game.IsVisitorMoving() && child.IsInputOn);
            Assert.Equal(box.X - 1, game.ActiveVisitor!.Transform.Position.X, 0.1f);
        });
        app.Solve();
    }

    /// <summary>
    /// Each shadow is seen whole wherever two stand, and nothing set in a place covers one: in the rows one behind the other, the head
    /// and hat of a shadow in front hid the legs of the shadow behind it. Each shadow and obstacle is drawn alone in one place, and its
    /// picture set in every place beside every other's.
    /// </summary>
    [Fact]
    public void EachShadowIsSeenWholeBesideAnyOther()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShadowHunt", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<ShadowHuntGameController>();
            await Ready(child, game);
            List<(Behaviour Thing, IReadOnlyList<SpriteRenderer> Parts)> things =
            [
                .. game.Shadows.Select(static shadow => ((Behaviour)shadow, shadow.Deactivator.SpriteRenderers)),
                .. game.Obstacles.Select(static obstacle =>
                    ((Behaviour)obstacle, (IReadOnlyList<SpriteRenderer>)[obstacle.Deactivator.SpriteRenderers[0]])),
            ];
            foreach (var (thing, _) in things)
            {
                thing.SceneObject.SetActive(true);
                thing.Transform.Position = Vector3.Zero;
            }

            await child.Wait(0.1f);
            var seen = things.Select(static thing => (thing.Thing.Name, Pixels: PixelsOf(thing.Parts))).ToList();
            var unit = Screen.Width / Camera.StandardView.Width;
            var places = game.SpawnPoints.Select(static point => point.Transform.Position.XY()).ToList();
            var covered = new List<string>();
            foreach (var (one, first) in seen.Index().Take(game.Shadows.Count))
                foreach (var second in seen.Skip(one + 1))
                    foreach (var (here, there) in places.SelectMany(here => places.Where(there => there != here)
                        .Select(there => (here, there))))
                    {
                        var shift = new Vector2(MathF.Round((there.X - here.X) * unit), MathF.Round((here.Y - there.Y) * unit));
                        var shared = second.Pixels.Count(pixel => first.Pixels.Contains(pixel + shift));
                        if (shared > 0)
                            covered.Add($"{first.Name} at {here} and {second.Name} at {there} share {shared} pixels");
                    }

            Assert.True(covered.Count == 0, $"{covered.Count} pairs overlap, among them:\n{string.Join("\n", covered.Take(12))}");
        });
    }

    /// <summary>
    /// A visitor walking along the lane between the rows is drawn over the back row and under the front row, and over the shadow it
    /// steps onto: it was drawn over every shadow and obstacle, its feet over the legs of the front row that stands nearer. Each frame
    /// of its walk along the lane and up or down to its shadow is looked at.
    /// </summary>
    [Fact]
    public void WhatStandsNearerTheFrontIsDrawnOverWhatStandsBehind()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ShadowHunt", Difficulty = 2 });
        var misdrawn = new List<string>();
        var (behind, before) = (0, 0);
        app.Play(async child =>
        {
            var game = child.The<ShadowHuntGameController>();
            await Ready(child, game);
            var visitor = game.ActiveVisitor!;
            List<Behaviour> standing = [.. game.SpawnedShadows, .. game.SpawnedObstacles];
            var target = visitor.CorrectShadowController;
            var lane = ShadowHuntScene.EntryPoint.Y;
            var from = visitor.Transform.Position.XY();
            var places = game.SpawnPoints.Select(static point => point.Transform.Position.XY()).ToList();
            var far = places.Max(static place => place.X);
            await child.Stroke([from, new Vector2(from.X, lane), new Vector2(far, lane), target.Transform.Position.XY()]);
            for (var frame = 0; frame < 240 && game.CurrentRound == 0; frame++)
            {
                await child.Wait(1 / 30f);
                var at = visitor.Transform.Position.Y;
                foreach (var thing in standing.Where(static thing => thing.IsActiveAndEnabled))
                {
                    var (mine, its) = (Order(visitor), Order(thing));
                    var y = thing.Transform.Position.Y;
                    (behind, before) = (behind + (y < at - 0.1f ? 1 : 0), before + (y > at + 0.1f ? 1 : 0));
                    var wrong = y < at - 0.1f ? its <= mine : y > at + 0.1f ? its >= mine : thing == target
                        && Vector2.Distance(thing.Transform.Position.XY(), visitor.Transform.Position.XY()) < 0.1f && its >= mine;
                    if (wrong)
                        misdrawn.Add(
                            $"frame {frame}: visitor at {visitor.Transform.Position.XY()} ({mine}) and {thing.SceneObject.Name} at " +
                                $"{thing.Transform.Position.XY()} ({its})");
                }
            }
        }, timeout: 120);

        Assert.True(behind > 0 && before > 0, $"{behind} looks at the visitor behind something, {before} in front");
        Assert.True(misdrawn.Count == 0, $"{misdrawn.Count} misdrawn, among them:\n{string.Join("\n", misdrawn.Take(12))}");

        static int Order(Behaviour thing) =>
            thing.Get<SortingGroup>()?.SortingOrder ?? thing.GetAllInChildren<SpriteRenderer>().Max(static part => part.SortingOrder);
    }

    /// <summary>The pixels where the parts alone are drawn, more than half opaque: what the picture shows with
    /// them and without them.</summary>
    private static HashSet<Vector2> PixelsOf(IReadOnlyList<SpriteRenderer> parts)
    {
        var all = Scenes.FindAll<Renderer>();
        var wasOn = all.ToDictionary(static renderer => renderer, static renderer => renderer.Enabled);
        try
        {
            var with = Draw(renderer => wasOn[renderer] && parts.Contains(renderer));
            var without = Draw(static _ => false);
            var pixels = new HashSet<Vector2>();
            for (var y = 0; y < Screen.Height; y++)
                for (var x = 0; x < Screen.Width; x++)
                    if (with.GetPixel(x, y) != without.GetPixel(x, y) && with.GetPixel(x, y).Alpha > 128)
                        pixels.Add(new Vector2(x, y));
            return pixels;
        }
        finally
        {
            foreach (var (renderer, on) in wasOn)
                renderer.Enabled = on;
        }

        SKBitmap Draw(Func<Renderer, bool> shown)
        {
            foreach (var renderer in all)
                renderer.Enabled = shown(renderer);
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            surface.Canvas.Clear(SKColors.Transparent);
            SceneRenderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
            using var image = surface.Snapshot();
            return SKBitmap.FromImage(image);
        }
    }

    private static ShadowHuntShadowController Wrong(ShadowHuntGameController game, int index)
    {
        var wrong = game.SpawnedShadows.Where(shadow => shadow != game.ActiveVisitor!.CorrectShadowController).ToList();
        return wrong[index % wrong.Count];
    }

    private static Task Ready(Child child, ShadowHuntGameController game) =>
        child.Until(() => game.IsReadyForPath && child.IsInputOn && !game.IsVisitorMoving());

    /// <summary>The way of the solver: to the lane between the rows, along it, and to the shadow.</summary>
    private static async Task WalkTo(Child child, ShadowHuntGameController game, ShadowHuntShadowController shadow,
        bool waitForJudging = true)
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
