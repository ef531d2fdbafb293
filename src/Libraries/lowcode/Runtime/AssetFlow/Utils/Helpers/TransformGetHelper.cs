/*
 * Reads one vector from the target transform through the delegate given to the constructor and
 * raises four events with it. Each sealed type only chooses which property that delegate reads.
 * Nothing is polled, so Invoke has to be called for each report.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.Attributes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.Helpers;

/// <summary>Reports one property of a transform, whole and then axis by axis. Rotations are Euler angles from 0 to 360.</summary>
[ObjectReferenceUsageType(ObjectReferenceUsageType.Getter)]
public abstract class TransformGetHelper(Func<Transform, Vector3> read) : Behaviour
{
    public required TransformReference TargetTransform { get; set; }

    public GenericKorEvent<Vector3> ValueEvent { get; } = new();

    public GenericKorEvent<float> XValueEvent { get; } = new();

    public GenericKorEvent<float> YValueEvent { get; } = new();

    public GenericKorEvent<float> ZValueEvent { get; } = new();

    public void Invoke()
    {
        // Read only once, so the four events carry parts of the same vector even if a listener
        // moves the transform in between. For (1, 2, 3) the axis events carry 1, 2 and 3.
        var value = read(TargetTransform.Required);
        ValueEvent.Invoke(value);
        XValueEvent.Invoke(value.X);
        YValueEvent.Invoke(value.Y);
        ZValueEvent.Invoke(value.Z);
    }
}

public sealed class TransformGetPositionHelper() : TransformGetHelper(static t => t.Position);

public sealed class TransformGetLocalPositionHelper() : TransformGetHelper(static t => t.LocalPosition);

public sealed class TransformGetRotationHelper() : TransformGetHelper(static t => t.EulerAngles);

public sealed class TransformGetLocalRotationHelper() : TransformGetHelper(static t => t.LocalEulerAngles);

/// <summary>
/// Reads the local scale, so the scaling of parents is not included.
/// </summary>
public sealed class TransformGetScaleHelper() : TransformGetHelper(static t => t.LocalScale);
