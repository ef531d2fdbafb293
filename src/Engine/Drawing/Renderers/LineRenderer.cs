namespace Korvani.Engine.Drawing;

/// <summary>A line through given points, with round ends and joints. Its width is in world units, whatever the object's scale.</summary>
public class LineRenderer : StrokeRenderer
{
    public List<Vector3> Positions { get; set; } = [];

    /// <summary>When false, the positions are local to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>Setting it cuts the line, or lengthens it by points at the origin.</summary>
    [NotCopied]
    public int PositionCount
    {
        get => Positions.Count;
        set
        {
            if (value < Positions.Count)
                Positions.RemoveRange(value, Positions.Count - value);

            while (Positions.Count < value)
                Positions.Add(Vector3.Zero);
        }
    }

    public void SetPosition(int index, Vector3 position) => Positions[index] = position;

    /// <summary>Replaces all points.</summary>
    public void SetPositions(IEnumerable<Vector3> positions) => Positions = [.. positions];

    protected override void AddWorldPoints(List<Vector3> points)
    {
        foreach (var position in Positions)
            points.Add(UseWorldSpace ? position : Transform.TransformPoint(position));

        if (Loop && points.Count > 0)
            points.Add(points[0]);
    }
}
