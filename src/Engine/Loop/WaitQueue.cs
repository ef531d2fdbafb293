namespace Korvani.Engine;

/// <summary>
/// The tasks that wait at one point of the frame. They resume in the order in which they began to wait. The end of a wait for game
/// time is foretold in every frame until it comes (<see cref="Time.ChangesAgainIn"/>): what a game does then may show, and a screen
/// that naps meanwhile wakes for it.
/// </summary>
internal sealed class WaitQueue(GameTime time)
{
    private readonly List<Waiter> _waiters = [];

    /// <summary>Waits until the condition holds, or for game time until it reaches <paramref name="endsAt"/>.</summary>
    public Task Add(Func<bool> isOver, CancellationToken token, double endsAt = double.PositiveInfinity)
    {
        var waiter = new Waiter(isOver, token, endsAt);
        _waiters.Add(waiter);
        Foretell(endsAt);
        return waiter.Task;
    }

    /// <summary>Ends the waits that are over. Those that begin meanwhile are looked at next time.</summary>
    public void Resume()
    {
        int count = _waiters.Count, kept = 0;
        var soonest = double.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            var waiter = _waiters[i];
            if (!waiter.TryEnd())
            {
                _waiters[kept++] = waiter;
                soonest = Math.Min(soonest, waiter.EndsAt);
            }
        }

        _waiters.RemoveRange(kept, count - kept);
        Foretell(soonest);
    }

    private void Foretell(double endsAt)
    {
        if (double.IsFinite(endsAt))
            time.NoteChangeIn(endsAt - time.Elapsed);
    }

    private sealed class Waiter(Func<bool> isOver, CancellationToken token, double endsAt) : TaskCompletionSource
    {
        public double EndsAt => endsAt;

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
