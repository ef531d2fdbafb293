namespace Korvani.Engine;

public static class ComponentExtensions
{
    /// <summary>Copies the component's whole object (see <see cref="SceneObject.Copy(Transform, bool?)"/>) and
    /// returns its counterpart.</summary>
    public static T Copy<T>(this T component, Transform? parent = null, bool? active = null) where T : Component
    {
        var original = component.SceneObject;
        var copy = original.Copy(parent, active: false);
        var (originals, index) = (original.GetAll<T>(), 0);
        while (!ReferenceEquals(originals[index], component))
            index++;

        var counterpart = copy.GetAll<T>()[index];
        copy.SetActive(active ?? original.ActiveSelf);
        return counterpart;
    }
}
