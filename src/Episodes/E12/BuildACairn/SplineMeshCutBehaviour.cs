namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>Cuts the rope down to its top piece, and lets it grow back to its whole length, one rope length a second at each end.</summary>
public sealed class SplineMeshCutBehaviour : BaseBehaviour
{
    private RopeMesh? _pathGenerator;

    /// <summary>The part of the rope left after a cut: x from, y to, as fractions of its length.</summary>
    public Vector2 CutoffRange { get; set; } = new(0, 0.3f);

    private RopeMesh PathGenerator => _pathGenerator ??= Require<RopeMesh>();

    public void CutSplinemesh() => PathGenerator.SetClipRange(CutoffRange.X, CutoffRange.Y);

    public void RestoreSplineMesh() => Restore(Lifetime).Forget();

    public async Task Restore(CancellationToken cancellationToken)
    {
        var rope = PathGenerator;
        while (!cancellationToken.IsCancellationRequested)
        {
            var step = Time.DeltaTime;
            if (rope.ClipTo + step > 1 && rope.ClipFrom - step < 0)
                break;
            rope.SetClipRange(rope.ClipFrom - step, rope.ClipTo + step);
            await Wait.NextFrame(cancellationToken);
        }

        if (!cancellationToken.IsCancellationRequested)
            rope.SetClipRange(0, 1);
    }
}
