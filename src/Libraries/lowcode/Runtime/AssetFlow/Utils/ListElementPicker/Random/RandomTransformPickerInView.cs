/*
 * Narrows the candidates of Pick by activity and view before the inherited PickFrom takes out the
 * exceptions and draws one. They come from the children of ParentTransform or from the list, and
 * the two ChangeTo methods set a source together with the mode that uses it.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListElementPicker.Random;

/// <summary>Picks a random child of an object, or entry of a list, among those that are active or in a camera's view.</summary>
public sealed class RandomTransformPickerInView : RandomTransformPicker
{
    public bool UsesHierarchyObject { get; set; } = true;

    public Transform? ParentTransform { get; set; }

    public bool NeedToBeInViewport { get; set; }

    public Camera? UsedCamera { get; set; }

    public bool ExcludeInactive { get; set; }

    public void ChangeToHierarchyTransform(Transform parent) => (ParentTransform, UsesHierarchyObject) = (parent, true);

    public void ChangeToTransformListContainer(TransformListContainer transformList) =>
        (List, UsesHierarchyObject) = (transformList, false);

    public void ChangeCamera(Camera usedCamera) => UsedCamera = usedCamera;

    public override void Pick()
    {
        // Hierarchy mode without a parent falls back to the list; if that is missing too,
        // RequiredList throws.
        var candidates = UsesHierarchyObject && ParentTransform != null ? ParentTransform.Children : RequiredList.RuntimeItems;
        PickFrom(candidates.Where(candidate => (!ExcludeInactive || candidate.SceneObject.ActiveInHierarchy) && IsInView(candidate)));
    }

    /// <summary>
    /// Without a camera there is nothing to test against, so every candidate passes.
    /// </summary>
    private bool IsInView(Transform candidate) =>
        !NeedToBeInViewport || UsedCamera == null
        || InViewCheckerEvent.ChecksIfSceneObjectIsInsideViewport(candidate.SceneObject, UsedCamera);
}
