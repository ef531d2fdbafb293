namespace Korvani.Toolkit;

/// <summary>Reaches a scene object through one of its components.</summary>
public static class SceneObjectExtension
{
    public static void SetSceneObjectActive(this Component component, bool active) => component.SceneObject.SetActive(active);
}
