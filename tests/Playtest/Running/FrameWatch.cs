namespace Korvani.Playtest.Running;

/// <summary>
/// Tells a run that will never end from one that a busy machine only slows down. A trial waits for nothing but its own frames, each
/// limited in the game's time, so a run can only hang inside a frame: one that loops without end works all the time, and one that
/// deadlocks waits without end. Each frame that ends starts the count again: on a machine that is starved of processors and memory, the
/// processor time of the same work grows many times over, and a long run that goes on frame by frame is no endless loop.
/// </summary>
public sealed class FrameWatch(TimeSpan longestWork, TimeSpan longestWait)
{
    private (int Frames, TimeSpan Work, TimeSpan Clock)? _since;

    /// <summary>
    /// Answers why the run is to be given up, or null while it goes on; asked now and then with the frames that the run has ended so far,
    /// the processor time that the process has used, and the time on the clock.
    /// </summary>
    public string? Check(int frames, TimeSpan work, TimeSpan clock)
    {
        if (_since is not { } since || since.Frames != frames)
        {
            _since = (frames, work, clock);
            return null;
        }

        if (work - since.Work > longestWork)
            return $"{longestWork.TotalMinutes} minutes of work in one frame; is there an endless loop?";
        if (clock - since.Clock > longestWait)
            return $"{longestWait.TotalMinutes} minutes in one frame; is there a deadlock?";
        return null;
    }
}
