namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

/// <summary>A shared list of scene objects; a component stands for its object.</summary>
public sealed class SceneObjectListContainer : ListContainer<SceneObject>
{
    public void Add(Component? component)
    {
        if (component != null)
            Add(component.SceneObject);
    }

    public void Remove(Component? component)
    {
        if (component != null)
            Remove(component.SceneObject);
    }
}
