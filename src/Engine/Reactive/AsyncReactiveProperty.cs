using R3;

namespace Korvani.Engine.Reactive;

/// <summary>
/// A value that can be observed. A subscriber gets the current value inside its subscribe call, then every assignment before the
/// setter returns. A subscriber may itself assign: everyone still sees all values, in the order of assignment.
/// </summary>
public class AsyncReactiveProperty<T>(T initialValue) : Observable<T>, IReadOnlyAsyncReactiveProperty<T>, IListenedTo, IDisposable
{
    private readonly ObserverList _observers = new();
    private Queue<(IDisposable Observer, T Value)>? _deliveries;
    private T _value = initialValue;

    public AsyncReactiveProperty() : this(default!)
    {
    }

    public virtual T Value
    {
        get => _value;
        set => SetValueAndForceNotify(value);
    }

    public bool IsDisposed => _observers.IsClosed;

    public void SetValueWithoutNotify(T value) => _value = value;

    public void SetValueAndForceNotify(T value)
    {
        _value = value;
        if (_observers.Snapshot.Length == 0)
            return;

        _deliveries ??= new();
        foreach (var observer in _observers.Snapshot)
            _deliveries.Enqueue((observer, value));

        // A nested assignment drains the same queue, so the older value reaches the remaining subscribers first.
        while (_deliveries.TryDequeue(out var delivery))
            Listener.Tell(delivery.Observer, delivery.Value);
    }

    public Observable<T> AsObservable() => this;

    /// <summary>Waits for the next assignment; the current value does not count.</summary>
    public Task<T> NextAsync(CancellationToken token = default) => NextValue<T>.Await(_observers.Add, token);

    public void Dispose() => _observers.Close();

    public override string ToString() => _value?.ToString() ?? "null";

    IDisposable IListenedTo.Listen(Listener listener)
    {
        var subscription = listener.AddTo(_observers);
        Listener.Tell(listener, _value);
        return subscription;
    }

    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        var subscription = _observers.Add(observer);
        observer.OnNext(_value);
        return subscription;
    }
}
