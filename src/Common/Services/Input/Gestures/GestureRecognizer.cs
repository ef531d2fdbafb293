using Korvani.Engine.Input;

namespace Korvani.Common.Services.Input.Gestures;

public enum GestureState
{
    Possible,
    Began,
    Executing,
    Ended,
    Failed,
}

/// <summary>
/// Follows the first finger of a press and decides whether it makes a gesture. Thresholds are in units of an inch on the screen.
/// Further fingers, such as a resting palm, change nothing.
/// </summary>
public abstract class GestureRecognizer
{
    private int? _touchId;
    private Vector2 _start;
    private float _startTime;

    public event Action<GestureRecognizer>? StateChanged;

    public GestureState State { get; private set; } = GestureState.Failed;

    /// <summary>Where the finger is, in screen pixels.</summary>
    public Vector2 Focus { get; private set; }

    /// <summary>In screen pixels a second.</summary>
    protected float Speed { get; private set; }

    protected float DistanceUnits => Vector2.Distance(_start, Focus) / Screen.Dpi;
    protected float Seconds => Time.UnscaledElapsed - _startTime;
    protected bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    internal void Process(List<TouchData> touches)
    {
        if (touches is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Began)
            Begin(touch);
        else if (touch.Id == _touchId)
            Follow(touch);
    }

    /// <summary>Forgets the finger without a word.</summary>
    internal void Reset() => _touchId = null;

    protected virtual void TouchesBegan()
    {
    }

    protected virtual void TouchesRested()
    {
    }

    protected abstract void TouchesMoved();

    protected virtual void TouchesEnded() => SetState(IsUnderWay ? GestureState.Ended : GestureState.Failed);

    protected void SetState(GestureState state)
    {
        State = state;
        if (state == GestureState.Failed)
            Reset();
        StateChanged?.Invoke(this);
    }

    /// <summary>Measures distance and time afresh from here.</summary>
    protected void MarkStart()
    {
        _start = Focus;
        _startTime = Time.UnscaledElapsed;
    }

    private void Begin(TouchData touch)
    {
        _touchId = touch.Id;
        Focus = touch.Position.XY();
        MarkStart();
        TouchesBegan();
        SetState(GestureState.Possible);
    }

    private void Follow(TouchData touch)
    {
        Speed = Vector2.Distance(Focus, touch.Position.XY()) / Time.UnscaledDeltaTime;
        Focus = touch.Position.XY();
        if (touch.Phase == TouchPhase.Moved)
            TouchesMoved();
        else if (touch.Phase == TouchPhase.Stationary)
            TouchesRested();
        else if (touch.Phase == TouchPhase.Ended || IsUnderWay)
            TouchesEnded();

        if (!touch.IsDown)
            Reset();
    }
}
