using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Drawing.Lines;

public readonly record struct LineSegment(Vector3 FirstPoint, Vector3 SecondPoint);

/// <summary>A drawn line in the world. Each point ends a segment; the first segment starts where it ends.</summary>
public sealed class LineRendererChain : LineRenderer
{
    private EdgeCollider? _collider;

    public int Count => Positions.Count;
    public IReadOnlyList<LineSegment> Chain => [.. GetPositions().Zip(Positions, (first, second) => new LineSegment(first, second))];

    /// <summary>The start of the first segment, then the end of each.</summary>
    public List<Vector3> GetPositions() => [.. Positions.Take(1), .. Positions];

    public Vector3 GetSecondPointPosition(int index) => Positions[index];

    public void AddPoint(Vector3 point) => Positions.Add(point);

    public void RemoveLastPoint() => Positions.RemoveAt(Count - 1);

    public void MoveChain(Vector3 delta) => Reshape(Positions.Select(point => point + delta));

    public void Scale(Vector3 pivot, float factor) => Reshape(Positions.Select(point => pivot + (point - pivot) * factor));

    public void Invert() => Reshape(Enumerable.Reverse(Positions));

    /// <summary>Replaces the points, and fits the collider to them.</summary>
    public void Reshape(IEnumerable<Vector3> points)
    {
        Positions = [.. points];
        _collider?.Points = [.. GetPositions().Select(point => Transform.InverseTransformPoint(point).XY())];
    }

    public void GenerateCollider(float radius, bool isTrigger)
    {
        _collider ??= SceneObject.Add<EdgeCollider>();
        _collider.Radius = radius;
        _collider.IsTrigger = isTrigger;
        Reshape(Positions);
    }

    public void RemoveCollider()
    {
        _collider?.Destroy();
        _collider = null;
    }
}
