namespace Korvani.Common.Gameplay.Waypoints;

/// <summary>The places of a route, as they were when the scene was installed.</summary>
public sealed class WaypointViewContainer(IEnumerable<WaypointView> views)
{
    public IReadOnlyList<Vector3> Positions { get; } = [.. views.Select(view => view.Position)];
}
