using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvani.Engine.Platform;

namespace Korvani.Desktop.Tests;

/// <summary>Nothing else allocates beside these tests, so that the free space that they read stays what it was.</summary>
[CollectionDefinition(nameof(NativeHeapTests), DisableParallelization = true)]
public sealed class AloneWithTheHeap;

[Collection(nameof(NativeHeapTests))]
public sealed class NativeHeapTests
{
    // The C library marks a block that it mapped on its own in the word before it.
    private const long MappedApart = 2;

    // Room for what the runtime's own threads allocate meanwhile.
    private const int Margin = 1 << 20;

    /// <summary>
    /// A block of a few hundred kilobytes, as a large size step's raster, is mapped on its own where the heap has no room for it, so that
    /// freeing it gives it back to the system, also after a larger block was freed: left to itself, the library then grows its heap for
    /// such blocks, and keeps what it grew. A block that fits a free space of the heap is taken from there, which grows nothing, so each
    /// block asked for is larger than all the heap's free space together; in a process that has allocated little, that is the size itself.
    /// </summary>
    [Fact]
    public void ARastersBlockIsMappedOnItsOwnAfterALargerOneWasFreed()
    {
        Assert.True(NativeHeap.MapLargeBlocksApart());
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 << 20));
        foreach (var wanted in new[] { NativeHeap.SmallestBlockApart, 300 << 10, 1 << 20 })
        {
            var size = (int)Math.Max(wanted, FreeBytes() + Margin);
            var block = Marshal.AllocHGlobal(size);
            try
            {
                Assert.True((Marshal.ReadInt64(block, -8) & MappedApart) != 0, $"A block of {size} bytes lies in the heap");
            }
            finally
            {
                Marshal.FreeHGlobal(block);
            }
        }
    }

    /// <summary>
    /// A scene leaves its native blocks (pictures, paths, sounds) to the collector, which frees them as it finalizes their holders,
    /// among blocks still in use, where the library keeps them for itself: the compaction after a scene has them given back to the
    /// system. Here 48 MiB of small blocks, each the holder's of an object dropped, with a block in use after them all.
    /// </summary>
    [Fact]
    public void TheCompactionAfterASceneGivesBackTheNativeBlocksOfWhatItFoundDead()
    {
        using var host = new TestHost();
        var compaction = new HeapCompaction(host.Clock, host.Runtime.Lifetime);
        const int blocks = 3072, blockBytes = 16 << 10;
        var inUse = LeftToTheCollector(blocks, blockBytes);
        try
        {
            var before = OwnBytes();
            Scenes.Load("Next", static () => { });
            for (var time = TimeSpan.Zero; time <= HeapCompaction.Settling; time += TimeSpan.FromSeconds(Runtime.FrameDuration))
            {
                host.Clock.Advance(TimeSpan.FromSeconds(Runtime.FrameDuration));
                compaction.AfterFrame();
            }

            var given = Stopwatch.StartNew();
            while (OwnBytes() > before - blocks * blockBytes / 2 && given.Elapsed < TimeSpan.FromSeconds(20))
                Thread.Sleep(50);

            Assert.True(OwnBytes() <= before - blocks * blockBytes / 2, $"Own memory {OwnBytes() >> 20} MiB, {before >> 20} before.");
        }
        finally
        {
            Marshal.FreeHGlobal(inUse);
        }
    }

    /// <summary>Blocks held by objects that free them as they are finalized, dropped at once, and a block in use after them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static nint LeftToTheCollector(int count, int bytes)
    {
        for (var block = 0; block < count; block++)
        {
            var held = new NativeBlock(bytes);
            GC.KeepAlive(held);
        }

        return Marshal.AllocHGlobal(bytes);
    }

    /// <summary>The process's own memory, as the system counts it.</summary>
    private static long OwnBytes() => 1024 * long.Parse(File.ReadLines("/proc/self/status")
        .First(static line => line.StartsWith("RssAnon:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
        System.Globalization.CultureInfo.InvariantCulture);

    private sealed class NativeBlock
    {
        private readonly nint _block;

        public NativeBlock(int bytes)
        {
            _block = Marshal.AllocHGlobal(bytes);
            // Written, so that its pages are the process's own.
            for (var at = 0; at < bytes; at += 4096)
                Marshal.WriteByte(_block, at, 1);
        }

        ~NativeBlock() => Marshal.FreeHGlobal(_block);
    }

    /// <summary>The bytes free in all of the library's heaps, in the spaces between blocks and at their ends.</summary>
    private static long FreeBytes() => NativeHeap.Figures()!.Value.Free;
}
