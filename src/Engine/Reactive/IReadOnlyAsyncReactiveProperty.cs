using R3;

namespace Korvani.Engine.Reactive;

/// <summary>
/// The view of a reactive value that its owner hands out. Operators extend the observable class, which an interface cannot be,
/// so the everyday ones are forwarded here; <see cref="AsObservable"/> leads to the rest.
/// </summary>
public interface IReadOnlyAsyncReactiveProperty<T>
{
    T Value { get; }

    Observable<T> AsObservable();

    /// <summary>Waits for the next assignment; the current value does not count.</summary>
    Task<T> NextAsync(CancellationToken token = default);

    /// <summary>Waits for a value that passes the test; the current value counts.</summary>
    Task<T> WaitUntil(Func<T, bool> test, CancellationToken token = default) => AsObservable().WaitUntil(test, token);

    IDisposable Subscribe(Action<T> handler) => AsObservable().Subscribe(handler);

    IDisposable Subscribe(Action<T> handler, CancellationToken token) => AsObservable().Subscribe(handler, token);

    IDisposable Subscribe(Func<T, Task> handler, CancellationToken token = default) => AsObservable().Subscribe(handler, token);

    IDisposable Subscribe(Func<T, CancellationToken, Task> handler, CancellationToken token) => AsObservable().Subscribe(handler, token);

    Observable<T> Where(Func<T, bool> test) => AsObservable().Where(test);

    Observable<TResult> Select<TResult>(Func<T, TResult> map) => AsObservable().Select(map);

    Observable<T> Skip(int count) => AsObservable().Skip(count);

    Observable<T> Take(int count) => AsObservable().Take(count);

    Observable<T> DistinctUntilChanged() => AsObservable().DistinctUntilChanged();

    Observable<(T Previous, T Current)> Pairwise() => AsObservable().Pairwise();

    Observable<TResult> CombineLatest<TOther, TResult>(IReadOnlyAsyncReactiveProperty<TOther> other, Func<T, TOther, TResult> combine) =>
        AsObservable().CombineLatest(other.AsObservable(), combine);
}
