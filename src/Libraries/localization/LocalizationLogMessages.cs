using Korvani.Localization.Models;

namespace Korvani.Localization;

/// <summary>
/// The texts that the localization tooling logs, or returns as failures. Their wording is fixed, since the authors' tools and their logs
/// are searched for it. No timeline is swapped for another language here (a scene's lines are chosen by key), so there are no messages
/// about timelines.
/// </summary>
public static class LocalizationLogMessages
{
    public static string IsNullOrWhiteSpace(string text) => $"{text} is null or whiteSpace.";

    public static string IsNotValid(string text) => $"{text} is not valid.";

    public static string KeyNotFound(string key) => $"Key: {key} not found.";

    public static string KeysNotFound(IEnumerable<string> keys) => $"Could not find keys: {string.Join(", ", keys)}";

    public static string DataNotFound(Language language, string key) => $"Data not found for '{language}' for key: {key}";

    public static string NoKeysFound(string name) => $"No keys found for {name}.";

    public static string KeyAtIndexNullOrWhiteSpace(int index, int count) => $"Key at index {index}/{count} is null or whiteSpace.";

    public static string KeyIsNullOrWhiteSpace(string name) => $"{name}: {IsNullOrWhiteSpace("Key")} ";

    public static string FailedToResolveAllKeys(string name) => $"Failed to resolve all keys for {name}.";

    public static string NotFoundOnSceneObject(Type type, string name) => $"{type.Name} not found on {name}";

    public static string IsNullOn(string what, string name) => $"{what} is null on {name}";

    public static string NotFoundAtIndexOn(string what, int index, int count, string name) =>
        $"{what} not found at index {index}/{count} on {name}";

    public static string CouldNotParseFrom(Type type, string text) => $"Could not parse {type.Name} from {text}";

    public static string FailedGettingValueWithKey(Type type, string key, string error) => FailedGettingValueWithKey([type], key, error);

    /// <summary>For a value that may be read as one of several types, named as "Int32/Single".</summary>
    public static string FailedGettingValueWithKey(IEnumerable<Type> types, string key, string error) =>
        $"Failed getting localized {string.Join('/', types.Select(static type => type.Name))} value with key: '{key}' {error}";

    public static string NoChangesMade(string name) => $"No changes made for {name}";

    public static string CantSetLanguageTo(Language language) => $"Can't set language to {language}";

    public static string FoundMultipleEntriesUsingGeneralFirstKey(int count, string name, LocaEntryType type, string key) =>
        $"Found {count} entries for object '{name}' of type {type}, using general/first key {key}";

    public static string DatabaseIsNull() => "Database is Null.";

    public static string FailedToCreateEntry(string key) => $"Failed to create entry for key: {key}.";

    public static string FailedToCreateOrUpdateEntry(string key) => $"Failed to create or update entry with key: {key}.";

    public static string InvalidTargetComponentAtIndex(int index, string name) => $"Invalid targetComponent at index {index} in {name}";

    public static string PropertyNotFound(string path, string name) => $"Property not found: {path} in {name}";

    public static string TypeMismatch(LocaEntryType expected, LocaEntryType found, string path, string key, Type component, int index) =>
        $"Loca entry type mismatch {expected} vs {found} for {path} ({key}) in {component.Name} [{index}]";

    public static string FailedToLocalizeProperties(int count, string scene, string name) =>
        $"Failed to localize {count} properties in {scene} - {name}";

    /// <param name="platform">The name of the platform the game runs on.</param>
    public static string NotMeantForRuntimeUse(string name, string platform) => $"{name} is not meant to be used at runtime, {platform}.";

    public static string LocaTypeChangedForProperty(string path, string key, Type component, int index, LocaEntryType from,
        LocaEntryType to) =>
        $"Loca type changed for property {path} (key={key}) in {component.Name} [{index}], from {from} to {to}";

    /// <param name="state">When the event's binding is called, which the authors' tools set to "EditorAndRuntime".</param>
    public static string EventWasNotEditorAndRuntime(string field, int index, string state) =>
        $"[{field}]: Event at index {index} was not {state} != EditorAndRuntime (orange), fixing now.";
}
