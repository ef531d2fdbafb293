namespace Korvani.Playtest.Trials;

/// <summary>Finds the lines that are written in a scene's folder.</summary>
public static class SceneLines
{
    public static IEnumerable<Line> Of(SceneDefinition scene) => scene.GetType().Assembly.GetTypes()
        .Where(type => type.Namespace == scene.GetType().Namespace && !type.ContainsGenericParameters)
        .SelectMany(LineScript.Of)
        .DistinctBy(line => line.Key)
        .OrderBy(line => line.Key, StringComparer.Ordinal);
}
