/*
 * Stores the object a component belongs to, and switches the stored one on or off.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared reference to a scene object.</summary>
public sealed class SceneObjectVariable : BaseVariable<SceneObject>
{
    public void GetSceneObjectFromComponent(Component? component)
    {
        // A null component keeps the old value.
        if (component != null)
            RuntimeValue = component.SceneObject;
    }

    public void SetActive(bool active)
    {
        if (RuntimeValue != null)
            RuntimeValue.SetActive(active);
    }
}
