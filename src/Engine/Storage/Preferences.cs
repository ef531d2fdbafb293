using System.Globalization;

namespace Korvani.Engine.Storage;

/// <summary>Small settings by key, kept in one file of the data folder. Changes are saved at the end of their frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferencesFile File => Runtime.Current.Module<PreferencesFile>();

    public static bool HasKey(string key) => File.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => File.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetString(string key, string? value) => File.Set(key, value ?? "");

    public static void SetInt(string key, int value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteKey(string key) => File.Set(key, null);

    public static void DeleteAll() => File.Clear();

    /// <summary>Saves now. On failure it warns and answers false; the changes stay and go out with the next save.</summary>
    public static bool Save() => File.Save();

    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> => T.TryParse(File.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
