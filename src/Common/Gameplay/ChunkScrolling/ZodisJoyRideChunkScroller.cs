/*
 * Scrolls the parent of the spawned things with the chunks, and the end chunk too once StartEnd
 * has set its flag. SpawnOrQueueEnd starts it at once if the delay falls within the ring, or else
 * sets a countdown that MoveChunkToBack takes down.
 */
namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>An obstacle scroller that carries spawned things along, and whose end chunk sets off from where the scene put it.</summary>
public class ZodisJoyRideChunkScroller : ObstacleChunkScroller
{
    private bool _isEndActive;
    private int _spawnChunkCountdown;

    public required SceneObject SpawnablesParent { get; set; }
    public required SceneObject EndChunk { get; set; }
    public float EndChunkEventDelay { get; set; }
    public EngineEvent EndChunkAction { get; } = new();

    public void SpawnOrQueueEnd(float delay)
    {
        if (!TryQueue(delay))
            StartEnd();
    }

    public void SpawnOrQueuePassengers(float delay) => TryQueue(delay);

    protected override void MoveChunks()
    {
        base.MoveChunks();
        SpawnablesParent.Transform.Position += GetTranslationStep();
        if (_isEndActive)
            EndChunk.Transform.Position += GetTranslationStep();
    }

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        if (_spawnChunkCountdown > 0 && --_spawnChunkCountdown == 0)
            StartEnd();
    }

    private bool TryQueue(float delay)
    {
        // An offset of 5 with a MaxOffset of 3 leaves 2 chunks to recycle first; zero or less
        // queues nothing.
        var missingChunks = GetChunkOffset(delay) - MaxOffset;
        if (missingChunks > 0)
            _spawnChunkCountdown = missingChunks;
        return missingChunks > 0;
    }

    private void StartEnd()
    {
        // Keeps a second start from scheduling EndChunkAction again.
        if (_isEndActive)
            return;
        _isEndActive = true;
        Wait.Then(EndChunkEventDelay, EndChunkAction.Invoke, Lifetime);
    }
}
