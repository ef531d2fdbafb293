using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>The two ends of a link between walkways.</summary>
public sealed record ConnectedTransforms(Transform PointA, Transform PointB);

/// <summary>A link between two walkways, drawn by the child or laid by the round: both ends become waypoints of the path.</summary>
public sealed class VisitorGuidanceConnection : Behaviour
{
    public required ConnectedTransforms ConnectedTransforms { get; set; }

    public required Vector3ListContainer WayPointList { get; set; }

    public required VisitorGuidancePath Path { get; set; }

    public void SetConnectedTransforms(Vector3 pointA, Vector3 pointB)
    {
        ConnectedTransforms.PointA.Position = pointA;
        ConnectedTransforms.PointB.Position = pointB;
    }

    public void AddPointsToList(bool isStaticConnection)
    {
        WayPointList.RuntimeItems.Add(ConnectedTransforms.PointA.Position);
        WayPointList.RuntimeItems.Add(ConnectedTransforms.PointB.Position);
        Path.RefreshPathIfNecessary(ConnectedTransforms, isStaticConnection);
    }
}
