using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Adopts a transform as its child at an index, or as the last.</summary>
public sealed class SetChildBasedOnIndex : Behaviour
{
    public IntReference? Index { get; set; }

    public void PositionTransformAtIndexOfTransform(Transform transform)
    {
        if (Index is null)
        {
            Log.Error($"IntVariable is not set in {Name}", SceneObject);
            return;
        }

        transform.SetParent(Transform);
        transform.SiblingIndex = Math.Min(Index.Value, Transform.ChildCount - 1);
    }
}
