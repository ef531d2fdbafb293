using System.Reflection;

namespace Korvani.App;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneList
{
    private static readonly Lazy<IReadOnlyList<SceneDefinition>> Discovered = new(Discover);

    public static IReadOnlyList<SceneDefinition> All => Discovered.Value;

    public static SceneDefinition? Find(string name) =>
        All.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    // From the runtime's list of the program's assemblies, since the compiler drops the reference to an episode that no code names.
    private static List<SceneDefinition> Discover() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.StartsWith("Korvani.", StringComparison.Ordinal) && !name.EndsWith(".Tests", StringComparison.Ordinal))
            .SelectMany(name => Assembly.Load(name).GetExportedTypes())
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(SceneDefinition)))
            .Select(type => (SceneDefinition)Activator.CreateInstance(type)!)
            .OrderBy(scene => scene.Name, StringComparer.Ordinal),
    ];
}
