using Korvani.Common.Gameplay.ChunkScrolling;

namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>The shop's aisle: its stretches roll past Vezor, and each one that comes round to the front is laid anew with
/// goods and obstacles.</summary>
public sealed class GroceryRunAisleScroller : BaseChunkScroller
{
    private CancellationTokenSource? _slowCts;

    public float SlowFactor { get; set; } = 0.45f;

    public void Drive()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _slowCts, Lifetime);
        MovingSpeed = OriginalMovingSpeed;
        SetPaused(false);
    }

    public void Halt() => SetPaused(true);

    /// <summary>Rolls on slowly for a while, as through a spill.</summary>
    public void SlowDown(float seconds)
    {
        MovingSpeed = OriginalMovingSpeed * SlowFactor;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _slowCts, Lifetime);
        Wait.Then(seconds, () => MovingSpeed = OriginalMovingSpeed, token);
    }

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        var chunk = Chunks[chunkIndex];
        chunk.SetActive(false);
        chunk.SetActive(true);
    }
}
