using System.Reflection;

namespace Korvani.Playtest.Trials;

/// <summary>Finds the lines that scenes say: those written in a scene's folder, and the sentences that it
/// fills in from templates.</summary>
public static class SceneLines
{
    public static IEnumerable<Line> Of(SceneDefinition scene) => Script(scene.GetType().Assembly.GetTypes()
        .Where(type => type.Namespace == scene.GetType().Namespace && !type.ContainsGenericParameters)
        .SelectMany(LineScript.Of)
        .Concat(scene.FilledLines));

    /// <summary>The recording script of a whole catalog: every written line, and every sentence that its scenes fill in.</summary>
    public static IEnumerable<Line> Of(IEnumerable<Assembly> assemblies, IEnumerable<SceneDefinition> scenes) =>
        Script(LineScript.Of(assemblies).Concat(scenes.SelectMany(scene => scene.FilledLines)));

    private static IEnumerable<Line> Script(IEnumerable<Line> lines) => lines
        .DistinctBy(line => line.Key)
        .OrderBy(line => line.Key, StringComparer.Ordinal);
}
