/*
 * Writes a position, rotation or scale to a target transform through two delegates that read and
 * write the same property. Callers pass a VectorSource or an AxisSource, to which numbers,
 * vectors, variables and other transforms convert implicitly, and Resolve turns it into a plain
 * vector. The axis methods read the whole property, replace one component and write all of it
 * back. Each sealed type picks the property and offers the public methods.
 */
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.Attributes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.Helpers;

/// <summary>Writes one property of a transform, whole or one axis of it. Rotations are Euler angles in degrees.</summary>
[ObjectReferenceUsageType(ObjectReferenceUsageType.Setter)]
public abstract class TransformSetHelper(Func<Transform, Vector3> read, Action<Transform, Vector3> write) : Behaviour
{
    /// <summary>
    /// Positions of the axes in the Vector3 indexer that the axis overload of Set uses.
    /// </summary>
    protected const int X = 0;
    protected const int Y = 1;
    protected const int Z = 2;

    public required TransformReference TargetTransform { get; set; }

    protected void Set(VectorSource source) => write(TargetTransform.Required, Resolve(source));

    protected void Set(int axis, AxisSource source)
    {
        var value = read(TargetTransform.Required);
        // A plain number fills all three components, so the wanted axis can be picked in the same
        // way as from a model. At (1, 2, 3), setting Y to 5 resolves to (5, 5, 5), and (1, 5, 3)
        // is written.
        value[axis] = Resolve(source.Vector)[axis];
        Set(value);
    }

    /// <summary>
    /// A model wins over the vector and is read through this helper's own delegate, so a rotation
    /// helper takes the model's rotation and a scale helper its scale.
    /// </summary>
    private Vector3 Resolve(VectorSource source) => source.Model is { } model ? read(model) : source.Value;
}

public sealed class TransformSetPositionHelper() : TransformSetHelper(static t => t.Position, static (t, v) => t.Position = v)
{
    public void SetPosition(VectorSource value) => Set(value);
    public void SetPositionX(AxisSource value) => Set(X, value);
    public void SetPositionY(AxisSource value) => Set(Y, value);
    public void SetPositionZ(AxisSource value) => Set(Z, value);
}

public sealed class TransformSetLocalPositionHelper()
    : TransformSetHelper(static t => t.LocalPosition, static (t, v) => t.LocalPosition = v)
{
    public void SetLocalPosition(VectorSource value) => Set(value);
    public void SetLocalPositionX(AxisSource value) => Set(X, value);
    public void SetLocalPositionY(AxisSource value) => Set(Y, value);
    public void SetLocalPositionZ(AxisSource value) => Set(Z, value);
}

public sealed class TransformSetRotationHelper() : TransformSetHelper(static t => t.EulerAngles, static (t, v) => t.EulerAngles = v)
{
    public void SetRotation(VectorSource value) => Set(value);
    /// <summary>
    /// Assigns the quaternion directly, without a detour through Euler angles.
    /// </summary>
    public void SetRotation(Quaternion rotation) => TargetTransform.Required.Rotation = rotation;
    public void SetRotationX(AxisSource value) => Set(X, value);
    public void SetRotationY(AxisSource value) => Set(Y, value);
    public void SetRotationZ(AxisSource value) => Set(Z, value);
}

public sealed class TransformSetLocalRotationHelper()
    : TransformSetHelper(static t => t.LocalEulerAngles, static (t, v) => t.LocalEulerAngles = v)
{
    public void SetLocalRotation(VectorSource value) => Set(value);
    /// <summary>
    /// Bypasses the Euler delegates as well, but sets the rotation relative to the parent.
    /// </summary>
    public void SetLocalRotation(Quaternion rotation) => TargetTransform.Required.LocalRotation = rotation;
    public void SetLocalRotationX(AxisSource value) => Set(X, value);
    public void SetLocalRotationY(AxisSource value) => Set(Y, value);
    public void SetLocalRotationZ(AxisSource value) => Set(Z, value);
}

public sealed class TransformSetLocalScaleHelper() : TransformSetHelper(static t => t.LocalScale, static (t, v) => t.LocalScale = v)
{
    public void SetLocalScale(VectorSource value) => Set(value);
    /// <summary>
    /// A VectorSource has no conversion from a single number, so uniform scaling needs its own
    /// overloads; 2 gives (2, 2, 2).
    /// </summary>
    public void SetLocalScale(float uniform) => Set(new Vector3(uniform));
    public void SetLocalScale(FloatVariable uniform) => SetLocalScale(uniform.RuntimeValue);
    public void SetLocalScale(LocalFloatValue uniform) => SetLocalScale(uniform.Value);
    public void SetLocalScaleX(AxisSource value) => Set(X, value);
    public void SetLocalScaleY(AxisSource value) => Set(Y, value);
    public void SetLocalScaleZ(AxisSource value) => Set(Z, value);
}
