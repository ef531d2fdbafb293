namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>A fork scroller whose run ends on a final chunk.</summary>
public class FinishableForkChunkScroller : ForkChunkScroller
{
    private int _chunksUntilFinal = NotScheduled;
    private Action? _finalChunkAction;

    public required SceneObject FinalChunk { get; set; }

    /// <summary>Brings the final chunk as soon as possible, and returns the seconds until it arrives and the action runs.</summary>
    public float SetFinalChunk(Action? finalChunkAction)
    {
        _finalChunkAction = finalChunkAction;
        _chunksUntilFinal = ScheduleAsap(ShowFinal);
        return SecondsUntilChunk(_chunksUntilFinal);
    }

    protected override void MoveChunks()
    {
        base.MoveChunks();
        if (IsInPlay(_chunksUntilFinal))
            FinalChunk.Transform.Position += GetTranslationStep();
    }

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        if (_chunksUntilFinal == 1)
            _finalChunkAction?.Invoke();
        CountDown(ref _chunksUntilFinal, FinalChunk, ShowFinal);
    }

    private void ShowFinal() => ShowOutOfSight(FinalChunk);
}
