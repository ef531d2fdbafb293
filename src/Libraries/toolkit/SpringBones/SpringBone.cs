/*
 * Swings one bone by remembering where its tip was in the last two steps. Init must run first, as
 * it records the rest pose and the query; until then Update only keeps the tips in place. Each
 * Update turns the bone from rest towards the predicted tip, then may clamp its angle.
 */
namespace Korvani.Toolkit.SpringBones;

/// <summary>An ear, tail or strand that lags behind its character and swings back. It lies along its object's x axis.</summary>
public sealed class SpringBone : Component
{
    private IQuery? _query;
    private Quaternion _defaultLocalRotation;
    private Vector3 _stiffnessFactor;
    private Vector3 _preTip;
    private Vector3 _nowTip;

    public float BoneLength { get; set; } = 1;
    public float SpringDamping { get; set; } = 0.5f;
    public float Stiffness { get; set; } = 0.2f;
    public bool UseConstraint { get; set; }

    /// <summary>In degrees from 0 to 360. Above <see cref="MaxAngle"/>, the allowed range passes through 0.</summary>
    public float MinAngle { get; set; }

    public float MaxAngle { get; set; }
    public bool ReduceStrength { get; set; }
    public float Strength { get; set; } = 0.5f;
    public bool IgnoreSpringBone { get; set; }

    private Vector3 Tip => Transform.Position + Transform.Right * BoneLength;

    public bool AngleCrossZero() => MinAngle > MaxAngle;

    public bool OutOfConstraintRange(float angle)
    {
        angle = Maths.Repeat(angle, 360);
        // With MinAngle 330 and MaxAngle 30, 350 is within the range and 180 is outside.
        return AngleCrossZero() ? angle >= MaxAngle && angle < MinAngle : angle < MinAngle || angle > MaxAngle;
    }

    public void Init(IQuery query)
    {
        _query = query;
        // Only the z angle is kept, and the tips below are measured from this flattened pose.
        _defaultLocalRotation = Transform.LocalRotation = Rotations.AroundZ(Transform.LocalEulerAngles.Z);
        _preTip = _nowTip = Tip;
        _stiffnessFactor = query.GetRight() * Stiffness;
    }

    public void Update()
    {
        if (IgnoreSpringBone || _query is null)
        {
            // Equal tips mean no speed, so a bone that is simulated again starts without a jolt.
            _preTip = _nowTip = Tip;
            return;
        }

        if (_query.NeedAlwaysUpdate() || _query.NeedCalcScale())
            _stiffnessFactor = _query.GetRight() * Stiffness;
        // Back to rest first, or each step's swing would add to the last.
        Transform.LocalRotation = _defaultLocalRotation;
        var rest = Transform.Rotation;
        var force = rest.Rotate(_stiffnessFactor) + (_preTip - _nowTip) * SpringDamping;
        if (_query.HasExtraForce())
            force += _query.GetExtraForce();

        // Twice the present tip less the previous one carries the last movement on: from y 0 to
        // 0.1, it leads to 0.2, and a damping of 0.5 takes back 0.05.
        var direction = (force + 2 * _nowTip - _preTip - Transform.Position).Normalized();
        var swung = Rotations.FromTo(Transform.Right, direction) * rest;
        // Strength weakens only the visible turn; the stored tip keeps the full swing.
        Transform.Rotation = ReduceStrength ? Quaternion.Lerp(rest, swung, Strength) : swung;
        (_preTip, _nowTip) = (_nowTip, Transform.Position + direction * BoneLength);
        if (UseConstraint)
            Constrain();
    }

    private void Constrain()
    {
        var angles = Transform.LocalEulerAngles;
        if (!OutOfConstraintRange(angles.Z))
            return;
        var isMinNearer = Math.Abs(Maths.DeltaAngle(angles.Z, MinAngle)) < Math.Abs(Maths.DeltaAngle(angles.Z, MaxAngle));
        // The tip from before the clamp becomes the previous one, so the next step carries on the
        // movement back into the range.
        Transform.LocalEulerAngles = angles.WithZ(isMinNearer ? MinAngle : MaxAngle);
        (_preTip, _nowTip) = (_nowTip, Tip);
    }
}
