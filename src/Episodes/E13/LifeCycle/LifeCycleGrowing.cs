namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>Grows its object step by step towards a target scale, each axis away from zero, so that a mirrored look grows too.</summary>
public sealed class LifeCycleGrowing : Behaviour
{
    private Vector3 _stepVector;

    public float GrowingFactor { get; set; } = 0.05f;

    public Vector3 TargetScale { get; set; } = new(0.8f);

    public static float CalculateNewScale(float currentScale, float step) => currentScale > 0 ? currentScale + step : currentScale - step;

    public void Grow()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(
            CalculateNewScale(scale.X, _stepVector.X), CalculateNewScale(scale.Y, _stepVector.Y),
                CalculateNewScale(scale.Z, _stepVector.Z));
    }

    protected override void OnCreate() => _stepVector = (TargetScale - Transform.LocalScale) * GrowingFactor;
}
