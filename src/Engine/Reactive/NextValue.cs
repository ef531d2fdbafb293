using R3;

namespace Korvani.Engine.Reactive;

/// <summary>Turns the first value that it observes into a task. A source that ends first cancels the task.</summary>
internal sealed class NextValue<T> : Observer<T>
{
    private readonly TaskCompletionSource<T> _result = new();

    public static async Task<T> Await(Func<Observer<T>, IDisposable> subscribe, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        var observer = new NextValue<T>();
        using var registration = token.Register(() => observer._result.TrySetCanceled(token));
        using var subscription = subscribe(observer);
        return await observer._result.Task;
    }

    protected override void OnNextCore(T value) => _result.TrySetResult(value);

    protected override void OnErrorResumeCore(Exception error) => _result.TrySetException(error);

    protected override void OnCompletedCore(Result result)
    {
        if (result.IsFailure)
            _result.TrySetException(result.Exception);
    }

    protected override void DisposeCore() => _result.TrySetCanceled();
}
