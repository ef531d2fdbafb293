namespace Korvani.Engine.Drawing;

/// <summary>A stroke along the way its object has lately come. Its start is at the object.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    private readonly List<(Vector3 Position, float Time)> _marks = [];

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.5f;

    public float MinDistance { get; set; } = 0.1f;
    public bool IsEmitting { get; set; } = true;
    public int PositionCount => _marks.Count;

    public void Clear() => _marks.Clear();

    protected internal override void OnLateUpdate()
    {
        while (_marks.Count > 0 && Time.Elapsed - _marks[0].Time > Seconds)
            _marks.RemoveAt(0);

        if (IsEmitting && (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Transform.Position) >= MinDistance))
            _marks.Add((Transform.Position, (float)Time.Elapsed));
    }

    protected override void OnDisable() => Clear();

    protected override void AddWorldPoints(List<Vector3> points)
    {
        if (IsEmitting)
            points.Add(Transform.Position);

        for (var i = _marks.Count - 1; i >= 0; i--)
            points.Add(_marks[i].Position);
    }
}
