using System.Diagnostics;
using Korvani.Engine.Drawing;
using SkiaSharp;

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

    /// <summary>
    /// The window's program warms up its drawing on other threads from its first moment, and a picture looks at the running app's scenes
    /// as it is painted: an app is seen from other threads only once it is whole. Seen before it had made its scenes, it failed a paint
    /// of the warm-up now and then as the program opened a scene named on its command line.
    /// </summary>
    [Fact]
    public async Task PicturesPaintedOnOtherThreadsAsAppsStartAndEndSeeOnlyWholeApps()
    {
        using var sheet = SKSurface.Create(new SKImageInfo(SceneRenderer.WarmUpSheet.Width, SceneRenderer.WarmUpSheet.Height));
        var painting = Task.Run(async () =>
        {
            for (var wall = Stopwatch.StartNew(); wall.Elapsed < TimeSpan.FromSeconds(1);)
                await SceneRenderer.WarmUp(sheet);
        });

        var apps = 0;
        for (; !painting.IsCompleted; apps++)
            new Runtime(new HostServices()).Dispose();

        await painting;
        Assert.True(apps > 100, $"Only {apps} apps started while the pictures were painted.");
    }

    private sealed class Counter : IDisposable
    {
        public int Count { get; set; }
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
