namespace Korvani.Reactive;

/// <summary>What a <see cref="StatefulContext{TState}"/> does with a change for which it has no test.</summary>
public enum TransitionPolicy
{
    AllowAll = 0,
    DenyAll = 1,
}

/// <summary>The answer to a request for another state.</summary>
public readonly record struct TransitionResult<TState>(bool Allowed, TState From, TState Current, TState Requested);

/// <summary>A small state machine for a game with explicit phases: a state, and a table of the changes that are allowed.</summary>
public class StatefulContext<TState> where TState : struct, Enum
{
    private readonly Dictionary<(TState From, TState To), Func<TState, TState, bool>> _tests = [];
    private readonly EventStream<(TState From, TState To)> _stateChanged;
    private readonly TransitionPolicy _defaultPolicy;

    public StatefulContext(string name, TransitionPolicy defaultPolicy, CancellationToken token)
    {
        Name = name;
        _defaultPolicy = defaultPolicy;
        _stateChanged = new EventStream<(TState, TState)>().AddTo(token);
    }

    public string Name { get; }

    public TState CurrentState { get; private set; }

    public Observable<(TState From, TState To)> StateChanged => _stateChanged;

    public static bool TransitionAllowed(TState from, TState to) => true;

    public void AddDelegate(TState from, TState to, Func<TState, TState, bool> test) => _tests[(from, to)] = test;

    /// <summary>Enters the state unasked, and publishes that even when it is the current one.</summary>
    public void SetInitialState(TState state) => Enter(state);

    public TransitionResult<TState> SetState(TState state)
    {
        var from = CurrentState;
        var isAllowed = _tests.TryGetValue((from, state), out var test) ? test(from, state) : _defaultPolicy == TransitionPolicy.AllowAll;
        if (isAllowed && !EqualityComparer<TState>.Default.Equals(from, state))
            Enter(state);

        return new(isAllowed, from, CurrentState, state);
    }

    private void Enter(TState state)
    {
        var from = CurrentState;
        CurrentState = state;
        _stateChanged.OnNext((from, state));
    }
}
