namespace Korvani.Reactive;

/// <summary>Runs an action at once, then drops further calls until the throttle's task has ended.</summary>
public sealed class ThrottledAction(Action action, CancellableTaskDelegate throttle) : IDisposable
{
    private readonly CancellationTokenSource _lifetime = new();
    private bool _isThrottled;

    public void Invoke()
    {
        if (!_isThrottled && !_lifetime.IsCancellationRequested)
            Run().Forget();
    }

    public void Dispose() => _lifetime.Cancel();

    private async Task Run()
    {
        _isThrottled = true;
        try
        {
            action();
            await throttle(_lifetime.Token);
        }
        finally
        {
            _isThrottled = false;
        }
    }
}
