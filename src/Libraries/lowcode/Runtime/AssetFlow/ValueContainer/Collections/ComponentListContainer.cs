using Korvani.Engine.Physics;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

/// <summary>A list of components that also takes an object, or any component of it, and looks up the one of its own type.</summary>
public abstract class ComponentListContainer<T> : ListContainer<T> where T : Component
{
    public void Add(SceneObject? sceneObject) => base.Add(Find(sceneObject));

    public void Remove(SceneObject? sceneObject)
    {
        if (Find(sceneObject) is { } found)
            base.Remove(found);
    }

    public void Add(Component? component) => base.Add(Find(component));

    public void Remove(Component? component)
    {
        if (Find(component) is { } found)
            base.Remove(found);
    }

    private static T? Find(SceneObject? sceneObject) => sceneObject == null ? null : sceneObject.Get<T>();

    private static T? Find(Component? component) => component == null ? null : component as T ?? component.Get<T>();
}

public sealed class ColliderListContainer : ComponentListContainer<Collider>;

public sealed class Rigidbody2DListContainer : ComponentListContainer<Body>;

public sealed class TransformListContainer : ComponentListContainer<Transform>;
