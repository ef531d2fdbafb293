using System.Runtime.InteropServices;

namespace Korvani.Playtest.Bench;

/// <summary>
/// The processor time that the calling thread has taken, as Linux keeps it: on a busy machine a frame's wall time is mostly the time
/// that it waited for a core, while the thread's own time is what the frame cost.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double Milliseconds => GetTime(ThreadCpuTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
