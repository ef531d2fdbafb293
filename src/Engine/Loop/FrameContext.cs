using System.Collections.Concurrent;

namespace Korvani.Engine;

/// <summary>Makes every <c>await</c> of game code resume on the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> _posted = new();

    /// <summary>Called, on the posting thread, after work has been posted: a host that sleeps between frames wakes for it.</summary>
    public Action? Posted { get; set; }

    public override void Post(SendOrPostCallback d, object? state)
    {
        _posted.Enqueue((d, state));
        Posted?.Invoke();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Whether work waits to be run.</summary>
    public bool HasPosted => !_posted.IsEmpty;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next point of the frame.</summary>
    public void RunPosted()
    {
        if (_posted.IsEmpty)
            return;

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var next); left--)
        {
            try
            {
                next.Work(next.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
