namespace Korvani.Engine.Tweening;

/// <summary>Moves a point through waypoints, along straight lines or a rounded curve, evenly by distance.</summary>
internal sealed class PathTween(
    object target, Func<Vector3> get, Action<Vector3> set, IReadOnlyList<Vector3> waypoints, float duration, bool smooth)
    : Tween(target, duration)
{
    private const int StepsPerCurve = 12;

    private Vector3[] _points = [.. waypoints];
    private float[] _distances = [];

    protected override void Begin()
    {
        var start = get();
        if (_points.Length == 0 || _points[0] != start)
            _points = [start, .. _points];
        if (smooth)
            _points = [.. Rounded(_points)];

        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    protected override void Show(float progress)
    {
        var distance = Maths.Clamp01(progress) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
        {
            set(_points[found]);
            return;
        }

        var next = ~found;
        set(Vector3.Lerp(_points[next - 1], _points[next], Maths.InverseLerp(_distances[next - 1], _distances[next], distance)));
    }

    private static IEnumerable<Vector3> Rounded(Vector3[] points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }

        yield return points[^1];
    }
}
