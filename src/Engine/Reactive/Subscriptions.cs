using R3;

namespace Korvani.Engine.Reactive;

/// <summary>Subscriptions that end with a token, handlers that are tasks, and awaiting a stream.</summary>
public static class Subscriptions
{
    public static IDisposable Subscribe<T>(this Observable<T> source, Action<T> handler, CancellationToken token)
    {
        if (!token.CanBeCanceled)
            return source.Subscribe(handler);
        if (token.IsCancellationRequested)
            return Disposable.Empty;

        // A token runs its callbacks one by one, and an earlier one may publish before ours has unsubscribed.
        var subscription = source.Subscribe(value =>
        {
            if (!token.IsCancellationRequested)
                handler(value);
        });
        return Disposable.Combine(subscription, subscription.RegisterTo(token));
    }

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
}
