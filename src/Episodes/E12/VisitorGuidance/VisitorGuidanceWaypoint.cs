namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>A marker on a point of the path: the visitor reaching the point it walks to moves its target on.</summary>
public sealed class VisitorGuidanceWaypoint : Behaviour, ITriggerEnter
{
    private const float Near = 0.05f;

    public string VisitorTag { get; set; } = "Visitor";

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != VisitorTag || VisitorGuidancePath.Instance is not { HasNext: true } path)
            return;
        if (Vector2.Distance(path.Next.XY(), Transform.Position.XY()) < Near)
            path.GoToNext();
    }
}
