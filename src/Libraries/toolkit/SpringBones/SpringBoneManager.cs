/*
 * Drives the bones and answers their questions through IQuery. At start it collects the bones
 * once, hands itself to each, and works out the extra force. Each physics step then updates them
 * in list order, so bones added later are not simulated.
 */
namespace Korvani.Toolkit.SpringBones;

/// <summary>Simulates the <see cref="SpringBone"/>s below its object in each physics step, parents first.</summary>
public sealed class SpringBoneManager : Behaviour, IQuery
{
    private List<SpringBone> _springBones = [];
    private Vector3 _extraForce;

    public bool AlwaysUpdate { get; set; }
    public bool WithExtraForce { get; set; }

    /// <summary>In degrees, counter-clockwise from the x axis.</summary>
    public float ExtraForceDir { get; set; }

    public float ForceLength { get; set; } = 0.03f;
    public bool UseScaleToFlip { get; set; }
    public Transform? ScaleObject { get; set; }

    public bool HasExtraForce() => WithExtraForce;

    public Vector3 GetExtraForce() => _extraForce;

    public bool NeedAlwaysUpdate() => AlwaysUpdate;

    public bool NeedCalcScale() => UseScaleToFlip;

    public Vector3 GetRight()
    {
        if (!UseScaleToFlip)
            return Vector3.UnitX;
        // A negative x scale reverses the direction, so the bones' rest pull flips with the
        // object.
        if (ScaleObject != null)
            return ScaleObject.Right * ScaleObject.LocalScale.X;
        KorLogger.LogError(this, "Missing scale object. Assign scale object here if you want to use scale to flip.");
        return Vector3.UnitX;
    }

    protected override void OnStart()
    {
        _springBones = GetAllInChildren<SpringBone>(includeInactive: true);
        _springBones.ForEach(bone => bone.Init(this));
        UpdateExtraForce();
    }

    protected override void OnFixedUpdate()
    {
        // Otherwise a changed ExtraForceDir or ForceLength has no effect after the start, while
        // WithExtraForce is read in each step.
        if (AlwaysUpdate)
            UpdateExtraForce();
        // A bone's rest rotation builds on its parent's, which must have swung already.
        foreach (var bone in _springBones)
            bone.Update();
    }

    private void UpdateExtraForce() => _extraForce = (Vectors.FromAngle(ExtraForceDir) * ForceLength).ToVector3();
}
