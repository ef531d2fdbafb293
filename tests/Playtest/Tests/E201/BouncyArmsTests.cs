using Korvani.App;
using Korvani.Episodes.E201.BouncyArms;

namespace Korvani.Playtest.Tests.E201;

public sealed class BouncyArmsTests
{
    private static void Play(int difficulty, Func<Child, BouncyArmsController, Task> test)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BouncyArms", Language = "en", Difficulty = difficulty });
        app.Play(async child =>
        {
            var controller = child.The<BouncyArmsController>();
            await child.Until(() => controller.RoundDevices.Count > 0);
            await test(child, controller);
        });
    }

    /// <summary>
    /// Each visitor, once come in, stands whole in the picture through the play, the shadow under the feet above its bottom: they
    /// stood on its bottom edge with an arm out of its right side.
    /// </summary>
    [Fact]
    public void EachVisitorStandsWholeInThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BouncyArms", Language = "en", Difficulty = 2 });
        var (view, cut, seen) = (Camera.StandardView, new List<string>(), new HashSet<string>());
        var frames = 0;
        app.AfterFrame = () =>
        {
            if (++frames % 10 != 0)
                return;
            foreach (var puppet in Scenes.FindAll<BouncyArmsInhabitant>().Select(static visitor => visitor.Require<Puppet>())
                .Where(static puppet => puppet.SceneObject.ActiveInHierarchy && !puppet.Animator.GetBool(PuppetMoves.Walking)))
            {
                var body = Drawn.Around(puppet);
                if (body.Max.X < view.XMin || body.Min.X > view.XMax)
                    continue;
                seen.Add(puppet.SceneObject.Name);
                if (body.Min.X < view.XMin + 0.3f || body.Max.X > view.XMax - 0.3f || body.Max.Y > view.YMax || body.Min.Y < view.YMin
                    + 0.3f)
                    cut.Add($"{puppet.SceneObject.Name} from {body.Min.XY()} to {body.Max.XY()}");
            }
        };
        app.Solve();
        Assert.NotEmpty(seen);
        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct()));
    }

    /// <summary>
    /// A photo is served by two of the nine devices: with four arms and at most three right ones, a round has one or two right devices,
    /// on the first arms, the round's flow repeats that many times, and no more than one thing that serves no need hangs there.
    /// </summary>
    [Fact]
    public void RightDevicesGoToTheFirstArmsAndTheFlowRepeatsForEach()
    {
        Play(2, async (child, controller) =>
        {
            var photo = controller.PossibleNeeds.Single(static need => need.RuntimeValue == "photo");
            var rightCounts = new HashSet<int>();
            foreach (var _ in Enumerable.Range(0, 30))
            {
                controller.SetNeed(photo);
                var right = controller.Arms.Count(static arm => arm.IsCorrectDevice);
                rightCounts.Add(right);
                Assert.All(controller.Arms.Take(right), static arm => Assert.True(arm.IsCorrectDevice));
                Assert.All(controller.Arms.Skip(right), static arm => Assert.False(arm.IsCorrectDevice));
                Assert.Equal(right, controller.RoundFlow.Repetitions.Value);
                Assert.True(controller.RoundDevices.Count(static device => device.ProvidedNeeds.Length == 0) <= 1);
                await child.Wait(0.02f);
            }

            Assert.Equal([1, 2], rightCounts.Order());
        });
    }

    /// <summary>
    /// A quick child pulls the visitor's second right device into the bubble just after the first: it counts, and the next visitor
    /// comes. The round paused after each delivery without listening, lost the second and waited for a device that no arm held.
    /// </summary>
    [Fact]
    public void TwoRightDevicesDeliveredOneJustAfterTheOtherBothCount()
    {
        Play(1, async (child, controller) =>
        {
            var photo = controller.PossibleNeeds.Single(static need => need.RuntimeValue == "photo");
            await child.UntilInputIsOn();
            while (controller.RoundFlow.Repetitions.Value != 2)
            {
                controller.SetNeed(photo);
                await child.Wait(0.02f);
            }

            var (visitor, goal) = (controller.CurrentInhabitant, child.The<BouncyArmsGoalBox>().DraggableGoalBox);
            child.Speed = 40;
            foreach (var arm in controller.Arms.Where(static arm => arm.IsCorrectDevice).ToList())
                await child.Drag(arm.ScoreDraggableComponent.ScoreCollider, goal);
            await child.Wait(6);
            Assert.NotSame(visitor, controller.CurrentInhabitant);
        });
    }

    /// <summary>
    /// The bubble stands beside a visitor only while they wait with a need: it pops up with the need, goes when they turn to leave,
    /// before the next one comes, and pops up again with the next need. It stood empty while the first walked in, and kept the last
    /// need beside nobody while the next did.
    /// </summary>
    [Fact]
    public void TheBubbleShowsOnlyWhileAVisitorWaitsWithANeed()
    {
        Play(0, async (child, controller) =>
        {
            var goal = child.The<BouncyArmsGoalBox>();
            await child.UntilInputIsOn();
            await child.Wait(0.5f);
            Assert.True(goal.IsShown);
            Assert.Equal(1, goal.Transform.LocalScale.X, 3);
            var visitor = controller.CurrentInhabitant;
            child.Speed = 40;
            foreach (var arm in controller.Arms.Where(static arm => arm.IsCorrectDevice).ToList())
                await child.Drag(arm.ScoreDraggableComponent.ScoreCollider, goal.DraggableGoalBox);
            await child.Until(() => !goal.IsShown);
            Assert.Same(visitor, controller.CurrentInhabitant);
            await child.Wait(0.5f);
            Assert.Equal(0, goal.Transform.LocalScale.X, 3);
            await child.Until(() => controller.CurrentInhabitant != visitor);
            await child.Wait(0.6f);
            Assert.True(goal.IsShown);
            Assert.Equal(1, goal.Transform.LocalScale.X, 3);
        });
    }

    /// <summary>With two right devices and one wrong one for four arms, the round asks for the two there are
    /// and fills three arms.</summary>
    [Theory]
    [InlineData(1, 2, 1, 4, 2, 3)]
    [InlineData(1, 2, 4, 4, 1, 4)]
    [InlineData(2, 2, 4, 4, 2, 4)]
    [InlineData(1, 3, 2, 4, 2, 4)]
    public void TheRightCountNeverExceedsTheRightDevices(int k, int right, int wrong, int arms, int expectedRight, int expectedArms) =>
        Assert.Equal((expectedRight, expectedArms), BouncyArmsController.RoundCounts(k, right, wrong, arms));

    /// <summary>
    /// Random needs do not repeat until all were drawn (the first visitor's need counts), and then the draw starts again, never with
    /// the need just asked for, however long the flow goes on.
    /// </summary>
    [Fact]
    public void RandomNeedsRefillOnceAllWereDrawn()
    {
        Play(0, async (child, controller) =>
        {
            var drawn = new List<string?> { controller.CurrentNeed!.RuntimeValue };
            foreach (var _ in Enumerable.Range(0, controller.PossibleNeeds.Count * 3))
            {
                controller.SetRandomNeed();
                drawn.Add(controller.CurrentNeed!.RuntimeValue);
                await child.Wait(0.02f);
            }

            var count = controller.PossibleNeeds.Count;
            Assert.Equal(count, drawn.Take(count).Distinct().Count());
            Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
        });
    }

    /// <summary>With counts (3, 2, 5): the right line on every third right delivery; wrong ones play item 1 on multiples of 2, item 2 on
    /// the other multiples of 5.</summary>
    [Fact]
    public void FeedbackLinesFollowTheirCounts()
    {
        var right = Enumerable.Range(1, 9).Where(count => BouncyArmsFeedback.IsDue((uint)count, 3));
        Assert.Equal([3, 6, 9], right);
        var wrong = Enumerable.Range(1, 10).Select(count => BouncyArmsArm.WrongFeedbackIndex((uint)count, 2, 5)).ToArray();
        Assert.Equal([null, 1, null, 1, 2, 1, null, 1, null, 1], wrong);
        Assert.Null(BouncyArmsArm.WrongFeedbackIndex(4, 0, 0));
    }

    /// <summary>The arm's ends level with the end to the right: the hand turns a quarter and sits half its length
    /// out, with no offset.</summary>
    [Fact]
    public void ALevelArmTurnsTheHandAQuarter()
    {
        var (degrees, at) = BouncyArmsArm.HandPlacement(new Vector3(0, 2, 0), new Vector3(3, 2, 0), handLength: 1.2f,
            offsetMultiplier: 0.5f);
        Assert.Equal(90, degrees, 3);
        Assert.Equal(0.6f, at.X, 4);
        Assert.Equal(0, at.Y, 4);
        var (hanging, below) = BouncyArmsArm.HandPlacement(new Vector3(0, 2, 0), new Vector3(0, -1, 0), handLength: 1.2f,
            offsetMultiplier: 0.5f);
        Assert.Equal((0, 0, -0.6f), (hanging, below.X, below.Y));
    }
}
