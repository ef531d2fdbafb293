using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Launching;

/// <summary>Previews and performs a straight shot, which ends at what it hits.</summary>
public sealed class LaunchObject : Behaviour
{
    public required LayerMask TargetLayers { get; set; }
    public required float LaunchSpeed { get; set; }
    public float TravelDistanceOnMiss { get; set; } = 40;

    /// <summary>The aiming line, on an object of its own.</summary>
    public required LineRenderer LaunchPath { get; set; }

    /// <summary>Whether a hit stops the flight. Without it every hit does.</summary>
    public Func<Transform, bool>? CheckSuccess { get; set; }

    /// <summary>Carries the launched object and what lies in its way, also if the flight goes past that.</summary>
    public EngineEvent<Transform, Transform?> OnLaunch { get; } = new();

    public EngineEvent<Transform, Transform?> OnLaunchDone { get; } = new();

    public static Vector2 GetDirection(Vector3 origin, Vector3 destination) => (destination - origin).XY();

    public void TogglePreview(bool isEnable) => LaunchPath.SceneObject.SetActive(isEnable);

    public void PreviewLaunch(Transform origin, Transform destination)
    {
        var end = GetRayCastHitPoint(checkSuccess: false, origin.Position.XY(), GetDirection(origin.Position, destination.Position));
        LaunchPath.SetPositions([origin.Position.WithZ(0), end.ToVector3()]);
    }

    public void Launch(Transform obj, Transform origin, Transform destination)
    {
        var direction = GetDirection(origin.Position, destination.Position);
        var hit = GetRaycastHit(origin.Position.XY(), direction)?.Collider.Transform;
        var end = GetRayCastHitPoint(checkSuccess: true, origin.Position.XY(), direction);
        obj.DoMoveWithSpeed(end.ToVector3(), LaunchSpeed).KillWith(this).OnComplete(() => OnLaunchDone.Invoke(obj, hit));
        OnLaunch.Invoke(obj, hit);
    }

    public RayHit? GetRaycastHit(Vector2 origin, Vector2 direction) =>
        direction == Vector2.Zero ? null : PhysicsQuery.Raycast(origin, direction.Normalized(), layers: TargetLayers);

    public Vector2 GetRayCastHitPoint(bool checkSuccess, Vector2 origin, Vector2 direction) =>
        GetRaycastHit(origin, direction) is { } hit && (!checkSuccess || CheckSuccess?.Invoke(hit.Collider.Transform) != false)
            ? hit.Point
            : origin + (direction.Normalized() * TravelDistanceOnMiss);

    protected override void OnCreate() => TogglePreview(false);
}
