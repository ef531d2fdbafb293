using Korvani.Common.Services.Input;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>The base of what paints under the finger: it cuts the pointer's movement into strokes.</summary>
public abstract class StrokeDrawer : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private Vector3? _last;

    public bool CanDraw { get; set; } = true;

    /// <summary>Whether a stroke is in progress.</summary>
    public bool IsDrawing => _last is not null;

    /// <summary>While set, the finger is ignored.</summary>
    public bool IsSimulating { get; private set; }

    public EngineEvent OnBeforeDrawing { get; } = new();
    public EngineEvent OnAfterDrawing { get; } = new();

    /// <summary>Draws a straight stroke as a finger would, whether or not the child may draw.</summary>
    public async Task PerformDrawingSimulation(Vector3 start, Vector3 end, float duration, CancellationToken token)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        EndStroke();
        IsSimulating = true;
        try
        {
            for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
            {
                DrawTo(Vector3.Lerp(start, end, elapsed / duration));
                await Wait.NextFrame(either.Token);
            }

            DrawTo(end);
        }
        finally
        {
            EndStroke();
            IsSimulating = false;
        }
    }

    /// <summary>Whether a finger at this point of the world starts or continues a stroke.</summary>
    protected abstract bool Accepts(Vector3 point);

    protected abstract void DrawSegment(Vector3 from, Vector3 to);

    protected virtual void OnStrokeStarted() => OnBeforeDrawing.Invoke();

    protected virtual void OnStrokeEnded() => OnAfterDrawing.Invoke();

    // Late, so that whatever a game binds or forbids on the press itself is in place for the first point.
    protected override void OnLateUpdate()
    {
        if (IsSimulating)
            return;
        var finger = _inputService.MouseWorldPosition.Value;
        var isTouching = CanDraw && _inputService.InputEnabled && _inputService.IsMouseDown.Value;
        if (isTouching && Accepts(finger) && (IsDrawing || !IsOnControl()))
            DrawTo(finger);
        else
            EndStroke();
    }

    protected override void OnDisable() => EndStroke();

    protected void EndStroke()
    {
        if (_last is null)
            return;
        _last = null;
        OnStrokeEnded();
    }

    /// <summary>The points at which to stamp a brush between two pixels, at most a given spacing apart.</summary>
    protected static IEnumerable<Vector2> Stamps(Vector2 from, Vector2 to, float spacing)
    {
        var count = (int)(Vector2.Distance(from, to) / Math.Max(spacing, 1)) + 1;
        return Enumerable.Range(1, count).Select(step => Vector2.Lerp(from, to, (float)step / count));
    }

    private bool IsOnControl() =>
        UiEvents.HitsAt(_inputService.MouseScreenPosition.Value.XY()).Any(hit => hit.GetInParent<Control>() != null);

    private void DrawTo(Vector3 point)
    {
        if (_last == point)
            return;
        var from = _last;
        _last = point;
        if (from is null)
            OnStrokeStarted();
        DrawSegment(from ?? point, point);
    }
}
