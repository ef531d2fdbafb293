using System.Collections.Concurrent;

namespace Korvani.Engine;

/// <summary>Makes every <c>await</c> of game code resume on the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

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
