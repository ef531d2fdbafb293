using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>
/// Turns the finger into a fishing line through a maze. The finger takes up the hook, and the line then runs from junction to
/// neighbouring junction after it: onto a new junction it grows, back towards the one before it shrinks. What blocks it (an item,
/// a rock) stops it and is reported; lifting the finger ends the line, which its renderer then reels in.
/// </summary>
public sealed class FishingLettersDrawEventProvider : BaseBehaviour
{
    private const float FootEpsilonSquared = 1e-10f;

    [Inject] private InputService _inputService = null!;
    private bool _drawingEnabled;
    private bool _checkedCanDrawLine;
    private FishingLettersPathJunctionPoint? _ignorePoint;
    private FishingLettersPathJunctionPoint? _firstJunctionPoint;

    public required FishingLettersDrawLineRenderer DrawLineRenderer { get; set; }

    public required FishingLettersHook Hook { get; set; }

    /// <summary>The hook may be taken up again while a line is out, but never while it holds a catch.</summary>
    public bool InteractableHook { get; set; } = true;

    /// <summary>Nothing is drawn before the game says so.</summary>
    public bool GameHasStarted { get; set; }

    /// <summary>The finger must stay on it to draw; none means anywhere.</summary>
    public Collider? InputArea { get; set; }

    /// <summary>Touching one of these while drawing stops the line and is reported.</summary>
    public List<Collider> BlockingColliders { get; set; } = [];

    /// <summary>The maze's junctions; the first one is the start, at the hook.</summary>
    public FishingLettersPathJunctionPoint[] JunctionPoints { get; set; } = [];

    /// <summary>Within this distance of a junction, in world units, the finger is on it.</summary>
    public float JunctionPointRadius { get; set; } = 0.75f;

    public EngineEvent<Vector3> OnStartDrawing { get; } = new();
    public EngineEvent<Vector3> OnDrawing { get; } = new();
    public EngineEvent OnEndDrawing { get; } = new();

    /// <summary>The game switched drawing off.</summary>
    public EngineEvent OnDrawingDisabled { get; } = new();

    public EngineEvent<SceneObject> OnTappedBlockingObject { get; } = new();

    /// <summary>The hook was taken up while the line was being reeled in.</summary>
    public EngineEvent OnInterruption { get; } = new();

    /// <summary>The line's junctions in order.</summary>
    public List<FishingLettersPathJunctionPoint> VisitedJunctionPoints { get; } = [];

    public bool DrawingEnabled
    {
        set
        {
            _drawingEnabled = value;
            if (!value)
                OnDrawingDisabled.Invoke();
        }
    }

    public bool IsDrawing => _drawingEnabled;

    public FishingLettersPathJunctionPoint? CurrentJunctionPoint => VisitedJunctionPoints.Count > 0 ? VisitedJunctionPoints[^1] : null;

    public FishingLettersPathJunctionPoint? PrevJunctionPoint => VisitedJunctionPoints.Count > 1 ? VisitedJunctionPoints[^2] : null;

    public Vector3 CurrentJunctionPointPos => CurrentJunctionPoint?.Position ?? Vector3.Zero;

    public bool CheckIsRetractionAnimationRunning() => DrawLineRenderer.IsLineAnimationRunning;

    public void HandleMouseDown()
    {
        if (!GameHasStarted || JunctionPoints.Length == 0)
            return;

        _firstJunctionPoint = JunctionPoints[0];
        if (!CheckStartDrawingConditions())
            return;

        if (DrawLineRenderer.IsLineAnimationRunning)
        {
            OnInterruption.Invoke();
            return;
        }

        AddJunctionPoint(_firstJunctionPoint);
        OnStartDrawing.Invoke(_firstJunctionPoint.Position);
    }

    public void HandleMouseUp()
    {
        if (!_drawingEnabled)
            return;

        _drawingEnabled = false;
        DrawLineRenderer.DeactivateInterruption();
        OnEndDrawing.Invoke();
    }

    public bool CheckStartDrawingConditions()
    {
        var onHook = _inputService.IsMouseOnObject(Hook.SceneObject);
        if (InteractableHook ? onHook && !Hook.HasHookedItem : onHook && VisitedJunctionPoints.Count == 0)
            _drawingEnabled = true;
        return _drawingEnabled;
    }

    public bool CheckCanDrawLine()
    {
        if (!_drawingEnabled || CheckBlockingObject())
            return false;
        return InputArea is null || _inputService.IsMouseOnObject(InputArea.SceneObject);
    }

    public bool CheckBlockingObject()
    {
        var hits = _inputService.GetObjectsUnderMouse();
        foreach (var blocking in BlockingColliders)
        {
            if (blocking is null || blocking.IsDestroyed || !blocking.IsActiveAndEnabled || !hits.Contains(blocking.SceneObject))
                continue;
            OnTappedBlockingObject.Invoke(blocking.SceneObject);
            return true;
        }

        return false;
    }

