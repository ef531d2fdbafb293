using Korvani.App;
using Korvani.Engine.Platform;

namespace Korvani.Desktop;

/// <summary>
/// Gives back the managed memory of the scenes left behind. A scene that goes is garbage all at once, and so is much of what its
/// successor makes in its first moments (the samples of its music are rendered in floats, twice their own size); the collector sweeps
/// it, but keeps the holes among what lives, the large objects' holes among them, which it never moves, and keeps committed the room it
/// swept: some 16 MiB in a game opened from free play. So once a scene that replaced another has settled, the heap is compacted, large
/// objects too, and what that frees is decommitted: one collection of 10 to 25 ms for each scene, in the nap after a frame. The native
/// blocks of what it found dead (pictures, paths, sounds left to the collector) are freed as those are finalized, among blocks in use,
/// and the C library keeps them: they are handed back to the system then, on another thread (in a soak, 27 MiB at once at one game).
/// The code of an episode let go of as the scene opened is unloaded there too.
/// </summary>
internal sealed class HeapCompaction
{
    /// <summary>Long enough for a scene's music to be made and its pictures to be painted ahead.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    // At most, so that an episode whose code something still holds costs a few collections a scene, not more.
    private const int UnloadingCollections = 4;

    private readonly TimeProvider _clock;
    private readonly Action _compact;
    private long? _due;

    public HeapCompaction(TimeProvider clock, CancellationToken lifetime)
        : this(clock, lifetime, Compact)
    {
    }

    internal HeapCompaction(TimeProvider clock, CancellationToken lifetime, Action compact)
    {
        (_clock, _compact) = (clock, compact);

        // An additive load, such as a room opened over a scene, leaves nothing behind; a load before the compaction postpones it.
        Scenes.SceneLoaded.AddListener(scene =>
        {
            if (scene == Scenes.Active)
                _due = _clock.GetTimestamp() + (long)(Settling.TotalSeconds * _clock.TimestampFrequency);
        }, lifetime);
    }

    /// <summary>
    /// Compacts the heap, and finishes unloading the code of an episode let go of as the scene opened: a collection finds that code
    /// unreachable and leaves it to finalizers, and only a collection after them frees it, so that it stayed through the compactions of
    /// a scene or two more, as a child played on elsewhere. The collections after the first are of a heap just compacted.
    /// </summary>
    internal static void Compact()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        for (var collections = 0; Catalog.EpisodesUnloading > 0 && collections < UnloadingCollections; collections++)
        {
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }

        _ = NativeHeap.GiveBackFinalized();
    }

    /// <summary>Called once a frame is shown, before the loop waits for the next one.</summary>
    public void AfterFrame()
    {
        if (_due is not { } due || _clock.GetTimestamp() < due)
            return;

        _due = null;
        _compact();
    }
}
