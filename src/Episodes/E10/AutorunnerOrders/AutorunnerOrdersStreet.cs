using Korvani.Common.Gameplay.ChunkScrolling;

namespace Korvani.Episodes.E10.AutorunnerOrders;

/// <summary>
/// The market street rolling past Zodi. When an order is met, the stalls in view keep what they show, no longer offered; those still
/// ahead lay themselves for the next order.
/// </summary>
public sealed class AutorunnerOrdersStreet : BaseChunkScroller
{
    public void Run() => SetPaused(false);

    public void Stop() => SetPaused(true);

    public void OrderMet()
    {
        foreach (var stall in Stalls.Where(stall => !stall.IsAhead))
            stall.Withdraw();
    }

    private IEnumerable<AutorunnerOrdersStall> Stalls => Chunks.Select(chunk => chunk.Get<AutorunnerOrdersStall>())
        .OfType<AutorunnerOrdersStall>();

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        Chunks[chunkIndex].Get<AutorunnerOrdersStall>()?.Lay();
    }
}
