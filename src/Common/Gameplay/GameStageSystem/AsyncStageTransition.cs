namespace Korvani.Common.Gameplay.GameStageSystem;

/// <summary>What happens between two stages. By itself it takes one frame.</summary>
public class AsyncStageTransition : BaseBehaviour
{
    public EngineEvent StartedTransition { get; } = new();
    public EngineEvent FinishedTransition { get; } = new();

    public async Task StartTransitionAsync(CancellationToken token)
    {
        StartedTransition.Invoke();
        await Transition(token);
        FinishedTransition.Invoke();
    }

    protected virtual Task Transition(CancellationToken token) => Wait.NextFrame(token);
}
