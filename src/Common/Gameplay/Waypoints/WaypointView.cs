namespace Korvani.Common.Gameplay.Waypoints;

/// <summary>A stop on a waypoint route.</summary>
public sealed class WaypointView : Behaviour
{
    public Vector3 Position => Transform.Position;
}
