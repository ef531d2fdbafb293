namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>
/// One element of the weather that the child moves with a finger: it follows the finger freely at its speed, or jumps to the finger's x
/// and keeps its height. It is told of the pointer by <see cref="WaterCycleController"/> while it is the active one.
/// </summary>
public class WaterCycleWeatherController : Behaviour
{
    protected Vector3 LastMousePosition { get; private set; }

    /// <summary>The picture of the element, switched by <see cref="SetupController"/>.</summary>
    public required SceneObject WeatherObject { get; set; }

    public Animator? WeatherAnimator { get; set; }

    /// <summary>World units a second in free-move mode.</summary>
    public float Speed { get; set; } = 1;

    public bool FreeMoveEnabled { get; set; }

    public float RangeX { get; set; }

    public float RangeY { get; set; }

    public bool IsMouseDown { get; private set; }

    /// <summary>Raised when the element's progress is complete.</summary>
    public EngineEvent IncreaseProgressEvent { get; } = new();

    public virtual void SetupController(bool startsEnabled) => WeatherObject.SetActive(startsEnabled);

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void IncreaseProgress() => IncreaseProgressEvent.Invoke();

    public virtual void HandleMouseUpEvent(Vector3 position) => IsMouseDown = false;

    public virtual void HandleMouseDownEvent(Vector3 position)
    {
        IsMouseDown = true;
        LastMousePosition = position;
        UpdatePosition(position);
    }

    public virtual void HandleMousePositionEvent(Vector3 position)
    {
        LastMousePosition = position;
        if (!FreeMoveEnabled)
            UpdatePosition(position);
    }

    protected override void OnUpdate()
    {
        if (FreeMoveEnabled && IsMouseDown)
            UpdatePosition(LastMousePosition);
    }

    /// <summary>Moves towards the target within the ranges: in free-move mode by at most a frame's way, otherwise at
    /// once and only in x.</summary>
    protected void UpdatePosition(Vector3 target)
    {
        var position = Transform.Position;
        var x = Math.Clamp(target.X, -RangeX, RangeX);
        var y = FreeMoveEnabled ? Math.Clamp(target.Y, -RangeY, RangeY) : position.Y;
        var goal = new Vector3(x, y, position.Z);
        var step = FreeMoveEnabled ? Speed * Time.DeltaTime : float.PositiveInfinity;
        var way = goal - position;
        Transform.Position = way.Length() <= step ? goal : position + Vector3.Normalize(way) * step;
    }
}
