using Korvani.Engine.Drawing;

namespace Korvani.Engine.Physics;

/// <summary>
/// Orders colliders as the child sees them: the nearer first, then the one whose picture is drawn later, then the newer.
/// A collider's picture is the first renderer on or below its object, or else the nearest above it.
/// </summary>
internal static class FrontFirst
{
    public static int Compare(Collider a, Collider b)
    {
        var order = a.Transform.Position.Z.CompareTo(b.Transform.Position.Z);
        if (order == 0)
            order = CompareDrawing(DrawingPath(b), DrawingPath(a));
        return order != 0 ? order : b.InstanceId.CompareTo(a.InstanceId);
    }

    private static int CompareDrawing(List<Step> a, List<Step> b)
    {
        foreach (var (mine, theirs) in a.Zip(b))
        {
            if (mine != theirs)
                return mine.Rank != theirs.Rank ? mine.Rank.CompareTo(theirs.Rank) : CompareInHierarchy(mine.Place, theirs.Place);
        }

        return a.Count.CompareTo(b.Count);
    }

    /// <summary>The groups that the collider's picture lies in, outermost first, and then the picture itself.</summary>
    private static List<Step> DrawingPath(Collider collider)
    {
        var picture = collider.GetInChildren<Renderer>() ?? collider.GetInParent<Renderer>();
        var place = picture?.Transform ?? collider.Transform;
        List<Step> path = [new(place, SortingLayers.Rank(picture?.SortingLayer ?? SortingLayers.Default, picture?.SortingOrder ?? 0))];
        foreach (var group in place.GetAllInParent<IDrawGroup>())
        {
            if (group.GroupMode == DrawGroupMode.None || group is Behaviour { Enabled: false })
                continue;

            if (group.GroupMode != DrawGroupMode.Sorted)
                path[0] = path[0] with { Rank = 0 };
            path.Insert(0, new Step(((Component)group).Transform, SortingLayers.Rank(group.SortingLayer, group.SortingOrder)));
            if (group.SortsAtRoot)
                break;
        }

        return path;
    }

    private static int CompareInHierarchy(Transform a, Transform b) => AddressOf(a).AsSpan().SequenceCompareTo(AddressOf(b));

    private static int[] AddressOf(Transform transform) =>
        transform.Parent is { } parent
            ? [.. AddressOf(parent), transform.SiblingIndex]
            : [transform.SceneObject.Scene.LoadIndex, transform.SiblingIndex];

    private readonly record struct Step(Transform Place, long Rank);
}
