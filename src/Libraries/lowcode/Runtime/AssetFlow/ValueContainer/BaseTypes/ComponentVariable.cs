/*
 * Subclasses expose TakeFrom under a typed name; it looks up a T beside the given component and
 * stores it.
 */
using Korvani.Engine.Physics;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared reference to a component, which can be looked up beside another.</summary>
public abstract class ComponentVariable<T> : BaseVariable<T> where T : Component
{
    /// <summary>
    /// A null neighbour leaves the value alone; otherwise whatever Get returns is assigned, even
    /// null.
    /// </summary>
    protected void TakeFrom(Component? neighbour)
    {
        if (neighbour != null)
            RuntimeValue = neighbour.Get<T>();
    }
}

public sealed class ColliderVariable : ComponentVariable<Collider>
{
    public void GetColliderFromComponent(Component? component) => TakeFrom(component);
}

public sealed class Rigidbody2DVariable : ComponentVariable<Body>
{
    public void GetRigidBody2DFromComponent(Component? component) => TakeFrom(component);
}
