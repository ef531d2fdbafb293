/*
 * Fits the joints' distance to the spline's length every frame, and damps the joints fully for a
 * second whenever the model sends Reset. On start it also hands its audio setting to the model,
 * which plays the sound.
 */
using Korvani.Engine.Physics;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.Rope;

/// <summary>A rope of springs that stretch with its length.</summary>
public sealed class RopeView : BaseBehaviour
{
    private const float JointShareOfLength = 0.25f;
    private const float MinJointDistance = 1.5f;
    private const float MaxJointDistance = 4;
    private const float CalmSeconds = 1;
    private const float LivelyDamping = 0.5f;

    [Inject] private RopeModel _model = null!;

    public required SpringJoint[] Joints { get; set; }

    /// <summary>Keeps the rope's spline and its links together.</summary>
    public required SplineNodes SplineComputer { get; set; }

    public bool PlayAudioOnRelease { get; set; }

    protected override void OnStart()
    {
        _model.PlayAudioOnRelease = PlayAudioOnRelease;
        _model.Reset.SubscribeBlind(CalmAsync, Lifetime);
    }

    protected override void OnUpdate()
    {
        // A length of 10 gives 2.5; below 6 the distance stays at 1.5, and above 16 at 4.
        var distance = Math.Clamp(SplineComputer.Group.Length() * JointShareOfLength, MinJointDistance, MaxJointDistance);
        foreach (var joint in Joints)
            joint.Distance = distance;
    }

    private async Task CalmAsync()
    {
        // The distance of 1 lasts only until the next OnUpdate sets it again, while the damping
        // holds for the whole wait.
        foreach (var joint in Joints)
            (joint.DampingRatio, joint.Distance) = (1, 1);
        await Wait.Seconds(CalmSeconds, Lifetime, FramePhase.PostLateUpdate);
        foreach (var joint in Joints)
            joint.DampingRatio = LivelyDamping;
    }
}
