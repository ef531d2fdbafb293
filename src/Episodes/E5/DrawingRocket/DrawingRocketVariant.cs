namespace Korvani.Episodes.E5.DrawingRocket;

public delegate void DrawingRocketPlayableEvent();

/// <summary>One way the rocket's story goes: its own sequences at the start and end of every round, and the flight at the end.</summary>
public sealed class DrawingRocketVariant : Component
{
    public required TimelineDirector[] StartRoundPlayable { get; set; }

    public required TimelineDirector[] EndRoundPlayable { get; set; }

    public required TimelineDirector OutroPlayable { get; set; }

    public event DrawingRocketPlayableEvent? OnStartRoundPlayableComplete;

    public event DrawingRocketPlayableEvent? OnEndRoundPlayableComplete;

    public event DrawingRocketPlayableEvent? OnOutroComplete;

    /// <summary>How many drawing rounds this variant has sequences for.</summary>
    public int Rounds => Math.Min(StartRoundPlayable.Length, EndRoundPlayable.Length);

    public async Task StartRound(int roundIndex, CancellationToken token)
    {
        await Play(StartRoundPlayable[roundIndex], token);
        OnStartRoundPlayableComplete?.Invoke();
    }

    public async Task EndRound(int roundIndex, CancellationToken token)
    {
        await Play(EndRoundPlayable[roundIndex], token);
        OnEndRoundPlayableComplete?.Invoke();
    }

    public async Task PlayOutro(CancellationToken token)
    {
        await Play(OutroPlayable, token);
        OnOutroComplete?.Invoke();
    }

    private static async Task Play(TimelineDirector timeline, CancellationToken token)
    {
        timeline.Play();
        while (timeline.IsPlaying)
            await Wait.NextFrame(token);
    }
}
