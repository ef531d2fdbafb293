using System.Runtime.CompilerServices;
using R3;

namespace Korvani.Engine.Reactive;

/// <summary>Subscriptions that end with a token, handlers that are tasks, and awaiting a stream.</summary>
public static class Subscriptions
{
    public static IDisposable Subscribe<T>(this Observable<T> source, Action<T> handler, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Disposable.Empty;

        return EndedBy(source is IListenedTo ours ? ours.Listen(new Listener(handler, token)) : Observe(source, handler, token), token);
    }

    /// <summary>
    /// Runs the action for every value, whatever it is, until the token is cancelled. A stream or a reactive value of ours is told
    /// the action itself, where a callback that drops the value is made over each kind of value, as for another's observable.
    /// </summary>
    public static IDisposable SubscribeIgnoringValues<T>(Observable<T> source, Action action, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Disposable.Empty;

        if (source is not IListenedTo ours)
            return ObserveIgnoringValues(source, action, token);

        return EndedBy(ours.Listen(new Listener(action, token)), token);
    }

    private static IDisposable EndedBy(IDisposable subscription, CancellationToken token) =>
        token.CanBeCanceled ? Disposable.Combine(subscription, subscription.RegisterTo(token)) : subscription;

    // Apart, as Observe.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static IDisposable ObserveIgnoringValues<T>(Observable<T> source, Action action, CancellationToken token) =>
        source.Subscribe(_ => action(), token);

    // Apart, so that the code compiled for a kind of value that is a struct makes no observer's type over it for a stream of ours.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static IDisposable Observe<T>(Observable<T> source, Action<T> handler, CancellationToken token) =>
        source.Subscribe(new Handler<T>(handler, token));

    /// <summary>Starts the handler for every value without awaiting it, so its runs may overlap.</summary>
    public static IDisposable Subscribe<T>(this Observable<T> source, Func<T, Task> handler, CancellationToken token = default) =>
        source.Subscribe(value => handler(value).Forget(), token);

    /// <summary>Starts the handler for every value, with the token, without awaiting it.</summary>
    public static IDisposable Subscribe<T>(this Observable<T> source, Func<T, CancellationToken, Task> handler, CancellationToken token) =>
        source.Subscribe(value => handler(value, token).Forget(), token);

    /// <summary>Waits for the next value. Ends as cancelled when the stream is disposed first.</summary>
    public static Task<T> NextAsync<T>(this Observable<T> source, CancellationToken token = default) =>
        NextValue<T>.Await(source.Subscribe, token);

    /// <summary>Waits for a value that passes the test; the current value of a reactive property counts.</summary>
    public static Task<T> WaitUntil<T>(this Observable<T> source, Func<T, bool> test, CancellationToken token = default) =>
        source.Where(test).NextAsync(token);

    /// <summary>
    /// Tells the handler of each value of another's observable until the token is cancelled, and the log of a failure. The runtime
    /// keeps the types made for each kind of value for as long as the program runs: an observer of the library's around a callback
    /// that looked at the token made two of them, where this is one; a stream or a reactive value of ours makes none.
    /// </summary>
    private sealed class Handler<T>(Action<T> handler, CancellationToken token) : Observer<T>
    {
        // A token runs its callbacks one by one, and an earlier one may publish before ours has unsubscribed.
        protected override void OnNextCore(T value)
        {
            if (!token.IsCancellationRequested)
                handler(value);
        }

        protected override void OnErrorResumeCore(Exception error) => ObservableSystem.GetUnhandledExceptionHandler()(error);

        protected override void OnCompletedCore(Result result)
        {
            if (result.IsFailure)
                ObservableSystem.GetUnhandledExceptionHandler()(result.Exception);
        }
    }
}
