using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.Lasso;

/// <summary>The lasso: draws the finger's stroke while enabled, and tells what a closed one has caught.</summary>
public sealed class SelectionTracer : BaseBehaviour
{
    private const float ProbeSpacing = 0.05f;
    private const float MinPointSpacing = 0.01f;

    private readonly EventStream<SelectionData> _selectionTraceCompleted = new();
    private readonly List<Vector3> _points = [];
    [Inject] private InputService _inputService = null!;
    private CancellationTokenSource? _effect;
    private bool _isDrawing;
    private Vector3 _pressedAt;

    /// <summary>Unset, a line is made.</summary>
    public LineRenderer? LineRenderer { get; set; }

    /// <summary>The gap that a closed loop may have, as a share of its length.</summary>
    public float OpeningThreshold { get; set; } = 0.15f;

    public float EffectDuration { get; set; } = 2;

    /// <summary>When set, the lasso draws only over objects with this tag.</summary>
    public string? ColliderTag { get; set; }

    public Color DrawingColor { get; set; } = Color.Hex("#FFD447");
    public Color CorrectColor { get; set; } = Color.Hex("#3DBE5B");
    public Color WrongColor { get; set; } = Color.Hex("#FF5D5D");
    public Observable<SelectionData> SelectionTraceCompleted => _selectionTraceCompleted;

    private LineRenderer Line =>
        LineRenderer ??= SceneObject.Add(new LineRenderer { Width = 0.25f, SortingLayer = SortingLayers.Foreground, SortingOrder = 100 });

    public Task OnCorrectSelection(CancellationToken token) => PlayEffect(CorrectColor, token);

    public Task OnIncorrectSelection(CancellationToken token) => PlayEffect(WrongColor, token);

    public void Clear()
    {
        _effect?.Cancel();
        _isDrawing = false;
        _points.Clear();
        Line.SetPositions([]);
    }

    protected override void OnInstatiationComplete()
    {
        _inputService.Path.ObserveAdd().Subscribe(added => AddPoint(added.Value), Lifetime);
        _inputService.OnMouseDownEvent.Subscribe(at => (_isDrawing, _pressedAt) = (false, at), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => Finish(), Lifetime);
    }

    private bool CanDrawAt(Vector3 point) =>
        IsActiveAndEnabled && (ColliderTag is null || PhysicsQuery.AtPoint(point.XY()).Any(hit => hit.HasTag(ColliderTag)));

    private void AddPoint(Vector3 point)
    {
        if (!CanDrawAt(point))
            return;
        if (!_isDrawing)
        {
            // A stroke's first point lies half a unit from where the finger came down, and the loop begins there.
            Clear();
            if (Vector3.Distance(_pressedAt, point) > MinPointSpacing && CanDrawAt(_pressedAt))
                _points.Add(_pressedAt);
        }

        _isDrawing = true;
        _points.Add(point);
        Line.Color = DrawingColor;
        Line.SetPositions(_points);
    }

    private void Finish()
    {
        if (!_isDrawing)
            return;
        _isDrawing = false;
        if (!IsActiveAndEnabled)
        {
            Clear();
            return;
        }

        // The stroke's points lie more than half a unit apart, so the loop would end up to that far short of where the finger lifted.
        var lifted = _inputService.StrokeEnd;
        if (Vector3.Distance(lifted, _points[^1]) > MinPointSpacing && CanDrawAt(lifted))
        {
            _points.Add(lifted);
            Line.SetPositions(_points);
        }

        var length = _points.Zip(_points.Skip(1), Vector3.Distance).Sum();
        var isClosed = _points.Count >= 2 && Vector3.Distance(_points[0], _points[^1]) <= length * OpeningThreshold;
        _selectionTraceCompleted.OnNext(new SelectionData([.. _points], isClosed, isClosed ? Caught() : []));
    }

    private List<Collider> Caught()
    {
        var loop = _points.ConvertAll(point => point.XY());
        var edges = loop.Zip(loop.Skip(1).Append(loop[0])).ToList();
        var box = Rect.FromMinMax(loop.Aggregate(Vector2.Min), loop.Aggregate(Vector2.Max)).Expanded(ProbeSpacing);
        return PhysicsQuery.InBox(box.Center, box.Size).FindAll(collider =>
            (ColliderTag is null || !collider.HasTag(ColliderTag))
            && (Surrounds(collider.ClosestPoint(box.Center)) || edges.Any(edge => Touches(collider, edge.First, edge.Second))));

        // By winding, not by crossings: children often go round twice.
        bool Surrounds(Vector2 point) => Math.Abs(edges.Sum(edge => Vectors.SignedAngle(edge.First - point, edge.Second - point))) > 180;
    }

    private static bool Touches(Collider collider, Vector2 from, Vector2 to)
    {
        var probes = (int)(Vector2.Distance(from, to) / ProbeSpacing) + 1;
        return Enumerable.Range(0, probes).Any(probe => collider.Contains(Vector2.Lerp(from, to, (float)probe / probes)));
    }

    /// <summary>A new stroke or effect ends this one early; only the caller's token and the scene's end cancel it.</summary>
    private async Task PlayEffect(Color color, CancellationToken token)
    {
        var replaced = AsyncTaskHelper.RefreshTokenSource(ref _effect, Lifetime);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        Line.Color = color;
        var path = Spline.Straight(_points);
        var sparkles = SceneObject.Child("Sparkles").Add(StandardParticleEffects.Trail(color));
        try
        {
            for (var elapsed = 0f; elapsed < EffectDuration && !replaced.IsCancellationRequested; elapsed += Time.DeltaTime)
            {
                if (path.Count > 0)
                    sparkles.Transform.Position = path.PointAt(elapsed / EffectDuration);
                if (path.Count > 0 && !sparkles.IsPlaying)
                    sparkles.Play();
                await Wait.NextFrame(either.Token);
            }
        }
        finally
        {
            sparkles.SceneObject.Destroy();
            if (!replaced.IsCancellationRequested)
                Clear();
        }
    }

    public sealed record SelectionData(List<Vector3> SelectionPoints, bool IsClosed, List<Collider> CollidersInsideSelection);
}
