namespace Korvani.Reactive;

/// <summary>Puts a <see cref="StatefulContext{TState}"/> in a scene. The context type needs a (name, token) constructor.</summary>
public abstract class ContextController<TState, TContext> : Behaviour
    where TState : struct, Enum
    where TContext : StatefulContext<TState>
{
    private TContext? _gameContext;

    public string ContextName { get; set; } = typeof(TContext).Name;

    /// <summary>Raised on every change, before the events of the new state.</summary>
    public EngineEvent DefaultTransitionEvent { get; } = new();

    public List<(TState State, EngineEvent Event)> StateEvents { get; set; } = [];

    public TContext GameContext => _gameContext ??= CreateContext();

    /// <summary>Adds an event that is raised on entering the state.</summary>
    public EngineEvent OnEnter(TState state)
    {
        var entered = new EngineEvent();
        StateEvents.Add((state, entered));
        return entered;
    }

    public void SetState(TState state) => GameContext.SetState(state);

    public void SetState(string name)
    {
        if (Enum.TryParse<TState>(name, out var state) && Enum.IsDefined(state))
            SetState(state);
        else
            KorLogger.LogError(this, $"{name} was not valid for {typeof(TState).Name}");
    }

    /// <summary>Goes on in declaration order. The first state is passed only once: the last one leads to the second.</summary>
    public void TransitionNext()
    {
        var states = Enum.GetValues<TState>();
        var next = Array.IndexOf(states, GameContext.CurrentState) + 1;
        SetState(states[next < states.Length ? next : 1]);
    }

    protected override void OnStart() => _gameContext ??= CreateContext();

    private TContext CreateContext()
    {
        var context = (TContext)Activator.CreateInstance(typeof(TContext), ContextName, Lifetime)!;
        context.StateChanged.Subscribe(change => RaiseEvents(change.To), Lifetime);
        return context;
    }

    private void RaiseEvents(TState state)
    {
        DefaultTransitionEvent.Invoke();
        foreach (var entry in StateEvents.Where(entry => entry.State.Equals(state)))
            entry.Event.Invoke();
    }
}
