/*
 * Covers in each frame a share of the way left to the target plus its offset, set by Decay and the
 * frame time.
 */
using Korvani.Common.Generic;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>A follower that lags behind smoothly, the same at any frame rate.</summary>
public sealed class ExpDecayFollower : Follower
{
    public float Decay { get; set; }

    public static Vector3 ExpDecay(Vector3 a, Vector3 b, float decay, float dt) => a.LerpDecay(b, decay, dt);

    public override void UpdatePosition()
    {
        if (TargetTransform == null)
            return;
        var position = ExpDecay(MovedTransform.Position, TargetTransform.Position + PositionOffset, Decay, Time.DeltaTime);
        // Z is replaced after the smoothing, so ZValue applies at once.
        MovedTransform.Position = RewriteZValue ? position.WithZ(ZValue) : position;
    }
}
