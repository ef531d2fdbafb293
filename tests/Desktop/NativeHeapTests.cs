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

    /// <summary>The bytes free in all of the library's heaps, in the spaces between blocks and at their ends.</summary>
    private static long FreeBytes() => NativeHeap.Figures()!.Value.Free;
}
