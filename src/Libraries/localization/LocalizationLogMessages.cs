using Korvani.Localization.Models;

namespace Korvani.Localization;

/// <summary>The texts that the localization tooling logs, or returns as failures.</summary>
public static class LocalizationLogMessages
{
    public static string IsNullOrWhiteSpace(string text) => $"{text} is null or whiteSpace.";

    public static string KeyNotFound(string key) => $"Key: {key} not found.";

    public static string NoKeysFound(string name) => $"No keys found for {name}.";

    public static string KeyAtIndexNullOrWhiteSpace(int index, int count) => $"Key at index {index}/{count} is null or whiteSpace.";

    public static string KeyIsNullOrWhiteSpace(string name) => $"{name}: {IsNullOrWhiteSpace("Key")} ";

    public static string FailedToResolveAllKeys(string name) => $"Failed to resolve all keys for {name}.";

    public static string NotFoundOnSceneObject(Type type, string name) => $"{type.Name} not found on {name}";

    public static string NotFoundAtIndexOn(string what, int index, int count, string name) => $"{what} not found at index {index}/{count} on {name}";

    public static string CouldNotParseFrom(Type type, string text) => $"Could not parse {type.Name} from {text}";

    public static string FailedGettingValueWithKey(Type type, string key, string error) =>
        $"Failed getting localized {type.Name} value with key: '{key}' {error}";

    public static string FoundMultipleEntriesUsingGeneralFirstKey(int count, string name, LocaEntryType type, string key) =>
        $"Found {count} entries for object '{name}' of type {type}, using general/first key {key}";
}
