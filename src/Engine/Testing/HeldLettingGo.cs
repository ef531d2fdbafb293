using Korvani.Engine.Platform;

namespace Korvani.Engine.Testing;

/// <summary>
/// Holds back, while it lives, what another thread lets go of for the frames (the rasters that they drop, with the memory that they
/// held), for a test to see what waits there rather than in a frame. Disposed, it lets all of it go, and waits for that.
/// </summary>
public sealed class HeldLettingGo : IDisposable
{
    private static readonly TimeSpan LongestLettingGo = TimeSpan.FromSeconds(30);

    public HeldLettingGo() => FreedMemory.Hold();

    /// <summary>The bytes that the frames have dropped and that wait to be let go of.</summary>
    public static long WaitingBytes => FreedMemory.WaitingBytes;

    public void Dispose()
    {
        FreedMemory.Release();
        if (!FreedMemory.Returned.Wait(LongestLettingGo))
            throw new TimeoutException($"What the frames dropped was not let go of within {LongestLettingGo.TotalSeconds} s.");
    }
}
