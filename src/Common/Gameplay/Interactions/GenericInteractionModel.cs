namespace Korvani.Common.Gameplay.Interactions;

/// <summary>The switch of one interaction, and the results of the child's attempts at it.</summary>
public sealed class GenericInteractionModel(GenericInteractionContainer container, CancellationToken lifetime)
{
    private readonly EventStream<bool> _onActionCompleted = new EventStream<bool>().AddTo(lifetime);
    private readonly EventStream _onInactivityTimeout = new EventStream().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<bool> _isActive = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    public IReadOnlyAsyncReactiveProperty<bool> IsActive => _isActive;

    /// <summary>One value for each attempt: whether it succeeded.</summary>
    public Observable<bool> OnActionCompleted => _onActionCompleted;

    public Observable<Unit> OnInactivityTimeout => _onInactivityTimeout;

    public void Register(int id) => container.Add(id, this);

    public void SetActive(bool isActive) => _isActive.Value = isActive;

    public void CompleteAction(bool isSuccess) => _onActionCompleted.OnNext(isSuccess);

    public void InactivityTimeout() => _onInactivityTimeout.OnNext();
}
