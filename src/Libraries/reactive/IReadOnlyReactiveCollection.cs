namespace Korvani.Reactive;

/// <summary>A list that can be read and watched, while only its owner changes it.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    Observable<CollectionChange<T>> ObserveAdd();

    Observable<CollectionChange<T>> ObserveRemove();

    Observable<Unit> ObserveReset();

    Observable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}
