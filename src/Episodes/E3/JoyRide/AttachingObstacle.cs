using Korvani.Common.Gameplay.ChunkScrolling;

namespace Korvani.Episodes.E3.JoyRide;

/// <summary>Something by the road that, when set off, rides along on another object for a while and then leaves.</summary>
public sealed class AttachingObstacle : Obstacle
{
    private Vector3 _initialPosition;

    public required Transform AttachTransform { get; set; }

    public EngineEvent AttachmentActions { get; } = new();

    public EngineEvent DetachmentActions { get; } = new();

    public void AttachToObject(float delay) => RideAlong(delay).Forget();

    private async Task RideAlong(float delay)
    {
        Id = Free;
        _initialPosition = Transform.Position;
        Transform.SetParent(AttachTransform);
        Transform.LocalPosition = Vector3.Zero;
        AttachmentActions.Invoke();
        await Wait.Seconds(delay, Lifetime);
        Despawn();
        DetachmentActions.Invoke();
        Transform.Position = _initialPosition;
    }
}
