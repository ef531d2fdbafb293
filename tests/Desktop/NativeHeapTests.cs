using System.Runtime.InteropServices;

namespace Korvani.Desktop.Tests;

public sealed class NativeHeapTests
{
    // The C library marks a block that it mapped on its own in the word before it.
    private const long MappedApart = 2;

    /// <summary>
    /// A block of a few hundred kilobytes, as a large size step's raster, is mapped on its own, so that freeing it gives it back to the
    /// system, also after a larger block was freed: left to itself, the library then takes such blocks from its heap, which keeps them.
    /// </summary>
    [Fact]
    public void ARastersBlockIsMappedOnItsOwnAfterALargerOneWasFreed()
    {
        Assert.True(NativeHeap.MapLargeBlocksApart());
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 << 20));
        foreach (var size in new[] { NativeHeap.SmallestBlockApart, 300 << 10, 1 << 20 })
        {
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
}
