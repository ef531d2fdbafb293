/*
 * Refills the list from the hierarchy below this object, each child before its own children, and
 * then filters by tag.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListManager;

/// <summary>Collects the objects below it that carry a tag.</summary>
public sealed class TransformListManagerChildTagFilter : TransformListManager
{
    public required string Tag { get; set; }

    public bool Recursive { get; set; } = true;

    public override void Filter() => KeepOnly(item => item.SceneObject.Tag == Tag);

    public void CollectChildren()
    {
        TransformListContainer.RuntimeItems.Clear();
        // Tags are tested only after the walk, so a tagged object below an untagged one is still
        // found.
        Collect(Transform);
        if (AutoFilter)
            Filter();
    }

    private void Collect(Transform parent)
    {
        foreach (var child in parent.Children.ToArray())
        {
            TransformListContainer.Add(child);
            if (Recursive)
                Collect(child);
        }
    }
}
