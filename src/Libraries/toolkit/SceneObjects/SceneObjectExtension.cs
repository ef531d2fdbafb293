namespace Korvani.Toolkit;

/// <summary>Reaches a scene object through one of its components.</summary>
public static class SceneObjectExtension
{
}
