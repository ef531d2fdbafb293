using System.Runtime.CompilerServices;

namespace Korvani.Engine;

/// <summary>
/// An output of a component. A scene <em>wires</em> listeners that name their target, so that a copy of an object is wired to itself and
/// a destroyed target is skipped; code <em>adds</em> listeners at run time, which a copy drops. Wired ones are called first.
/// An exception in a listener is logged and does not reach the others or the invoker.
/// </summary>
public abstract class EngineEventBase<T> : ICopiesItself
{
    // Both arrays are replaced, never changed, so listeners may come and go during an invocation.
    private WiredCall[] _wired = [];
    private Delegate[] _added = [];

    public int WiredCount => _wired.Length;

    public int ListenerCount => _wired.Length + _added.Length;

    /// <summary>Wires a listener; make the lambda <c>static</c>, so that it can reach nothing but its target.</summary>
    public void Wire<TTarget>(TTarget target, Action<TTarget> call) where TTarget : class => Wire(target, call, withValue: false);

    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    /// <summary>Adds a listener until the token is cancelled.</summary>
    public void AddListener(Action listener, CancellationToken token) => AddUntil(listener, token);

    /// <summary>Removes the listeners that were added at run time; wired ones stay.</summary>
    public void RemoveAllListeners() => _added = [];

    /// <summary>Completes at the next invocation.</summary>
    public async Task<T> NextAsync(CancellationToken token = default)
    {
        var next = new TaskCompletionSource<T>();
        Action<T> listener = value => next.TrySetResult(value);
        Add(listener);
        using var cancellation = token.Register(() => next.TrySetCanceled(token));
        try
        {
            return await next.Task;
        }
        finally
        {
            Remove(listener);
        }
    }

    void ICopiesItself.CopyFrom(object original, ObjectCopier copier) =>
        _wired = WiredCall.ToCopies(((EngineEventBase<T>)original)._wired, copier);

    protected virtual void ReportFailure(Exception exception, EngineObject? target, T value) => Log.Exception(exception, target);

    /// <summary>
    /// Wires a call that takes the target, as the kind that it is, and the value if <paramref name="withValue"/>. A closure that cast the
    /// target made a type for each kind of target and value, which the runtime keeps for as long as the program runs.
    /// </summary>
    private protected void Wire(object target, Delegate call, bool withValue) =>
        _wired = [.. _wired, new WiredCall(target, call, withValue)];

    /// <summary>Calls a call wired with the value, with its target, which is of the kind that the call takes.</summary>
    private protected virtual void CallWiredWithValue(Delegate call, object target, T value) =>
        Unsafe.As<Action<object, T>>(call)(target, value);

    private protected void Add(Delegate listener) => _added = [.. _added, listener];

    private protected void Remove(Delegate listener) => _added = Listening.Without(_added, listener);

    private protected void AddUntil(Delegate listener, CancellationToken token)
    {
        Add(listener);
        token.Register(Listening.End, new Listening(Remove, listener));
    }

    private protected void Raise(T value)
    {
        var added = _added;
        foreach (var wiring in _wired)
        {
            if (wiring.Target is not EngineObject { IsDestroyed: true })
                CallWired(wiring, value);
        }

        foreach (var listener in added)
            CallAdded(listener, value);
    }

    private protected virtual void CallWithValue(Delegate listener, T value) => ((Action<T>)listener)(value);

    // Called as it is, where a delegate of each kind of value called it, a type that the runtime keeps for as long as the program runs.
    private void CallAdded(Delegate listener, T value)
    {
        try
        {
            if (listener is Action plain)
                plain();
            else
                CallWithValue(listener, value);
        }
        catch (Exception exception)
        {
            ReportFailure(exception, null, value);
        }
    }

