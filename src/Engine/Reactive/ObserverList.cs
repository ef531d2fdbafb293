using R3;

namespace Korvani.Engine.Reactive;

/// <summary>
/// Observers in subscription order. The array is replaced on every change, so publishing needs no copy of it. It holds the observers
/// of any kind of value, and the stream that publishes casts them back: a list made for each kind of value, with the tuple, the
/// callback and the disposable that removed an observer from it, loaded five types and compiled a dozen methods for every kind of
/// value that a game's streams carry for the first time, which the runtime keeps for as long as the program runs.
/// </summary>
internal sealed class ObserverList
{
    public IDisposable[] Snapshot { get; private set; } = [];

    public bool IsClosed { get; private set; }

    /// <summary>Adds an observer, to be removed by disposing what this returns.</summary>
    public IDisposable Add(IDisposable observer)
    {
        if (IsClosed)
        {
            observer.Dispose();
            return Disposable.Empty;
        }

        Snapshot = [.. Snapshot, observer];
        return new Removal(this, observer);
    }

    /// <summary>Drops the observers without completing them: completion would make pending operators flush or throw.</summary>
    public void Close()
    {
        var observers = Snapshot;
        IsClosed = true;
        Snapshot = [];
        foreach (var observer in observers)
            observer.Dispose();
    }

    private void Remove(IDisposable observer)
    {
        var index = Array.IndexOf(Snapshot, observer);
        if (index >= 0)
            Snapshot = [.. Snapshot.AsSpan(0, index), .. Snapshot.AsSpan(index + 1)];
    }

    private sealed class Removal(ObserverList list, IDisposable observer) : IDisposable
    {
        private ObserverList? _list = list;

        public void Dispose()
        {
            _list?.Remove(observer);
            _list = null;
        }
    }
}
