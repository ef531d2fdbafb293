namespace Korvani.Playtest.Playing;

/// <summary>The repository's folder for whatever is built or produced, which the running program lies in.</summary>
internal static class Artifacts
{
    public static string PathOf(string name) => Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../..", name));
}
