namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>A chunk scroller with a fork in the road, after which the chunks show whether the choice was right.</summary>
public class ForkChunkScroller : BaseChunkScroller
{
    protected const int NotScheduled = int.MinValue;

    private int _chunksUntilFork = NotScheduled;
    private int _remainingFeedbackChunks;
    private int _negativeFeedbackIndex;
    private bool _isPositiveFeedback;

    /// <summary>One for each chunk.</summary>
    public SceneObject[] PositiveFeedbackObjects { get; set; } = [];

    /// <summary>A row of variants for each chunk.</summary>
    public TwoDimArrayEntry<SceneObject>[] NegativeFeedbackObjects { get; set; } = [];

    public required SceneObject ForkChunk { get; set; }

    /// <summary>Schedules the fork for the first chunk at or after that time, and returns the seconds until it arrives.</summary>
    public float SetForkChunk(float expectedTimeUntilFork)
    {
        if (IsInPlay(_chunksUntilFork))
            Withdraw(ForkChunk, _chunksUntilFork);
        _chunksUntilFork = GetChunkOffset(expectedTimeUntilFork) + 1;
        return SecondsUntilChunk(_chunksUntilFork);
    }

    /// <summary>Brings a scheduled fork as near as it can come unseen, and returns the seconds until it arrives.</summary>
    public float SetForkChunkAsap()
    {
        if (_chunksUntilFork > ChunkVisibilityOffset)
            _chunksUntilFork = ScheduleAsap(ShowFork);
        return IsInPlay(_chunksUntilFork) ? SecondsUntilChunk(_chunksUntilFork) : 0;
    }

    public void ActivateFeedbackObjects(bool isPositive, int chunkCount)
    {
        (_isPositiveFeedback, _remainingFeedbackChunks) = (isPositive, chunkCount);
        ShowNextFeedback();
    }

    protected override void MoveChunks()
    {
        base.MoveChunks();
        if (IsInPlay(_chunksUntilFork))
            ForkChunk.Transform.Position += GetTranslationStep();
    }

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        CountDown(ref _chunksUntilFork, ForkChunk, ShowFork);
        PositiveFeedbackObjects.ElementAtOrDefault(chunkIndex)?.SetActive(false);
        foreach (var variant in NegativeFeedbackObjects.ElementAtOrDefault(chunkIndex)?.Entries ?? [])
            variant.SetActive(false);
    }

    protected override void IncreaseChunkIndex()
    {
        base.IncreaseChunkIndex();
        ShowNextFeedback();
    }

    protected bool IsInPlay(int chunksUntil) => chunksUntil > ChunkDestructionOffset;

    protected void ShowOutOfSight(SceneObject special) => ReplaceChunk(IndexAhead(ChunkVisibilityOffset), special);

    /// <summary>Shows a special chunk now if the swap cannot be seen, and returns how many chunks away it is.</summary>
    protected int ScheduleAsap(Action show)
    {
        if (RemainingChunkDuration / ChunkDuration <= PartialChunkVisibilityOffset % 1)
            return ChunkVisibilityOffset + 1;
        show();
        return ChunkVisibilityOffset;
    }

    protected void CountDown(ref int chunksUntil, SceneObject special, Action show)
    {
        if (!IsInPlay(chunksUntil))
            return;
        chunksUntil--;
        if (chunksUntil == ChunkVisibilityOffset)
            show();
        else if (chunksUntil == ChunkDestructionOffset)
            Withdraw(special, chunksUntil);
    }

    private void Withdraw(SceneObject special, int offset)
    {
        special.SetActive(false);
        Chunks[IndexAhead(offset)].SetActive(true);
    }

    private void ShowFork()
    {
        ShowOutOfSight(ForkChunk);
        if (NegativeFeedbackObjects is [var variants, ..])
            _negativeFeedbackIndex = Rng.Range(0, variants.Length);
    }

    private void ShowNextFeedback()
    {
        if (_remainingFeedbackChunks < 1)
            return;
        _remainingFeedbackChunks--;
        var next = IndexAhead(1);
        (_isPositiveFeedback ? PositiveFeedbackObjects[next] : NegativeFeedbackObjects[next][_negativeFeedbackIndex]).SetActive(true);
    }
}
