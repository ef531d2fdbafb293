namespace Korvani.Common.Gameplay.SplineSliders;

/// <summary>
/// Turns an arrow's top towards a point a little ahead of a slider's knob. Wire <see cref="UpdateArrowTarget"/> to its value.
/// </summary>
public sealed class SliderArrow : Behaviour
{
    private const float MaxSliderValue = 1;

    private Vector3 _targetPosition;

    public SplineSlider? Slider { get; set; }
    public Transform Arrow { get => field ?? Transform; set; }

    /// <summary>Radians a second.</summary>
    public float RotationalSpeed { get; set; } = 0.5f;

    public float TargetSliderValue { get; set; } = 0.01f;

    public void UpdateArrowTarget()
    {
        if (Slider != null && Slider.SplineContainer.Splines.Count > 0)
            _targetPosition = Slider.SplineContainer.PointAt(
                MathF.Min(Slider.Value + TargetSliderValue, MaxSliderValue), Slider.SplineIndex);
    }

    public void UpdateArrowRotation()
    {
        var limit = RotationalSpeed * Maths.RadToDeg * Time.DeltaTime;
        Arrow.Rotate(0, 0, Maths.Clamp(Vectors.SignedAngle(Arrow.Up.XY(), (_targetPosition - Transform.Position).XY()), -limit, limit));
    }

    protected override void OnEnable() => UpdateArrowTarget();

    protected override void OnStart() => UpdateArrowTarget();

    protected override void OnUpdate() => UpdateArrowRotation();
}
