namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Counts the mistakes of a play: all of them, and those since the difficulty last changed.</summary>
public sealed class MiniGameWrongActionsModel(CancellationToken lifetime) : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<int> _currentWrongActions = new();
    [Inject(Optional = true)] private SuccessfulActionsModel? _successfulActionModel = null;

    public IReadOnlyAsyncReactiveProperty<int> CurrentWrongActions => _currentWrongActions;
    public int CumulativeWrongActions { get; set; }

    public void Initialize()
    {
        _currentWrongActions.AddTo(lifetime);
        _successfulActionModel?.OnSuccessfulActionEvent.IfFalse().SubscribeBlind(IncrementAllWrongActions, lifetime);
    }

    public void IncrementAllWrongActions()
    {
        CumulativeWrongActions++;
        _currentWrongActions.Value++;
    }

    /// <summary>Subscribers are not told.</summary>
    public void ResetCurrentWrongActions() => _currentWrongActions.SetValueWithoutNotify(0);
}