    public void AddJunctionPoint(FishingLettersPathJunctionPoint point)
    {
        point.IsVisited = true;
        VisitedJunctionPoints.Add(point);
    }

    public void GoBackToJunctionPoint(FishingLettersPathJunctionPoint? point)
    {
        if (point is null)
            return;
        RemoveLastVisitedPoint();
        OnDrawing.Invoke(point.Position);
    }

    public void RemoveLastVisitedPoint()
    {
        DrawLineRenderer.RemoveLastPosition();
        if (CurrentJunctionPoint is not { } last)
            return;
        last.IsVisited = false;
        VisitedJunctionPoints.RemoveAt(VisitedJunctionPoints.Count - 1);
    }

    /// <summary>Forgets the line's junctions, the start one too, so that the hook can be taken up again after any line.</summary>
    public void ClearVisitedJunctionPoints()
    {
        foreach (var point in VisitedJunctionPoints)
            point.ResetVisitState();
        VisitedJunctionPoints.Clear();
        _firstJunctionPoint?.ResetVisitState();
        _ignorePoint = null;
    }

    public bool IsMouseOnJunctionPoint(FishingLettersPathJunctionPoint point)
    {
        var hits = _inputService.GetObjectsUnderMouse();
        return point.JunctionPointColliders.Exists(collider => collider is { IsDestroyed: false } && hits.Contains(collider.SceneObject));
    }

    public bool IsMouseNearJunctionPoint(FishingLettersPathJunctionPoint point, out float distance)
    {
        distance = Vector2.Distance(Finger.XY(), point.Position.XY());
        return distance < JunctionPointRadius;
    }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Subscribe(_ => HandleMouseDown(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => HandleMouseUp(), Lifetime);
    }

    protected override void OnFixedUpdate()
    {
        if (!GameHasStarted)
            return;

        _checkedCanDrawLine = CheckCanDrawLine();
        if (!_checkedCanDrawLine && !DrawLineRenderer.IsLineAnimationRunning && _inputService.InputEnabled && !_drawingEnabled)
            Hook.ResetHookPosition();
    }

    protected override void OnUpdate()
    {
        if (!GameHasStarted || !_checkedCanDrawLine || !_drawingEnabled || CurrentJunctionPoint is not { } current)
            return;

        FollowFinger(current);
        OnDrawing.Invoke(Finger);
    }

    private Vector3 Finger => _inputService.MouseWorldPosition.Value with { Z = 0 };

    private bool IsReached(FishingLettersPathJunctionPoint point, out float distance) =>
        IsMouseNearJunctionPoint(point, out distance) | IsMouseOnJunctionPoint(point);

    private void FollowFinger(FishingLettersPathJunctionPoint current)
    {
        if (IsReached(current, out var toCurrent))
        {
            if (_ignorePoint != current)
                GoBackToJunctionPoint(PrevJunctionPoint);
            _ignorePoint = current;
            return;
        }

        _ignorePoint = null;
        var finger = Finger;
        var (bestDistance, pointCandidate) = (toCurrent, (FishingLettersPathJunctionPoint?)null);
        var (bestFoot, segmentCandidate) = (-1f, (FishingLettersPathJunctionPoint?)null);
        foreach (var next in current.AdjacentJunctionPoints)
        {
            if (IsReached(next, out var toNext))
            {
                Reach(next);
                return;
            }

            var foot = ProjectOnSegment(finger.XY(), current.Position.XY(), next.Position.XY());
            var insideSegment = Vector2.DistanceSquared(foot, current.Position.XY()) >= FootEpsilonSquared
                                && Vector2.DistanceSquared(foot, next.Position.XY()) >= FootEpsilonSquared;
            if (insideSegment && Vector2.Distance(finger.XY(), foot) is var footDistance && footDistance > 0
                && (bestFoot < 0 || footDistance < bestFoot))
                (bestFoot, segmentCandidate) = (footDistance, next);

            if (toNext < bestDistance)
                (bestDistance, pointCandidate) = (toNext, next);
        }

        var candidate = pointCandidate is not null && (bestFoot < 0 || bestDistance < bestFoot) ? pointCandidate : segmentCandidate;
        if (candidate is { IsVisited: true } && candidate == PrevJunctionPoint)
        {
            _ignorePoint = candidate;
            GoBackToJunctionPoint(PrevJunctionPoint);
        }
    }

    private void Reach(FishingLettersPathJunctionPoint next)
    {
        if (next.IsVisited)
        {
            if (next != PrevJunctionPoint)
                return;
            _ignorePoint = next;
            GoBackToJunctionPoint(PrevJunctionPoint);
            return;
        }

        _ignorePoint = next;
        AddJunctionPoint(next);
        OnDrawing.Invoke(next.Position);
        DrawLineRenderer.AddPosition(next.Position);
    }

    private static Vector2 ProjectOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        if (lengthSquared == 0)
            return start;
        var t = Math.Clamp(Vector2.Dot(point - start, along) / lengthSquared, 0, 1);
        return start + (along * t);
    }
}
