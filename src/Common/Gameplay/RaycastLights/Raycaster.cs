using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.RaycastLights;

/// <summary>A cone of light along its object's up axis, which walls cut short.</summary>
public sealed class Raycaster : Behaviour
{
    private readonly List<(float Angle, Vector3? Corner)> _aims = [];
    private readonly List<Vector3> _rayEndPositions = [];

    /// <summary>Half the cone's opening, in degrees.</summary>
    public required float Fov { get; set; }

    public required LayerMask WallLayer { get; set; }

    /// <summary>The degrees to each side of a corner at which its two rays are cast.</summary>
    public float FuzzyAngleOffset { get; set; } = 0.01f;

    public float EdgeSnappingDistance { get; set; } = 0.1f;
    public float MaxRayLength { get; set; } = 50;
    public float MinDistance { get; set; } = 1;
    public float ConeSubdivisions { get; set; } = 3;

    /// <summary>Lights that take over this one's settings.</summary>
    public Raycaster[] Clones { get; set; } = [];

    /// <summary>The outline of the lit area, counter-clockwise.</summary>
    public IReadOnlyList<Vector3> RayEndPositions => _rayEndPositions;

    public bool IsInFOV(Vector3 worldPosition)
    {
        var distance = Vector2.Distance(Transform.Position.XY(), worldPosition.XY());
        return distance >= MinDistance && distance <= MaxRayLength && Math.Abs(AngleOf(worldPosition) - Fov) <= Fov;
    }

    /// <summary>A wall hides the point only when it stands before it: a hit is measured from the ray's start, which lies
    /// <see cref="MinDistance"/> out from the caster.</summary>
    public bool CanSee(Vector3 worldPosition)
    {
        var offset = (worldPosition - Transform.Position).XY();
        return IsInFOV(worldPosition) && (Cast(offset.Normalized()) is not { } hit || MinDistance + hit.Distance > offset.Length());
    }

    /// <summary>Angles run from 0 at one edge of the cone to twice <see cref="Fov"/> at the other.</summary>
    public Vector3 GetDirectionAtAngle(float angle) => Transform.TransformDirection(Vector2.UnitY.Rotated(angle - Fov).ToVector3());

    public void UpdateAll()
    {
        Array.ForEach(Clones, CopySettingsTo);
        Aim();
        _rayEndPositions.Clear();
        foreach (var (angle, corner) in _aims)
        {
            _rayEndPositions.Add(RayEnd(angle, -FuzzyAngleOffset, corner));
            _rayEndPositions.Add(RayEnd(angle, FuzzyAngleOffset, corner));
        }
    }

    private void CopySettingsTo(Raycaster clone)
    {
        clone.ConeSubdivisions = ConeSubdivisions;
        clone.Fov = Fov;
        clone.FuzzyAngleOffset = FuzzyAngleOffset;
        clone.EdgeSnappingDistance = EdgeSnappingDistance;
        clone.MaxRayLength = MaxRayLength;
        clone.MinDistance = MinDistance;
    }

    private void Aim()
    {
        _aims.Clear();
        var walls = GetInParent<RaycastEngineController>()?.WallEnumerable() ?? [];
        foreach (var corner in walls.SelectMany(wall => wall.Corners))
        {
            var inRange = Transform.Position + (corner - Transform.Position).WithZ(0).ClampLength(MaxRayLength);
            if (AngleOf(corner) is >= 0 and var angle && angle <= 2 * Fov)
                _aims.Add((angle, inRange));
        }

        _aims.Add((0, null));
        _aims.Add((2 * Fov, null));
        for (var step = 1; step < ConeSubdivisions; step++)
            _aims.Add((step / ConeSubdivisions * 2 * Fov, null));
        _aims.Sort((left, right) => left.Angle.CompareTo(right.Angle));
    }

    private float AngleOf(Vector3 point) =>
        Fov + Vectors.SignedAngle(Vector2.UnitY, Transform.InverseTransformDirection(point - Transform.Position).XY());

    private Vector3 RayEnd(float angle, float fuzz, Vector3? corner)
    {
        var hit = Cast(GetDirectionAtAngle(angle + fuzz).XY());
        var distance = hit is { Distance: > 0 } wall ? Math.Min(MinDistance + wall.Distance, MaxRayLength) : MaxRayLength;
        var end = Transform.Position + GetDirectionAtAngle(angle) * distance;
        return corner is { } snapped && end.IsNear(snapped, EdgeSnappingDistance) ? snapped : end;
    }

    private RayHit? Cast(Vector2 direction) =>
        PhysicsQuery.Raycast(Transform.Position.XY() + direction * MinDistance, direction, MaxRayLength, WallLayer);
}
