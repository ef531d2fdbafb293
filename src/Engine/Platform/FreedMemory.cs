using System.Runtime.InteropServices;

namespace Korvani.Engine.Platform;

/// <summary>
/// Lets go of what the frames have dropped, such as the rasters of a scene left behind, and hands back to the system the memory of
/// freed native blocks, which the C library keeps for itself where they lay inside its heap: on Linux, whose C library has a call for
/// it; elsewhere it does nothing. Both are done on another thread, one batch after another: five seconds into each new scene, giving
/// back the rasters of the one before and walking the heap for them took a frame 15 to 20 ms of the main thread.
/// </summary>
internal static class FreedMemory
{
    private const string CLibrary = "libc.so.6";

    private static readonly Lazy<bool> CanTrim = new(static () =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out _));

    private static readonly Lock Order = new();
    private static Task _last = Task.CompletedTask;
    private static TaskCompletionSource? _held;
    private static long _waitingBytes;

    /// <summary>
    /// Disposes these, which nothing uses any longer, and then hands back the memory freed; for the moments when much has just been
    /// freed, as the walk through the heap's free blocks costs some milliseconds.
    /// </summary>
    /// <param name="bytes">What they hold, counted as waiting until they are let go of.</param>
    public static void Return(IReadOnlyList<IDisposable> freed, long bytes)
    {
        Interlocked.Add(ref _waitingBytes, bytes);
        lock (Order)
            _last = _last.ContinueWith(_ => LetGo(freed, bytes), CancellationToken.None, TaskContinuationOptions.None,
                TaskScheduler.Default);
    }

    /// <summary>
    /// Hands back the memory of the native blocks that the objects found dead by the last collection free as they are finalized, once
    /// they have been: a scene's pictures, paths and sounds, which it leaves to the collector.
    /// </summary>
    public static void ReturnFinalized()
    {
        lock (Order)
        {
            _last = _last.ContinueWith(static before =>
            {
                GC.WaitForPendingFinalizers();
                if (CanTrim.Value)
                    _ = MallocTrim(0);
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Done once all that was handed over so far has been let go of.</summary>
    public static Task Returned
    {
        get
        {
            lock (Order)
                return _last;
        }
    }

    /// <summary>The bytes handed over and not let go of yet.</summary>
    public static long WaitingBytes => Interlocked.Read(ref _waitingBytes);

    /// <summary>Keeps what is handed over from now on waiting until <see cref="Release"/>, for a test to see it wait.</summary>
    public static void Hold()
    {
        lock (Order)
        {
            if (_held is not null)
                throw new InvalidOperationException("What the frames drop is held back already.");

            var held = _held = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _last = Task.WhenAll(_last, held.Task);
        }
    }

    public static void Release()
    {
        lock (Order)
        {
            _held?.TrySetResult();
            _held = null;
        }
    }

    private static void LetGo(IReadOnlyList<IDisposable> freed, long bytes)
    {
        foreach (var each in freed)
            each.Dispose();

        Interlocked.Add(ref _waitingBytes, -bytes);
        if (CanTrim.Value)
            _ = MallocTrim(0);
    }

    [DllImport(CLibrary, EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
