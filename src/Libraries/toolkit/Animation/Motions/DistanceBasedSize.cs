namespace Korvani.Toolkit.Animation;

/// <summary>Sizes its object by the distance to a target for as long as it is enabled.</summary>
public sealed class DistanceBasedSize : Behaviour
{
    private Vector3 _defaultScale;

    public required Curve DistanceToSizeCurve { get; set; }
    public required Transform Target { get; set; }

    protected override void OnEnable() => _defaultScale = Transform.LocalScale;

    protected override void OnUpdate() =>
        Transform.LocalScale = new Vector3(DistanceToSizeCurve.Evaluate(Vector3.Distance(Target.Position, Transform.Position)));

    protected override void OnDisable() => Transform.LocalScale = _defaultScale;
}
