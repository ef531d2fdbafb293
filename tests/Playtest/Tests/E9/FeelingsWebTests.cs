using Korvani.App;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E9.FeelingsWeb;

namespace Korvani.Playtest.Tests.E9;

public sealed class FeelingsWebTests
{
    /// <summary>
    /// The friends who wait their turn stand out of the picture, not half in it, and each walks in whole once the one before has walked
    /// out: the queue stood across the left side of the picture, so that the second friend was cut in half in every frame of a play,
    /// and a strip of the third showed beside it.
    /// </summary>
    [Fact]
    public void TheFriendsStandWholeInThePictureOrOutOfItAndWalkInOnceTheOneBeforeHasGone()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsWeb", Difficulty = 0 });
        var side = Camera.StandardView.XMin;
        var friends = Scenes.Active.FindAll<FeelingsWebHelperPositionManager>()[0].Helper;
        var (cut, crossed, frames) = (0, 0, 0);
        app.AfterFrame = () =>
        {
            var seen = friends.Where(static friend => friend.SceneObject.ActiveInHierarchy).Select(Drawn.Around)
                .Where(body => body.Max.X > side).ToList();
            frames++;
            cut += app.Model<InputService>().InputEnabled && seen.Any(body => body.Min.X < side) ? 1 : 0;
            crossed += seen.Count(body => seen.Any(other => other != body && other.Intersects(body))) > 0 ? 1 : 0;
        };
        app.Solve();

        Assert.True(frames > 0);
        Assert.Equal((0, 0), (cut, crossed));
    }

    /// <summary>
    /// The first web is a ring of four whose two threads cross: one thread for each link, though each link is listed on both of its
    /// nodes, and the one crossing counts twice. Nodes put on their untangled places without any drop still solve it, because the web
    /// is judged again whenever the count of crossings changes.
    /// </summary>
    [Fact]
    public void TheWebCountsEachCrossingTwiceAndIsSolvedWhenItsCrossingsGoWithoutADrop()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsWeb", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<FeelingsWebController>();
            await child.Until(() => game.IsPlaying);
            var level = game.LevelStepper.GetCurrentLevel;
            var threads = game.ConnectionManager.Connections.Values.ToList();
            Assert.Equal(4, threads.Count);
            Assert.Equal(2, threads.Count(thread => thread.HasCollision));
            Assert.All(threads.Where(thread => thread.HasCollision), thread => Assert.Single(thread.Crossed));

            var solved = false;
            game.OnWebSolved.AddListener(() => solved = true);
            foreach (var (index, node) in level.CurrentNodes.Index())
                node.Transform.Position = level.Untangled[index].ToVector3();
            await child.Until(() => solved);
            Assert.All(threads, thread => Assert.False(thread.HasCollision));
        });
    }

    /// <summary>
    /// A web untangled while it still opens, as a quick finger can, is solved, and play does not start on it once it has opened: the
    /// game once let the child drag the hidden web while its friend spoke, and waited for it to be untangled again.
    /// </summary>
    [Fact]
    public void AWebUntangledWhileItOpensStaysSolved()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsWeb", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<FeelingsWebController>();
            await child.Until(() => game.LevelBubble.ActiveSelf);
            Assert.False(game.IsPlaying);
            var solved = false;
            game.OnWebSolved.AddListener(() => solved = true);
            var level = game.LevelStepper.GetCurrentLevel;
            foreach (var (index, node) in level.CurrentNodes.Index())
                node.Transform.Position = level.Untangled[index].ToVector3();
            await child.Wait(0.1f);
            game.ConnectionManager.CheckWin();

            await child.Until(() => solved);
            await child.Wait(FeelingsWebController.BEFORE_LEVEL_START_TIMEOUT + 2);
            Assert.False(game.IsPlaying);
            Assert.False(child.IsInputOn);
        });
    }

    /// <summary>Two nodes laid on one another come apart again: a finger takes only the one on top (both once went
    /// with it, for good).</summary>
    [Fact]
    public void TwoNodesLaidOnOneAnotherComeApartAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsWeb", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<FeelingsWebController>();
            await child.Until(() => game.IsPlaying);
            var nodes = game.LevelStepper.GetCurrentLevel.CurrentNodes;
            await child.Drag(nodes[1], nodes[0].Transform.Position);
            await child.Wait(0.5f);
            Assert.True(game.IsPlaying);
            var stack = nodes[0].Transform.Position;
            Assert.True(Vector2.Distance(stack.XY(), nodes[1].Transform.Position.XY()) < 0.1f);

            await child.Drag(stack, stack with { Y = stack.Y > 0 ? stack.Y - 2.5f : stack.Y + 2.5f });
            await child.Wait(0.5f);
            Assert.True(Vector2.Distance(nodes[0].Transform.Position.XY(), nodes[1].Transform.Position.XY()) > 1.5f,
                $"The nodes lie at {nodes[0].Transform.Position} and {nodes[1].Transform.Position}.");
        });
    }

    /// <summary>A queue that has run out of helpers stays as it is when asked to move on, rather than failing.</summary>
    [Fact]
    public void AQueueWithNoHelperLeftIgnoresAFurtherStep()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsWeb", Difficulty = 0 });
        app.Play(async child =>
        {
            var queue = child.The<FeelingsWebHelperPositionManager>();
            await child.Until(() => child.The<FeelingsWebController>().IsPlaying);
            for (var step = 0; step <= queue.Helper.Length; step++)
                await queue.NextStep(CancellationToken.None);
            Assert.Equal(queue.Helper.Length, queue.CurrentFront);
            Assert.Null(queue.Front);
            queue.SetCurrentCalm();
            queue.SetSpeakTriggerToCurrent(true);
        }, timeout: 60);
    }

    /// <summary>
    /// The frightened friend in front trembles in fits and stands still between them, for most of the time: it once trembled without
    /// a pause, so that its whole figure was turned anew and painted again in every frame of the game. It trembles in steps of half a
    /// degree, each drawn from a picture kept for it.
    /// </summary>
    [Fact]
    public void TheFrightenedFriendStandsStillBetweenFitsOfTrembling()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsWeb", Difficulty = 0 });
        app.Play(async child =>
        {
            var queue = child.The<FeelingsWebHelperPositionManager>();
            var front = queue.Front!;
            await child.Wait(1);
            var (looks, stillLooks) = (0, 0);
            var fits = 3 * (FeelingsWebHelperPositionManager.TrembleSeconds + FeelingsWebHelperPositionManager.StillSeconds);
            for (var seconds = 0f; seconds < fits; seconds += 0.05f)
            {
                await child.Wait(0.05f);
                (looks, stillLooks) = (looks + 1, stillLooks + (front.Transform.LocalRotation == Quaternion.Identity ? 1 : 0));
                var halfDegrees = front.Transform.LocalEulerAngles.Z / FeelingsWebHelperPositionManager.TrembleStep;
                Assert.True(MathF.Abs(halfDegrees - MathF.Round(halfDegrees)) < 1e-3f,
                    $"Turned by {front.Transform.LocalEulerAngles.Z} degrees");
            }

            Assert.Equal(Feeling.Scared, front.Feeling);
            Assert.InRange(stillLooks, looks / 2, looks - 1);
        });
    }
}
