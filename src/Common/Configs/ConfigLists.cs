namespace Korvani.Common.Configs;

internal static class ConfigLists
{
    /// <summary>-1 when there is no list, or the config is not in it.</summary>
    public static int PositionIn<T>(this T config, IReadOnlyList<T>? siblings) where T : KorvaniConfig
    {
        for (var index = 0; index < siblings?.Count; index++)
        {
            if (config.Equals(siblings[index]))
                return index;
        }

        return -1;
    }

    public static bool IsNamed(this SceneReference? scene, string? sceneName) =>
        scene is not null && string.Equals(scene.SceneName, sceneName, StringComparison.OrdinalIgnoreCase);
}
