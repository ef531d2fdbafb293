using System.IO.Enumeration;

namespace Korvani.Engine.Storage;

/// <summary>Paths inside a file store. Names from servers and savegames end up in them, so none may lead outside.</summary>
public static class StorePath
{
    public static string Combine(params ReadOnlySpan<string> parts) => Normalize(string.Join('/', parts).TrimStart('/'));

    /// <summary>The folder that holds a path; "" at the top.</summary>
    public static string Parent(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    /// <summary>The one spelling of a path: no empty or "." steps, '/' between the rest.</summary>
    /// <exception cref="ArgumentException">The path is absolute or climbs with "..".</exception>
    public static string Normalize(string path)
    {
        var steps = path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        var normalized = string.Join('/', steps.Where(step => step != "."));
        if (Path.IsPathRooted(path) || Path.IsPathRooted(normalized) || path.Contains('\0') || steps.Contains(".."))
            throw new ArgumentException($"The path '{path}' leads outside the data folder.", nameof(path));

        return normalized;
    }

    internal static bool NameMatches(string path, string pattern) =>
        FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path.AsSpan()), ignoreCase: false);
}
