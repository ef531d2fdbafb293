/*
 * Moves its own object, and with it the puppet, in straight lines through a list of points, and
 * raises OnArrived once after the last. A new walk refreshes the shared token source, and a walk
 * whose token is cancelled stops at its await.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E203.StorySearch;

/// <summary>The story's hero, who walks from place to place at an even pace.</summary>
public sealed class StorySearchWalker : Behaviour
{
    private CancellationTokenSource? _walk;

    public required Puppet Puppet { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.2f;

    public KorEvent OnArrived { get; } = new();

    public bool IsWalking { get; private set; }

    public void WalkTo(Transform place) => WalkAlong(place.Position);

    public void WalkAlong(params Vector3[] places) =>
        WalkAsync(places, AsyncTaskHelper.RefreshTokenSource(ref _walk, Lifetime)).Forget();

    private async Task WalkAsync(Vector3[] places, CancellationToken token)
    {
        IsWalking = true;
        Puppet.SetWalking(true);
        try
        {
            foreach (var place in places)
            {
                // Keeps the walker's own depth, so just x and y change.
                var to = place with { Z = Transform.Position.Z };
                // Time follows distance: 3.85 units at speed 3.2 take about 1.2 seconds.
                var seconds = Vector3.Distance(Transform.Position, to) / Speed;
                var step = Transform.TweenPosition(to, seconds);
                step.Ease = Easing.Linear;
                await step.WaitAsync(token);
            }
        }
        finally
        {
            IsWalking = false;
            Puppet.SetWalking(false);
        }

        // Stands behind the finally block, so a cancelled walk resets the walking state but
        // reports no arrival.
        OnArrived.Invoke();
    }
}
