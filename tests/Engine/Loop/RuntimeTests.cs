using System.Diagnostics;

namespace Korvani.Engine.Tests;

public class RuntimeTests
{
    [Fact]
    public void AModuleLivesAndEndsWithItsAppAndTheNextAppMakesItsOwn()
    {
        Counter first;
        using (new TestHost())
        {
            first = Runtime.Current.Module<Counter>();
            first.Count++;
            Assert.Same(first, Runtime.Current.Module<Counter>());
        }

        using (new TestHost())
        {
            var second = Runtime.Current.Module<Counter>();
            Assert.Equal((true, 0, false), (first.IsDisposed, second.Count, second.IsDisposed));
            Assert.Same(second, Runtime.Current.Module<Counter>());
        }
    }

    /// <summary>
    /// On a machine so slow that each frame takes four frames' time, a wait in real time for what never comes ends after its second on
    /// the wall clock, not after the thirty frames of a second of game time.
    /// </summary>
    [Fact]
    public void InRealTimeATimeOutEndsTheWaitOnTheWallClock()
    {
        using var host = new TestHost();
        var frames = 0;
        var wall = Stopwatch.StartNew();
        var waiting = Assert.Throws<TestHostException>(() => host.RunInRealTimeUntil(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(3 * Runtime.FrameDuration));
            return ++frames < 0;
        }, timeout: 1));

        Assert.InRange(frames, 2, 0.5 * Runtime.FramesPerSecond);
        Assert.InRange(wall.Elapsed.TotalSeconds, 1, 3);
        Assert.StartsWith("Still waiting after 1 s on the wall clock", waiting.Message);
    }

    private sealed class Counter : IDisposable
    {
        public int Count { get; set; }
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
