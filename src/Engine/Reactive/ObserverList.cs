using R3;

namespace Korvani.Engine.Reactive;

/// <summary>Observers in subscription order. The array is replaced on every change, so publishing needs no copy of it.</summary>
internal sealed class ObserverList<T>
{
    public Observer<T>[] Snapshot { get; private set; } = [];

    public bool IsClosed { get; private set; }

    public IDisposable Add(Observer<T> observer)
    {
        if (IsClosed)
        {
            observer.Dispose();
            return Disposable.Empty;
        }

        Snapshot = [.. Snapshot, observer];
        return Disposable.Create((List: this, Observer: observer), static entry => entry.List.Remove(entry.Observer));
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

    private void Remove(Observer<T> observer)
    {
        var index = Array.IndexOf(Snapshot, observer);
        if (index >= 0)
            Snapshot = [.. Snapshot.AsSpan(0, index), .. Snapshot.AsSpan(index + 1)];
    }
}
