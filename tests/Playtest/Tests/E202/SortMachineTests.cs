using Korvani.App;
using Korvani.Episodes.E202.SortMachine;

namespace Korvani.Playtest.Tests.E202;

public sealed class SortMachineTests
{
    private static readonly Vector3 Left = new(-1, 0, 0);
    private static readonly Vector3 Right = new(1, 0, 0);
    private static readonly Vector3 Up = new(0, 1, 0);
    private static readonly Vector3 Down = new(0, -1, 0);

    private static async Task<SortMachineTubeController> Filled(Child child)
    {
        var tube = child.The<SortMachineTubeController>();
        await child.Until(() => tube.CurrentItem is not null && child.IsInputOn);
        return tube;
    }

    private static (List<string> Events, Action Clear) Listen(SortMachineTubeController tube)
    {
        var events = new List<string>();
        tube.OnRoundSuccessful.AddListener(() => events.Add("right"));
        tube.OnRoundUnsuccessful.AddListener(() => events.Add("wrong"));
        return (events, events.Clear);
    }

    private static Vector3 WrongFor(SortMachineItem item) => new[] { Left, Right, Down }
        .First(direction => direction != item.SwipeDirection);

    /// <summary>
    /// The full form starts on rubbish. While the tutorial limits the swipe to down, any other swipe only shakes the thing; up never
    /// moves it and counts as wrong; a diagonal swipe counts by its nearer axis; a wrong swipe left, right or down counts once and
    /// still sends the thing away. After each flight input is back on and the column has a new thing at the bottom.
    /// </summary>
    [Fact]
    public void SwipesAreJudgedByTheirNearerAxisAndOnlyUpLeavesTheThingInPlace()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortMachineFull", Language = "en", Difficulty = 2 });
        app.Play(async child =>
        {
            var tube = await Filled(child);
            var holder = child.The<SortMachineItemHolder>();
            var (events, clear) = Listen(tube);
            var first = tube.CurrentItem!;
            Assert.Equal(Down, first.SwipeDirection);
            Assert.Contains(first.Sprite, holder.DownSpriteList.RuntimeItems);
            await child.Until(() => tube.SwipeDirectionLimit.RuntimeValue == Down);

            tube.SwipeDirection.RuntimeValue = Left;
            Assert.Empty(events);
            Assert.Same(first, tube.CurrentItem);

            tube.SwipeDirectionLimit.RuntimeValue = Vector3.Zero;
            tube.SwipeDirection.RuntimeValue = Up;
            tube.SwipeDirection.RuntimeValue = Up;
            await child.Wait(0.8f);
            Assert.Equal(["wrong", "wrong"], events);
            Assert.Same(first, tube.CurrentItem);
            Assert.True(child.IsInputOn);

            clear();
            tube.SwipeDirection.RuntimeValue = new Vector3(0.55f, -0.8f, 0);
            Assert.Equal(["right"], events);
            await child.Until(() => child.IsInputOn && tube.CurrentItem != first);
            Assert.Equal(4, tube.CurrentItems.Count);

            clear();
            var next = tube.CurrentItem!;
            tube.SwipeDirection.RuntimeValue = WrongFor(next);
            Assert.Equal(["wrong"], events);
            Assert.False(child.IsInputOn);
            await child.Until(() => child.IsInputOn && tube.CurrentItem != next);
            Assert.True(next.IsDestroyed || !next.SceneObject.ActiveInHierarchy);
        });
    }

    /// <summary>
    /// The light form has no rubbish: every thing in the tube is a friend's, and classified by the lists. Each unlock fills its second
    /// slot once, however often it is called, and the tube may then draw the new things too.
    /// </summary>
    [Fact]
    public void TheLightFormHasNoRubbishAndEachUnlockFillsItsSlotOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortMachine", Language = "de", Difficulty = 0 });
        app.Play(async child =>
        {
            var tube = await Filled(child);
            var holder = child.The<SortMachineItemHolder>();
            Assert.Empty(holder.DownSpriteList.RuntimeItems);
            Assert.All(tube.CurrentItems, item =>
                Assert.Equal(holder.LeftSpriteList.RuntimeItems.Contains(item.Sprite) ? Left : Right, item.SwipeDirection));
            Assert.All(tube.CurrentItems, item =>
                Assert.Contains(item.Sprite, holder.LeftSpriteList.RuntimeItems.Concat(holder.RightSpriteList.RuntimeItems)));
            Assert.Single(holder.LeftSpriteList.RuntimeItems);

            holder.UnlockFirstAddition();
            holder.UnlockFirstAddition();
            holder.UnlockSecondAddition();
            holder.UnlockSecondAddition();
            Assert.Equal(2, holder.LeftSpriteList.RuntimeItems.Count);
            Assert.Equal(2, holder.RightSpriteList.RuntimeItems.Count);
            Assert.Equal(2, holder.LeftSpriteList.RuntimeItems.Distinct().Count());
            Assert.Equal(4, tube.PossibleSprites.Count);
            Assert.True(holder.LeftSecondSlot.SceneObject.ActiveSelf && holder.RightSecondSlot.SceneObject.ActiveSelf);
        });
    }

    /// <summary>The swipe that wins sends its thing away, and then nothing comes in and input stays off for the win.</summary>
    [Fact]
    public void AfterTheWinTheLastThingIsNotReplacedAndInputStaysOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortMachine", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var tube = await Filled(child);
            var last = tube.CurrentItem!;
            var rest = tube.CurrentItems.Skip(1).ToList();
            tube.SetIsWonToTrue();
            tube.SwipeDirection.RuntimeValue = last.SwipeDirection;
            await child.Wait(1.2f);
            Assert.False(child.IsInputOn);
            Assert.Same(last, tube.CurrentItem);
            Assert.Equal(rest, tube.CurrentItems.Skip(1));
        });
    }

    [Theory]
    [InlineData(0.3f, -0.9f, 0f, -1f)]
    [InlineData(-0.9f, 0.85f, -1f, 0f)]
    [InlineData(0.7f, 0.7f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void ASwipeIsTakenToItsNearerAxis(float x, float y, float snappedX, float snappedY) =>
        Assert.Equal(new Vector3(snappedX, snappedY, 0), SortMachineDirections.Snapped(new Vector3(x, y, 0)));
}
