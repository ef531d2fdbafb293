namespace Korvani.Engine.Splines;

/// <summary>Keeps a group's spline running smoothly through moving objects, as a rope runs through its links.</summary>
public sealed class SplineNodes : Behaviour
{
    private long _seenVersions = -1;

    public required SplineGroup Group { get; set; }

    /// <summary>One object for each knot.</summary>
    public List<Transform> Nodes { get; set; } = [];

    protected override void OnEnable() => Follow();

    protected internal override void OnLateUpdate() => Follow();

    private void Follow()
    {
        long versions = Group.Transform.Version;
        foreach (var node in Nodes)
            versions += node.Version;
        if (versions == _seenVersions)
            return;

        _seenVersions = versions;
        Group.Spline = Spline.Through(Nodes.Select(node => Group.Transform.InverseTransformPoint(node.Position)));
    }
}
