using Korvani.Common.Gameplay.ChunkScrolling;

namespace Korvani.Episodes.E8.LetterRun;

/// <summary>The road: its stretches scroll past Zuze, and each one that goes round to the front is laid anew with letters.</summary>
public sealed class LetterRunChunkScroller : BaseChunkScroller
{
    private CancellationTokenSource? _stumbleCts;

    public float StumbleSeconds { get; set; } = 0.8f;

    public EngineEvent OnDrivingOn { get; } = new();

    /// <summary>Lays every stretch of road with the letters of the word.</summary>
    public void LayAll()
    {
        foreach (var chunk in Chunks)
            Relay(chunk);
    }

    public void Drive()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _stumbleCts, Lifetime);
        SetPaused(false);
    }

    /// <summary>Zuze runs into an obstacle: the road stands still a moment, then rolls on.</summary>
    public void Stumble()
    {
        SetPaused(true);
        var token = AsyncTaskHelper.RefreshTokenSource(ref _stumbleCts, Lifetime);
        Wait.Then(StumbleSeconds, () =>
        {
            SetPaused(false);
            OnDrivingOn.Invoke();
        }, token);
    }

    protected override void MoveChunkToBack(int chunkIndex)
    {
        base.MoveChunkToBack(chunkIndex);
        Relay(Chunks[chunkIndex]);
    }

    private static void Relay(SceneObject chunk)
    {
        chunk.SetActive(false);
        chunk.SetActive(true);
        chunk.GetInChildren<LetterRunObstacleLetterSetup>()?.VerifyNextLetter();
    }
}
