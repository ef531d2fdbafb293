namespace Korvani.Episodes.E11.TickTock;

/// <summary>
/// Plays the little scene between two rounds, one timeline per round change in order, and then lets the rounds go on. Once all have
/// played, a round change goes on at once.
/// </summary>
public sealed class E11TickTockRoundTransitioner : Behaviour
{
    private int _currentRoundIndex;

    public IReadOnlyList<TimelineDirector> RoundTransitions { get; set; } = [];

    /// <summary>Raised when a round change has played and the next round may start; the rounds wait for it.</summary>
    public EngineEvent OnTransitionFinished { get; } = new();

    public void StartTransition() => Transition(Lifetime).Forget();

    private async Task Transition(CancellationToken token)
    {
        if (_currentRoundIndex < RoundTransitions.Count)
        {
            var director = RoundTransitions[_currentRoundIndex];
            director.SceneObject.SetActive(true);
            await director.PlayAsync(token);
            _currentRoundIndex++;
        }

        OnTransitionFinished.Invoke();
    }
}
