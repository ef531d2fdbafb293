using R3;

namespace Korvani.Engine.Reactive;

/// <summary>
/// An event that can be observed. It keeps no history, and once disposed it is silent: publishing and subscribing do nothing,
/// so objects that end in the same frame need no particular order.
/// </summary>
public class EventStream<T> : Observable<T>, IListenedTo, IDisposable
{
    private readonly ObserverList _observers = new();

    public bool IsDisposed => _observers.IsClosed;

    public void OnNext(T value)
    {
        foreach (var observer in _observers.Snapshot)
            Listener.Tell(observer, value);
    }

    public void Dispose() => _observers.Close();

    IDisposable IListenedTo.Listen(Listener listener) => listener.AddTo(_observers);

    protected override IDisposable SubscribeCore(Observer<T> observer) => _observers.Add(observer);
}

/// <summary>An event that carries no value.</summary>
public sealed class EventStream : EventStream<Unit>
{
    public void OnNext() => OnNext(Unit.Default);
}
