namespace Korvani.Toolkit.Animation;

/// <summary>Keeps a pupil, by default its own transform, at the edge of its eye on the side of a target.</summary>
public sealed class EyeLookAt : Behaviour
{
    public Transform PupilTransform { get => field ?? Transform; set; }
    public float CenterDistance { get; set; } = 0.2f;
    public Transform? LookAtTarget { get; set; }

    protected override void OnUpdate()
    {
        var center = PupilTransform.Position - PupilTransform.LocalPosition;
        PupilTransform.LocalPosition = LookAtTarget == null ? Vector3.Zero : (LookAtTarget.Position - center).Normalized() * CenterDistance;
    }
}