    // A call is wired taking its target as the kind that it was given, and the target is that object or its copy, of the same kind:
    // the call takes it as an object alike, as a delegate calls its method with whatever object it is given.
    private void CallWired(WiredCall wiring, T value)
    {
        try
        {
            if (wiring.WithValue)
                CallWiredWithValue(wiring.Call, wiring.Target, value);
            else
                Unsafe.As<Action<object>>(wiring.Call)(wiring.Target);
        }
        catch (Exception exception)
        {
            ReportFailure(exception, wiring.Target as EngineObject, value);
        }
    }
}

/// <summary>
/// A call wired to an event, with its target and whether it takes the event's value. It is the same for every kind of value, so that
/// the arrays of it and the code that copies them are made once, not for each kind of event that a game wires for the first time.
/// </summary>
internal readonly record struct WiredCall(object Target, Delegate Call, bool WithValue)
{
    /// <summary>The calls wired to the copies of their targets, where the copier made one.</summary>
    public static WiredCall[] ToCopies(WiredCall[] wired, ObjectCopier copier)
    {
        var copies = new WiredCall[wired.Length];
        for (var i = 0; i < wired.Length; i++)
            copies[i] = wired[i] with { Target = copier.Map(wired[i].Target) };
        return copies;
    }
}

/// <summary>
/// A listener added until a token ends, and how to take it away from its event then. It is the same for every kind of value, where the
/// closures that took a listener away made a class for each kind of event that a game listened to for the first time, which the runtime
/// keeps for as long as the program runs.
/// </summary>
internal sealed class Listening(Action<Delegate> remove, Delegate listener)
{
    /// <summary>Takes the listener of the <see cref="Listening"/> that it is given away from its event.</summary>
    public static readonly Action<object?> End = static listening => ((Listening)listening!).Stop();

    /// <summary>The listeners but those equal to this one, in their order.</summary>
    public static Delegate[] Without(Delegate[] listeners, Delegate listener)
    {
        var kept = new List<Delegate>(listeners.Length);
        foreach (var other in listeners)
        {
            if (!other.Equals(listener))
                kept.Add(other);
        }

        return kept.Count == listeners.Length ? listeners : [.. kept];
    }

    private void Stop() => remove(listener);
}

/// <summary>An event without a value.</summary>
public class EngineEvent : EngineEventBase<ValueTuple>
{
    public virtual void Invoke() => Raise(default);
}

/// <summary>An event with a value.</summary>
public class EngineEvent<T> : EngineEventBase<T>
{
    /// <inheritdoc cref="EngineEventBase{T}.Wire"/>
    public void Wire<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : class => Wire(target, call, withValue: true);

    public void AddListener(Action<T> listener) => Add(listener);

    /// <summary>Adds a listener until the token is cancelled.</summary>
    public void AddListener(Action<T> listener, CancellationToken token) => AddUntil(listener, token);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public virtual void Invoke(T value) => Raise(value);
}

/// <summary>An event with two values.</summary>
public class EngineEvent<T1, T2> : EngineEventBase<(T1 First, T2 Second)>
{
    /// <inheritdoc cref="EngineEventBase{T}.Wire"/>
    public void Wire<TTarget>(TTarget target, Action<TTarget, T1, T2> call) where TTarget : class => Wire(target, call, withValue: true);

    public void AddListener(Action<T1, T2> listener) => Add(listener);

    /// <summary>Adds a listener until the token is cancelled.</summary>
    public void AddListener(Action<T1, T2> listener, CancellationToken token) => AddUntil(listener, token);

    public void RemoveListener(Action<T1, T2> listener) => Remove(listener);

    public void Invoke(T1 first, T2 second) => Raise((first, second));

    private protected override void CallWiredWithValue(Delegate call, object target, (T1 First, T2 Second) value) =>
        Unsafe.As<Action<object, T1, T2>>(call)(target, value.First, value.Second);

    private protected override void CallWithValue(Delegate listener, (T1 First, T2 Second) value)
    {
        if (listener is Action<T1, T2> withBoth)
            withBoth(value.First, value.Second);
        else
            base.CallWithValue(listener, value);
    }
}
