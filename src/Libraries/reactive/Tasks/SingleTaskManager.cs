namespace Korvani.Reactive;

/// <summary>Runs at most one task at a time, each under a token of its own.</summary>
public abstract class SingleTaskManager : IDisposable
{
    private CancellationTokenSource? _current;

    public bool IsRunning => _current is { IsCancellationRequested: false };

    public abstract bool TryStartNew(CancellableTaskDelegate task, out Task permittedTask, CancellationToken token = default);

    public void Cancel() => _current?.Cancel();

    public void Dispose() => Cancel();

    protected async Task Run(CancellableTaskDelegate task, CancellationToken token)
    {
        using var source = CancellationTokenSource.CreateLinkedTokenSource(token);
        _current = source;
        try
        {
            await task(source.Token);
        }
        finally
        {
            // A cancelled task ends a frame later, when its successor may already be running.
            if (_current == source)
                _current = null;
            source.Cancel();
        }
    }
}
