/*
 * Listens to the points added to the input path and to the release of the pointer, and raises
 * events from them. IsDrawing decides which: the first accepted point starts a stroke, later ones
 * extend it, and a release ends it only if it has begun. Switching drawing off in mid-stroke
 * raises OnDrawingDisabled in place of OnDrawingEnded.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Drawing.Lines;

/// <summary>Turns the pointer's path into the start, the points and the end of a drawing.</summary>
public class DrawEventProvider : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    /// <summary>Points outside are left out; unset, the whole screen counts.</summary>
    public Collider? InputArea { get; set; }

    public bool DrawingEnabled
    {
        get;
        set
        {
            var isSwitchedOff = field && !value;
            field = value;
            if (!isSwitchedOff)
                return;
            IsDrawing = false;
            OnDrawingDisabled.Invoke();
        }
    } = true;

    public bool IsDrawing { get; private set; }
    public EngineEvent<Vector3> OnDrawingStarted { get; } = new();
    public EngineEvent<Vector3> OnDrawing { get; } = new();
    public EngineEvent OnDrawingEnded { get; } = new();
    public EngineEvent OnDrawingDisabled { get; } = new();

    protected override void OnInstatiationComplete()
    {
        _inputService.Path.ObserveAdd().Subscribe(added => HandlePoint(added.Value), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => EndDrawing(), Lifetime);
    }

    protected virtual void HandlePoint(Vector3 point)
    {
        // Without an area the comparison is null == false, which does not hold, so the point
        // passes. A stroke that leaves the area and returns goes on as the same stroke.
        if (!DrawingEnabled || !IsActiveAndEnabled || InputArea?.Contains(point.XY()) == false)
            return;
        // Chosen before the flag is set, or the first point would count as a later one.
        var pointEvent = IsDrawing ? OnDrawing : OnDrawingStarted;
        IsDrawing = true;
        pointEvent.Invoke(point);
    }

    protected virtual void EndDrawing()
    {
        if (!IsDrawing)
            return;
        IsDrawing = false;
        OnDrawingEnded.Invoke();
    }
}
