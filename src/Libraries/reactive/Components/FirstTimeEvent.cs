namespace Korvani.Reactive;

/// <summary>Raises one event the first time it is invoked and another ever after.</summary>
public sealed class FirstTimeEvent : Behaviour
{
    public EngineEvent OnFirstTime { get; } = new();

    public EngineEvent OnSubsequent { get; } = new();

    public bool HasPlayed { get; private set; }

    public void Invoke()
    {
        if (HasPlayed)
            OnSubsequent.Invoke();
        else
            InvokeFirstTimeEvent();
    }

    public void InvokeFirstTimeEvent()
    {
        HasPlayed = true;
        OnFirstTime.Invoke();
    }
}
