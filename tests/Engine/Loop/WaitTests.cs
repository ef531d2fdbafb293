/*
 * Checks the waits a game can await, the order of the frame's phases, failures in forgotten tasks
 * and seeded random numbers. Tests start a task inside a TestHost and then step or advance the
 * host, which is what lets the waits finish. Game time moves 1/30 s a frame at scale 1.
 */
namespace Korvani.Engine.Tests;

public class WaitTests
{
    /// <summary>
    /// Attributes cannot hold delegates, so the theory names its waits by key. They are functions
    /// because a wait must start within the test's own host, after the time scale is set.
    /// </summary>
    private static readonly Dictionary<string, Func<Task>> Waits = new()
    {
        ["no time"] = () => Wait.Seconds(0),
        ["one tick"] = () => Wait.For(TimeSpan.FromTicks(1)),
        ["a second"] = () => Wait.Seconds(1),
        ["a real second"] = () => Wait.RealSeconds(1),
        ["ages"] = () => Wait.Seconds(4.61e11),
        ["true already"] = () => Wait.Until(() => true),
        ["fixed update"] = () => Wait.Yield(FramePhase.FixedUpdate),
        ["end of frame"] = () => Wait.EndOfFrame(),
    };

    /// <summary>
    /// A second takes 30 frames at scale 1, 15 at scale 2, and does not end at scale 0, while a
    /// real second ignores the scale. Even a wait of no time, or for what is true already, takes
    /// one frame. A null count means still waiting at the cap of 100 frames.
    /// </summary>
    [Theory]
    [InlineData("no time", 1, 1)]
    [InlineData("one tick", 1, 1)]
    [InlineData("a second", 1, 30)]
    [InlineData("a second", 2, 15)]
    [InlineData("a second", 0, null)]
    [InlineData("a real second", 0, 30)]
    [InlineData("ages", 1, null)]
    [InlineData("true already", 0, 1)]
    [InlineData("fixed update", 0, 1)]
    [InlineData("end of frame", 0, 1)]
    public void AWaitTakesItsFrames(string wait, float timeScale, int? frames)
    {
        using var host = new TestHost();
        Time.Scale = timeScale;
        var task = Waits[wait]();
        while (!task.IsCompleted && Time.FrameCount < 100)
            host.Step();

        Assert.Equal(frames ?? 100, Time.FrameCount);
    }

    [Fact]
    public void ACancelledDelayResumesAtTheNextUpdateButWaitingForCancellationAtOnce()
    {
        using var host = new TestHost();
        using var source = new CancellationTokenSource();
        var delay = Wait.Seconds(5, source.Token).SuppressCancellation();
        var cancellation = Wait.UntilCancelled(source.Token).SuppressCancellation();

        // Cancelling completes UntilCancelled within this call, but the delay stays pending until
        // the step below.
        source.Cancel();
        Assert.Equal((false, true), (delay.IsCompleted, cancellation.IsCompleted));
        host.Step();
        Assert.True(delay.IsCompleted);
    }

    [Fact]
    public void PhasesComeInOrderAndASceneBeginsAtTimeZero()
    {
        using var host = new TestHost();
        // Moves game time off zero first, so that "updated at 0" proves the count restarts with
        // the scene.
        host.Advance(2);
        List<string> journal = [];
        // The waits are started in reverse, so the journal's order must come from the loop and not
        // from the order of asking. Those for Update resume before the behaviours' own OnUpdate.
        foreach (var phase in new[] { FramePhase.EndOfFrame, FramePhase.PostLateUpdate, FramePhase.Update, FramePhase.FixedUpdate })
            NoteAt(phase).Forget();

        host.Open(() => new SceneObject().Add(new Updater(journal)));

        Assert.Equal(["FixedUpdate", "Update", "updated at 0", "PostLateUpdate", "EndOfFrame"], journal);

        async Task NoteAt(FramePhase phase)
        {
            await Wait.Yield(phase);
            journal.Add($"{phase}");
        }
    }

    [Fact]
    public void AForgottenTaskThatFailsFailsTheTest()
    {
        using var host = new TestHost();
        Wait.Then(0.1, () => throw new InvalidOperationException("lost"), default);

        // Nobody awaits the action's task, so its exception has to surface through the host while
        // it advances.
        Assert.Contains("lost", Assert.Throws<TestHostException>(() => host.Advance(1)).Message);
    }

    [Fact]
    public void TheSameSeedGivesTheSameNumbers()
    {
        static int[] Draw(int seed)
        {
            using var host = new TestHost(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => Rng.Range(-1, 3))];
        }

        Assert.Equal(Draw(5), Draw(5));
        Assert.NotEqual(Draw(5), Draw(6));
        // The upper bound 3 is exclusive, and 200 draws are enough to meet all four values.
        Assert.Equal([-1, 0, 1, 2], Draw(5).Distinct().Order());
    }

    private sealed class Updater(List<string> journal) : Behaviour
    {
        protected override void OnUpdate() => journal.Add($"updated at {Time.SinceSceneLoad}");
    }
}
