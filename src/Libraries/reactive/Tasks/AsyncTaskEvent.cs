namespace Korvani.Reactive;

/// <summary>An event whose subscribers take time, so that the one who raises it can wait for them all.</summary>
public sealed class AsyncTaskEvent<T> : IDisposable
{
    private readonly List<CancellableTaskDelegate<T>> _subscribers = [];
    private bool _isDisposed;

    public IDisposable AddSubscriber(CancellableTaskDelegate<T> subscriber)
    {
        if (_isDisposed)
            throw new ObjectDisposedException(null, "The event you are trying to subscribe to has been disposed");

        _subscribers.Add(subscriber);
        return Disposable.Create(() => _subscribers.Remove(subscriber));
    }

    public IDisposable AddSynchronousSubscriber(Action<T> action) =>
        AddSubscriber((argument, token) =>
        {
            token.ThrowIfCancellationRequested();
            action(argument);
            return Task.CompletedTask;
        });

    /// <summary>Starts every subscriber in subscription order, and ends when all have.</summary>
    public Task InvokeParallel(T argument, CancellationToken token = default) =>
        Task.WhenAll(_subscribers.ToArray().Select(async subscriber => await subscriber(argument, token)));

    /// <summary>Starts each subscriber when the one before it has ended.</summary>
    public async Task InvokeSequential(T argument, CancellationToken token = default)
    {
        foreach (var subscriber in _subscribers.ToArray())
        {
            token.ThrowIfCancellationRequested();
            if (_subscribers.Contains(subscriber))
                await subscriber(argument, token);
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        _subscribers.Clear();
    }
}

/// <summary>An <see cref="AsyncTaskEvent{T}"/> without an argument.</summary>
public sealed class AsyncTaskEvent : IDisposable
{
    private readonly AsyncTaskEvent<Unit> _event = new();

    public IDisposable AddSubscriber(CancellableTaskDelegate subscriber) => _event.AddSubscriber((_, token) => subscriber(token));

    public IDisposable AddSynchronousSubscriber(Action action) => _event.AddSynchronousSubscriber(_ => action());

    public Task InvokeParallel(CancellationToken token = default) => _event.InvokeParallel(Unit.Default, token);

    public Task InvokeSequential(CancellationToken token = default) => _event.InvokeSequential(Unit.Default, token);

    public void Dispose() => _event.Dispose();
}

/// <summary>An <see cref="AsyncTaskEvent{T}"/> with two arguments.</summary>
public sealed class AsyncTaskEvent<T1, T2> : IDisposable
{
    private readonly AsyncTaskEvent<(T1, T2)> _event = new();

    public IDisposable AddSubscriber(CancellableTaskDelegate<T1, T2> subscriber) =>
        _event.AddSubscriber((pair, token) => subscriber(pair.Item1, pair.Item2, token));

    public IDisposable AddSynchronousSubscriber(Action<T1, T2> action) =>
        _event.AddSynchronousSubscriber(pair => action(pair.Item1, pair.Item2));

    public Task InvokeParallel(T1 first, T2 second, CancellationToken token = default) => _event.InvokeParallel((first, second), token);

    public Task InvokeSequential(T1 first, T2 second, CancellationToken token = default) => _event.InvokeSequential((first, second), token);

    public void Dispose() => _event.Dispose();
}
