/*
 * Adds ways to take the scene object that owns a component; a null component leaves the value as
 * it was.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.LocalValue;

/// <summary>One scene object's reference to another; a component stands for its object.</summary>
public sealed class LocalSceneObjectValue : BaseLocalValue<SceneObject>
{
    /// <summary>
    /// Without the explicit base, the call would choose this same overload again and recurse
    /// without end.
    /// </summary>
    public void SetValueFrom(LocalSceneObjectValue? other) => base.SetValueFrom(other);

    public void SetValueFrom(Component? component) => TakeFrom(component, OwnerOf, SetValue);

    public void SetValueFromWithoutNotify(Component? component) => TakeFrom(component, OwnerOf, SetValueWithoutNotify);

    public void SetValueFromForceNotify(Component? component) => TakeFrom(component, OwnerOf, SetValueForceNotify);

    private static SceneObject OwnerOf(Component component) => component.SceneObject;
}
