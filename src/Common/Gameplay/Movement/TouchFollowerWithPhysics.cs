using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Pushes a body towards the finger, for as long as that is down.</summary>
public class TouchFollowerWithPhysics : TouchFollower
{
    public required Body Rigidbody { get; set; }

    protected override bool FollowsRestingFinger => true;

    public override void UpdatePosition(Vector3 targetPos)
    {
        var way = targetPos - Transform.Position;
        if (way.Length() < MinimumDistanceThreshold)
            Rigidbody.Velocity = Vector2.Zero;
        else
            Rigidbody.AddForce(way.Normalized().XY() * Speed * Time.DeltaTime);
    }
}
