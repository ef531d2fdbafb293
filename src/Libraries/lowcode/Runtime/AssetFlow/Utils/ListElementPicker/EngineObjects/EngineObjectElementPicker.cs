/*
 * Extends the candidate filter: the exceptions go first, then components on inactive objects, both
 * from the copy that PickFrom made, so the list asset keeps them.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementPicker.EngineObjects;

/// <summary>A picker of components that can leave out those on inactive objects.</summary>
public abstract class EngineObjectElementPicker<T> : ListElementPicker<T> where T : Component
{
    public bool IncludeInactive { get; set; } = true;

    protected override void Filter(List<T> targetList)
    {
        base.Filter(targetList);
        if (!IncludeInactive)
            targetList.RemoveAll(element => !element.SceneObject.ActiveInHierarchy);
    }
}

public abstract class PickTransformFromList : EngineObjectElementPicker<Transform>;

public sealed class RandomTransformFromList : PickTransformFromList
{
    /// <summary>
    /// Null for no candidates makes PickFrom raise OnPickFailed. Distinct gives a transform that is
    /// listed twice a single chance.
    /// </summary>
    protected override Transform? PickMethod(List<Transform> listToPickFrom) =>
        listToPickFrom.Count == 0 ? null : listToPickFrom.Distinct().GetRandom();
}
