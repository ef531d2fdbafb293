using Korvani.Playtest.Running;

namespace Korvani.Playtest.Tests;

/// <summary>A run is given up only for a frame that does not end, however long the whole run takes.</summary>
public sealed class FrameWatchTests
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>Readings every minute: the frames ended so far, and the processor time and clock time from the start, in minutes.</summary>
    [Theory]
    [InlineData("a long run on a starved machine, frame after frame", new[] { 0, 10, 20, 30, 40, 50, 60 }, 5, 10, null)]
    [InlineData("a frame that loops without end", new[] { 0, 10, 20, 20, 20, 20, 20 }, 1, 1, "endless loop")]
    [InlineData("a frame that waits without end", new[] { 0, 10, 20, 20, 20, 20, 20 }, 0, 6, "deadlock")]
    public void OnlyAFrameThatDoesNotEndGivesUpTheRun(string run, int[] frames, int workEachMinute, int clockEachMinute, string? why)
    {
        var watch = new FrameWatch(longestWork: 3 * Minute, longestWait: 20 * Minute);
        var said = frames.Select((ended, minute) => watch.Check(ended, minute * workEachMinute * Minute, minute * clockEachMinute * Minute))
            .FirstOrDefault(reason => reason is not null);
        if (why is null)
            Assert.True(said is null, $"{run}: {said}");
        else
            Assert.Contains(why, said ?? $"{run} went on");
    }
}
