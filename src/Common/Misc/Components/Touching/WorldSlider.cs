/*
 * Turns a drag along one axis into a value. A drag calls SetStartDragPosition first, then
 * UpdateDragMovement as it goes on; SnapToPointsInRange may then pull the value to a snapping
 * point. Both of these report through SetValue. Nothing here moves SliderTransform, so a listener
 * has to, or the next drag starts from the old place.
 */
namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Maps a drag between two markers onto a range of values. A drag provider drives it, and its listeners move the knob.</summary>
public sealed class WorldSlider : Behaviour
{
    private float _startDragPosition;
    private float _currentValue;

    public required Transform SliderTransform { get; set; }
    public required Transform MinSliderPositionTransform { get; set; }
    public required Transform MaxSliderPositionTransform { get; set; }
    public bool IsHorizontal { get; set; }
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool SendActionOnStart { get; set; }
    public float StartValue { get; set; }
    public SnappingPoint[] SnappingPoints { get; set; } = [];
    public EngineEvent<float> OnValueChangedActions { get; } = new();

    public void SetStartDragPosition() => _startDragPosition = OnAxis(SliderTransform.Position);

    /// <summary>Takes the movement since the drag began.</summary>
    public void UpdateDragMovement(Vector3 movement)
    {
        var from = OnAxis(MinSliderPositionTransform.Position);
        var to = OnAxis(MaxSliderPositionTransform.Position);
        // With markers at 2 and 6, a start at 3 and a movement of 1, the position 4 is halfway, so
        // a range of 0 to 10 gives 5. The movement is the total since the start, not the last
        // step.
        SetValue(Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(from, to, _startDragPosition + OnAxis(movement))));
    }

    public void SnapToPointsInRange()
    {
        // The first match in array order wins, even if a later point is nearer; without a match
        // nothing is raised.
        if (Array.Find(SnappingPoints, point => point.IsInRange(_currentValue)) is { } snap)
            SetValue(snap.SnappingValue);
    }

    protected override void OnStart()
    {
        _currentValue = StartValue;
        if (SendActionOnStart)
            OnValueChangedActions.Invoke(Maths.Clamp(StartValue, MinValue, MaxValue));
    }

    private float OnAxis(Vector3 vector) => IsHorizontal ? vector.X : vector.Y;

    private void SetValue(float value)
    {
        _currentValue = value;
        OnValueChangedActions.Invoke(value);
    }

    public sealed record SnappingPoint(float SnappingValue, float SnappingRange)
    {
        public bool IsInRange(float value) => value >= SnappingValue - SnappingRange && value <= SnappingValue + SnappingRange;
    }
}
