/*
 * Writes the values of its entries to their transforms, all at once or one entry by index. Both
 * ways go through Apply, which reads the references at the time of the call, so a later call picks
 * up values changed since.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>Places some transforms: world position, world rotation and local scale, each where it is given.</summary>
public sealed class SetTransformPropertyForTransform : Behaviour
{
    public List<TransformEntry> Entries { get; set; } = [];

    public void SetTransformProperties() => Entries.ForEach(Apply);

    public void SetTransformPropertiesAtIndex(int index)
    {
        // An index outside the list, negative ones included, does nothing.
        if (Entries.ElementAtOrDefault(index) is { } entry)
            Apply(entry);
    }

    private static void Apply(TransformEntry entry)
    {
        if (entry.TargetTransform.Value is not { IsDestroyed: false } target)
            return;

        // A null reference leaves the property as it is, whereas a reference that holds zero is
        // written like any other value.
        if (entry.PositionValue is { } position)
            target.Position = position.Value;
        if (entry.RotationValue is { } rotation)
            target.EulerAngles = rotation.Value;
        if (entry.ScaleValue is { } scale)
            target.LocalScale = scale.Value;
    }

    public sealed record TransformEntry(
        TransformReference TargetTransform,
        Vector3Reference? PositionValue = null,
        Vector3Reference? RotationValue = null,
        Vector3Reference? ScaleValue = null);
}
