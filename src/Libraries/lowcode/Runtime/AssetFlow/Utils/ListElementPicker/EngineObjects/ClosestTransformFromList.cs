using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementPicker.EngineObjects;

/// <summary>Picks the transform that is nearest to another; of two as near, the earlier.</summary>
public sealed class ClosestTransformFromList : PickTransformFromList
{
    public required TransformReference TransformToMeasureDistanceTo { get; set; }

    protected override Transform? PickMethod(List<Transform> listToPickFrom) =>
        TransformToMeasureDistanceTo.Value is { } origin
            ? listToPickFrom.MinBy(candidate => Vector3.Distance(candidate.Position, origin.Position))
            : null;
}
