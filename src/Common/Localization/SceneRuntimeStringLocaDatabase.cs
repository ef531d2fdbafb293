/*
 * Looks up a text by key and language in a list held by the component, using the current language
 * unless one is given.
 */
using Korvani.Localization;

namespace Korvani.Common.Localization;

/// <summary>The few texts that a scene carries itself, in every language.</summary>
public sealed class SceneRuntimeStringLocaDatabase : BaseBehaviour
{
    public IReadOnlyList<DatabaseEntry> Database { get; set; } = [];

    public string GetLocalizedString(string key) => GetLocalizedString(key, LocalizationContext.CurrentLanguage);

    public string GetLocalizedString(string key, Language language)
    {
        // Keys are case-sensitive, and of two entries with the same key only the first is
        // searched, even if it lacks the language.
        var entry = Database.FirstOrDefault(entry => entry.Key == key);
        if (entry?.Values.FirstOrDefault(value => value.Language == language) is { } found)
            return found.Value;

        // The log tells a missing key from a missing language; the caller gets an empty text
        // either way.
        KorLogger.LogError(this, entry is null
            ? $"Could not find key {key} in the database"
            : $"Could not find value for {key} with language {language} in the database");
        return "";
    }

    public sealed record DatabaseEntry(string Key, IReadOnlyList<LocalizedValue> Values);

    public sealed record LocalizedValue(Language Language, string Value);
}
