namespace Korvani.Engine;

public static class AsyncExtensions
{
    /// <summary>Lets a task run on its own. A failure is logged with the component that started it; cancellation is no failure.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompletedSuccessfully || task.IsCanceled)
            return;

        var runtime = Runtime.Running;
        var origin = runtime?.RunningComponent;
        var sink = Log.Sink;
        task.ContinueWith(
            failed =>
            {
                foreach (var exception in failed.Exception!.InnerExceptions.Where(inner => inner is not OperationCanceledException))
                    sink(LogEntry.Of(LogLevel.Error, exception.Message, origin, exception));
            },
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Awaits the task and says whether it was cancelled, instead of throwing.</summary>
    public static async Task<bool> SuppressCancellation(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.IsFaulted)
            await task;

        return task.IsCanceled;
    }

    /// <inheritdoc cref="SuppressCancellation(Task)"/>
    public static async Task<(bool IsCancelled, T? Result)> SuppressCancellation<T>(this Task<T> task) =>
        await ((Task)task).SuppressCancellation() ? (true, default) : (false, task.Result);

    /// <summary>Cancels the source; false if it had been disposed.</summary>
    public static bool TryCancel(this CancellationTokenSource source)
    {
        try
        {
            source.Cancel();
            return true;
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }
}
