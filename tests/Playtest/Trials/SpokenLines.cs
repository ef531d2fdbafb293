using System.Reflection;
using Korvani.App;

namespace Korvani.Playtest.Trials;

/// <summary>Every line that the program says, with each template as the sentences filled in from it, as the script for
/// recording lists them.</summary>
public static class SpokenLines
{
    public static IReadOnlyList<Line> All() =>
    [
        .. SceneLines.Of(
            Directory.GetFiles(AppContext.BaseDirectory, "Korvani.*.dll").Select(Assembly.LoadFrom).Where(HasLines).Distinct(),
            new Catalog().Scenes),
    ];

    private static bool HasLines(Assembly assembly) =>
        assembly.GetName().Name?.Split('.') is [_, "Stagecraft" or "General" or "Episodes" or "App", ..];
}
