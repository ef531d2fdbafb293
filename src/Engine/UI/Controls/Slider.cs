/*
 * Keeps a number within a range and shows it by moving the anchors of a fill and a handle along
 * one axis. A press or drag becomes a normalized value, which passes through the value's setter,
 * so that limiting, display and notification take one path.
 */
namespace Korvani.Engine.UI;

/// <summary>A value that a finger sets, from left to right or bottom to top. When not interactable it serves as a progress bar.</summary>
public class Slider : Control, IDragListener
{
    /// <summary>
    /// Kept as it was given and limited only on reading: 15 reads as 10 while MaxValue is 10, and
    /// as 15 once that is raised to 20.
    /// </summary>
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Axis Axis { get; set; }

    /// <summary>Stretched over its parent as far as the value reaches.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Moved along its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Limit(_value);
        set
        {
            // Limited values are compared, so pushing further past an end raises nothing.
            var previous = Value;
            SetValueWithoutNotify(value);
            if (IsAttached && Value != previous)
                OnValueChanged.Invoke(Value);
        }
    }

    [NotCopied]
    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public EngineEvent<float> OnValueChanged { get; } = new();

    /// <summary>The share of the track that the handle covers.</summary>
    protected virtual float HandleShare => 0;

    public void SetValueWithoutNotify(float value)
    {
        _value = value;
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? UiRect;
        // The handle's centre covers only this much. On a track of 200 with a share of 0.2 it is
        // 160, so a finger 40 past the centre gives 0.5 + 40 / 160 = 0.75.
        var travel = track.Size.Along(Axis) * (1 - HandleShare);
        if (IsUsable && travel > 0 && track.ScreenToLocal(pointer.Position) is { } local)
            NormalizedValue = 0.5f + (local - track.LocalRect.Center).Along(Axis) / travel;
    }

    protected void ShowValue()
    {
        if (!IsActiveAndEnabled)
            return;

        Stretch(Fill, 0, NormalizedValue);
        var handleStart = NormalizedValue * (1 - HandleShare);
        Stretch(Handle, handleStart, handleStart + HandleShare);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void Stretch(UiRect? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.With(Axis, from);
        part?.AnchorMax = part.AnchorMax.With(Axis, to);
    }

    /// <summary>
    /// Rounds before limiting, so a fractional bound can still be returned.
    /// </summary>
    private float Limit(float value) => Math.Min(Math.Max(WholeNumbers ? MathF.Round(value) : value, MinValue), MaxValue);
}
