using System.Runtime.InteropServices;

namespace Korvani.Playtest.Bench;

/// <summary>
/// The processor time that the calling thread has taken, as Linux keeps it: on a busy machine a frame's wall time is mostly the time
/// that it waited for a core, while the thread's own time is what the frame cost.
/// </summary>
public static class ThreadClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;

    public static double Milliseconds => Read(ThreadCpuTime);

    /// <summary>The processor time that all threads of the process have taken: with the bands and the pictures painted ahead.</summary>
    public static double ProcessMilliseconds => Read(ProcessCpuTime);

    private static double Read(int clock) => GetTime(clock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
