/*
 * Sizes and turns a rail, puts its button at SliderPosition and tells the button the world
 * positions of the two ends. Enabling runs all of this through InitSliderValues. Setting Length,
 * RotationAngle or PositioningOffset alone moves nothing: UpdateSlider applies them, and
 * SetConstraints must follow, because the ends depend on the rail's place, turn and length.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Rails;

/// <summary>A straight rail along its object's y axis, with a <see cref="RailSliderButton"/> among its children.</summary>
public sealed class RailSlider : Behaviour
{
    /// <summary>From -1 at one end to 1 at the other.</summary>
    public float SliderPosition { get; set; }

    public required float Length { get; set; }
    public float RotationAngle { get; set; }
    public SpriteRenderer? SliderSpriteRenderer { get; set; }

    /// <summary>The button travels this much less than the rail is long.</summary>
    public float PositioningOffset { get; set; }

    public RailSliderButton SliderButton =>
        GetInChildren<RailSliderButton>(includeInactive: true) ?? throw new InvalidOperationException($"{Name} has no button.");

    /// <summary>
    /// Measured from the rail's middle, the button's local origin: a length of 10 and an offset of
    /// 2 let it go 4 each way.
    /// </summary>
    private float HalfTravel => (Length - PositioningOffset) / 2;

    public void InitSliderValues()
    {
        UpdateSlider();
        SetConstraints();
    }

    public void UpdateSlider()
    {
        SetSliderLength(Length);
        RotateSlider(RotationAngle);
        SetSliderPosition(SliderPosition);
    }

    public void SetSliderLength(float newLength) => SliderSpriteRenderer?.Size = SliderSpriteRenderer.Size.WithY(newLength);

    public void RotateSlider(float rotation) => Transform.EulerAngles = Transform.EulerAngles.WithZ(rotation);

    public void SetSliderPosition(float position)
    {
        SliderPosition = position;
        SliderButton.Transform.LocalPosition = new(0, HalfTravel * position, 0);
    }

    public void SetConstraints()
    {
        var (min, max) = GetMinMaxPositions();
        SliderButton.SetEdges(min.XY(), max.XY());
    }

    /// <summary>
    /// Min is the +y end, where SliderPosition is 1, and Max the -y end, where it is -1.
    /// </summary>
    public (Vector3 Min, Vector3 Max) GetMinMaxPositions() =>
        (Transform.Position + (Transform.Up * HalfTravel), Transform.Position - (Transform.Up * HalfTravel));

    protected override void OnEnable() => InitSliderValues();
}
