using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.RaycastLights;

/// <summary>A wall that casts shadows: the edge collider of its object.</summary>
public sealed class RaycastBlock : Behaviour
{
    public EdgeCollider EdgeCollider => field ??= Require<EdgeCollider>();

    public IEnumerable<Vector3> Corners => EdgeCollider.Points.Select(point => Transform.TransformPoint(point.ToVector3()));
}
