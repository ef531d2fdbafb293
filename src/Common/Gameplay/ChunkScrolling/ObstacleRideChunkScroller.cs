/*
 * Lets two special chunks stand in for ring chunks: the replaced chunk is hidden but still
 * scrolls, while the special one, which is not in Chunks, is moved by the same step in MoveChunks.
 * A request within the ring is shown at once, and a farther one waits for a countdown in
 * MoveChunkToBack. The passenger chunk is released when the chunk it replaced is recycled.
 */
namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>An obstacle scroller that also swaps in a chunk with passengers, and at last an end chunk.</summary>
public class ObstacleRideChunkScroller : ObstacleChunkScroller
{
    private bool _isEndActive;
    private int? _passengerChunkIndex;
    private int? _nextPassengerChunkIndex;
    /// <summary>
    /// Passengers and end share this one slot, so a later far-off request replaces the one waiting.
    /// </summary>
    private int _spawnChunkCountdown;
    private Action<int>? _showQueuedChunk;

    public bool MovePassengerChunk { get; set; } = true;
    public int InitialPassengerChunkIndex { get; set; } = 1;
    public required SceneObject PassengerChunk { get; set; }
    public required SceneObject EndChunk { get; set; }
    public EngineEvent OnPauseAction { get; } = new();
    public EngineEvent OnUnpauseAction { get; } = new();

    public void SpawnOrQueuePassengers(float delay) => ShowOrQueue(delay, RequestPassengers);

    public void SpawnOrQueueEnd(float delay) => ShowOrQueue(delay, ShowEnd);

    /// <summary>
    /// Raises an event on each call, even if the state stays the same; StartsPaused sets IsPaused
    /// directly and raises none.
    /// </summary>
    public override void SetPaused(bool isPaused)
    {
        base.SetPaused(isPaused);
        (isPaused ? OnPauseAction : OnUnpauseAction).Invoke();
    }

    protected override void InitializeChunks()
    {
        base.InitializeChunks();
        // Needs the chunks already laid out, as the passenger chunk copies the position of the one
        // it replaces.
        ShowPassengers(InitialPassengerChunkIndex);
    }

    protected override void MoveChunks()
    {
        base.MoveChunks();
        if (_passengerChunkIndex is not null)
            PassengerChunk.Transform.Position += GetTranslationStep();
        if (_isEndActive)
            EndChunk.Transform.Position += GetTranslationStep();
    }

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        if (_passengerChunkIndex == chunkIndex)
            ReleasePassengerChunk(chunkIndex);
        // Comes after the release, because it shows its chunk on this same index, and a later
        // release would switch the replaced chunk on again. An offset of 5 with a MaxOffset of 3
        // counts 2, so the second recycling shows it.
        if (_spawnChunkCountdown > 0 && --_spawnChunkCountdown == 0)
            _showQueuedChunk?.Invoke(IndexAhead(MaxOffset));
    }

    private void ShowOrQueue(float delay, Action<int> show)
    {
        var offset = GetChunkOffset(delay);
        if (offset <= MaxOffset)
            show(IndexAhead(offset));
        else
            (_spawnChunkCountdown, _showQueuedChunk) = (offset - MaxOffset, show);
    }

    private void RequestPassengers(int chunkIndex)
    {
        // There is only one passenger chunk, so while it is in use the index waits for its
        // release; a newer request overwrites it.
        if (_passengerChunkIndex is null)
            ShowPassengers(chunkIndex);
        else
            _nextPassengerChunkIndex = chunkIndex;
    }

    private void ShowPassengers(int chunkIndex)
    {
        (_passengerChunkIndex, _nextPassengerChunkIndex) = (chunkIndex, null);
        ReplaceChunk(chunkIndex, PassengerChunk, MovePassengerChunk);
    }

    private void ReleasePassengerChunk(int chunkIndex)
    {
        Chunks[chunkIndex].SetActive(true);
        _passengerChunkIndex = null;
        if (_nextPassengerChunkIndex is { } next)
            ShowPassengers(next);
        else
            PassengerChunk.SetActive(false);
    }

    private void ShowEnd(int chunkIndex)
    {
        ReplaceChunk(chunkIndex, EndChunk);
        _isEndActive = true;
    }
}
