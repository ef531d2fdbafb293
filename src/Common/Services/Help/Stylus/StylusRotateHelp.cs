using Korvani.Common.Services.StylusAnimation;

namespace Korvani.Common.Services.Help.Stylus;

/// <summary>Shows a turning gesture by moving the pen on a circle.</summary>
public sealed class StylusRotateHelp : StylusHelpComponent
{
    private const float FullCircle = 360;

    public Transform? Center { get; set; }

    public float Radius { get; set; }

    /// <summary>Degrees; positive is counter-clockwise.</summary>
    public float RotationAmount { get; set; }

    public float DurationPerFullCircle { get; set; } = 3;

    public void SetCenter(Transform center) => Center = center;

    public void PerformRotationAnimation() => PerformCustomRotationAnimation(null);

    /// <summary>What is left out, or is -1 (0 for the amount), means the configured value.</summary>
    public void PerformCustomRotationAnimation(Transform? center, float radius = -1, float rotationAmount = 0,
        float durationPerFullCircle = -1) =>
        PerformRotationAnimation(
            (center ?? Center ?? Transform).Position,
            radius < 0 ? Radius : radius,
            rotationAmount == 0 ? RotationAmount : rotationAmount,
            durationPerFullCircle < 0 ? DurationPerFullCircle : durationPerFullCircle);

    public void PerformRotationAnimation(Vector3 center, float radius, float rotationAmount, float durationPerFullCircle) =>
        Demonstrate(token => Pen.Circle(center, radius, rotationAmount, MathF.Abs(rotationAmount) / FullCircle * durationPerFullCircle,
            token));
}
