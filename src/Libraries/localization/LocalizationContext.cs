using Korvani.Engine.Storage;

namespace Korvani.Localization;

/// <summary>Holds the content language, which is chosen on the first run and then kept.</summary>
public static class LocalizationContext
{
    public const string CURRENT_LANGUAGE_KEY = "current_language";
    public const Language DEFAULT_FALLBACK_LANGUAGE = Language.unknown;

    /// <summary>Setting it stores the choice at once; <see cref="Language.unknown"/> is ignored.</summary>
    public static Language CurrentLanguage
    {
        get => Runtime.Running?.Module<State>().Language ?? DEFAULT_FALLBACK_LANGUAGE;
        set => SetLanguage(value);
    }

    /// <summary>"de" or "en"; null until a language is chosen.</summary>
    public static string? CurrentLanguageString => IsInitialized ? CurrentLanguage.ToString() : null;

    public static bool IsInitialized => CurrentLanguage != Language.unknown;

    /// <summary>A stored value that is no language does not count, so that the parent is asked again.</summary>
    public static bool HasValueSaved => IsValid(SavedLanguage);

    private static Language SavedLanguage => (Language)Preferences.GetInt(CURRENT_LANGUAGE_KEY, (int)Language.unknown);

    public static void LoadSavedValueIfAny() => SetLanguage(SavedLanguage);

    public static void SetLanguage(Language language)
    {
        if (!IsValid(language))
            return;

        Runtime.Current.Module<State>().Language = language;
        Preferences.SetInt(CURRENT_LANGUAGE_KEY, (int)language);
        Preferences.Save();
    }

    public static void SetLanguage(string name)
    {
        if (!Enum.TryParse(name, ignoreCase: true, out Language language) || !Enum.IsDefined(language))
            throw new ArgumentException("Invalid language: " + name);

        SetLanguage(language);
    }

    public static async Task WaitUntilInitialized(CancellationToken token = default)
    {
        if (!IsInitialized)
            await Wait.Until(() => IsInitialized, token);
    }

    private static bool IsValid(Language language) => language != Language.unknown && Enum.IsDefined(language);

    private sealed class State
    {
        public Language Language { get; set; } = DEFAULT_FALLBACK_LANGUAGE;
    }
}
