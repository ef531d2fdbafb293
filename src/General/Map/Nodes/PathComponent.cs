using Korvani.Engine.Splines;

namespace Korvani.General.Map.Nodes;

/// <summary>A stretch of the way between two nodes. It is hidden at first, and grows when a node tells it to.</summary>
public sealed class PathComponent : Behaviour
{
    private CancellationTokenSource? _tweenCts;

    public float PathAnimDuration { get; set; } = 2;
    public required SplineStroke PathGenerator { get; set; }

    public Task ClipPathTo(float value, bool animate, CancellationToken token)
    {
        var reveal = AsyncTaskHelper.RefreshTokenSource(ref _tweenCts, Lifetime, token);
        if (animate)
            return Tweens.Between(this, PathGenerator.ClipTo, value, PathAnimDuration, clip => PathGenerator.ClipTo = clip)
                .WaitAsync(reveal);

        PathGenerator.ClipTo = value;
        return Task.CompletedTask;
    }

    protected override void OnCreate() => PathGenerator.ClipTo = 0;
}
