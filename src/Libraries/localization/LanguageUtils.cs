/*
 * Recognises a language from a suffix such as "_de" or a folder such as "/de/", ignoring case. The
 * searches go through ValidLanguages in ascending order and report Language.unknown when nothing
 * fits.
 */
namespace Korvani.Localization;

/// <summary>Finds the language in the name or the folder of a file.</summary>
public static class LanguageUtils
{
    private static readonly Language[] ValidLanguages = [.. Enum.GetValues<Language>().Where(value => value != Language.unknown).Order()];
    /// <summary>
    /// Has to stay below ValidLanguages, since static fields are initialised in textual order. Both
    /// arrays share their indexes.
    /// </summary>
    private static readonly string[] ValidNames = [.. ValidLanguages.Select(language => language.ToString())];

    public static IReadOnlyList<Language> GetValidLanguages() => ValidLanguages;

    public static IReadOnlyList<string> GetValidLanguagesString() => ValidNames;

    public static bool TryRemoveLanguageSuffix(string filename, Language language, out string key)
    {
        var suffix = $"_{language}";
        var hasSuffix = !string.IsNullOrWhiteSpace(filename) && filename.EndsWith(suffix, StringComparison.OrdinalIgnoreCase);
        // "intro_DE" gives "intro" for de; "intro_de.wav" is unchanged, as the suffix must come
        // last.
        key = hasSuffix ? filename[..^suffix.Length] : filename;
        return hasSuffix;
    }

    /// <summary>
    /// Strips one suffix at most: "a_en_de" gives "a_en" and de.
    /// </summary>
    public static bool TryRemoveLanguageSuffix(string filename, out string key, out Language language)
    {
        foreach (var candidate in ValidLanguages)
        {
            language = candidate;
            if (TryRemoveLanguageSuffix(filename, candidate, out key))
                return true;
        }

        (key, language) = (filename, Language.unknown);
        return false;
    }

    public static string RemoveLanguageSuffix(string key) => TryRemoveLanguageSuffix(key, out var bare, out _) ? bare : key;

    public static bool PathContainsLanguageFolder(string? path, out Language language)
    {
        var folders = (path ?? "").Replace(Path.DirectorySeparatorChar, '/');
        // The explicit default is needed because the enum's own default, 0, is de. Slashes are
        // required on both sides: "Audio/de/a.wav" matches, "de/a.wav" does not.
        language = ValidLanguages.FirstOrDefault(
            candidate => folders.Contains($"/{candidate}/", StringComparison.OrdinalIgnoreCase), Language.unknown);
        return language != Language.unknown;
    }
}
