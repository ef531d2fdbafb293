namespace Korvani.Desktop.Tests;

public sealed class HeapCompactionTests
{
    [Fact]
    public void TheHeapIsCompactedOnceForEachSceneThatReplacedAnotherOnceItHasSettled()
    {
        using var host = new TestHost();
        var compactions = 0;
        var compaction = new HeapCompaction(host.Clock, host.Runtime.Lifetime, () => compactions++);
        var almost = HeapCompaction.Settling - TimeSpan.FromMilliseconds(100);

        Run(TimeSpan.FromSeconds(10));
        Assert.Equal(0, compactions);

        Scenes.Load("Hub", static () => { });
        Run(almost);
        Assert.Equal(0, compactions);

        // A room opened over the scene leaves nothing behind, and does not postpone the compaction.
        Scenes.Load("Room", static () => { }, additive: true);
        Run(TimeSpan.FromMilliseconds(200));
        Assert.Equal(1, compactions);
        Run(TimeSpan.FromSeconds(10));
        Assert.Equal(1, compactions);

        // Scenes that follow one another quickly, as a transition and the game it leads to, make one compaction after the last.
        Scenes.Load("Transition", static () => { });
        Run(almost);
        Scenes.Load("Game", static () => { });
        Run(almost);
        Assert.Equal(1, compactions);
        Run(TimeSpan.FromMilliseconds(200));
        Assert.Equal(2, compactions);

        void Run(TimeSpan time)
        {
            for (var shown = TimeSpan.Zero; shown < time; shown += TimeSpan.FromSeconds(Runtime.FrameDuration))
            {
                host.Clock.Advance(TimeSpan.FromSeconds(Runtime.FrameDuration));
                compaction.AfterFrame();
            }
        }
    }
}
