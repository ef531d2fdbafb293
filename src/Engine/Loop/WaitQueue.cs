namespace Korvani.Engine;

/// <summary>The tasks that wait at one point of the frame. They resume in the order in which they began to wait.</summary>
internal sealed class WaitQueue
{
    private readonly List<Waiter> _waiters = [];

    public Task Add(Func<bool> isOver, CancellationToken token)
    {
        var waiter = new Waiter(isOver, token);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    /// <summary>Ends the waits that are over. Those that begin meanwhile are looked at next time.</summary>
    public void Resume()
    {
        int count = _waiters.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = _waiters[i];
            if (!waiter.TryEnd())
                _waiters[kept++] = waiter;
        }

        _waiters.RemoveRange(kept, count - kept);
    }

    private sealed class Waiter(Func<bool> isOver, CancellationToken token) : TaskCompletionSource
    {
        public bool TryEnd()
        {
            try
            {
                return token.IsCancellationRequested ? TrySetCanceled(token) : isOver() && TrySetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
                return true;
            }
        }
    }
}
