namespace Korvani.Common.Gameplay.Feedback;

/// <summary>Tells whether what the child is holding would be a right match where it is now.</summary>
public sealed class PossibleMatchProvider : IInjectable
{
    private readonly EventStream<bool> _isPossibleMatchEvent = new();

    public PossibleMatchProvider(CancellationToken lifetime) => _isPossibleMatchEvent.AddTo(lifetime);

    /// <summary>Raised by every assignment, also of the same value.</summary>
    public Observable<bool> IsPossibleMatchEvent => _isPossibleMatchEvent;

    public bool IsPossibleMatch
    {
        get;
        set
        {
            field = value;
            _isPossibleMatchEvent.OnNext(value);
        }
    }
}
