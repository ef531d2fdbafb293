namespace Korvani.Toolkit;

/// <summary>Something that is chosen when certain objects are all among the selected ones.</summary>
public sealed class ConditionalSelection<T>
{
    public required T Selection { get; set; }

    public List<SceneObject> ConditionalObjects { get; set; } = [];

    public bool IsConditionTrue(IEnumerable<SceneObject> selected) => ConditionalObjects.All(selected.Contains);
}
