/*
 * Holds a scene's name and path, the two fields that go into its JSON. Comparisons and conversions
 * take the name from one private property, which derives it from the path when it is missing and
 * stores it. The operators call the static overloads, which settle a null reference and pass the
 * rest to the instance methods.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Korvani.Toolkit;

/// <summary>
/// Names a scene. Two references are equal when their names match exactly; against a text or a loaded scene, case is ignored.
/// The path only supplies a name that is missing.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class SceneReference : IEquatable<SceneReference>, IEquatable<string>, IEquatable<Scene>
{
    /// <summary>
    /// Not readonly, because reading the name may fill it in from the path; JSON written after that
    /// carries the derived name too.
    /// </summary>
    [JsonProperty("_sceneName")] private string? _sceneName;
    [JsonProperty("_scenePath")] private readonly string? _scenePath;

    /// <summary>
    /// The JSON names begin with an underscore and the parameters do not, so reading passes the
    /// defaults here and sets the fields afterwards.
    /// </summary>
    [JsonConstructor]
    public SceneReference(string? sceneName = null, string? scenePath = null)
    {
        _sceneName = sceneName;
        _scenePath = scenePath;
    }

    /// <summary>Scenes are built in code and have no file, so a loaded scene's path is its name.</summary>
    public SceneReference(Scene scene)
        : this(scene.Name, scene.Name)
    {
    }

    /// <summary>Empty for a reference that names no scene.</summary>
    public string SceneName => NameOrNull ?? "";

    public string? ScenePath => _scenePath;

    /// <summary>
    /// An empty name counts as missing, like null. With no path either, the result stays null,
    /// which the text comparison relies on.
    /// </summary>
    private string? NameOrNull => string.IsNullOrEmpty(_sceneName) ? _sceneName = GetSceneNameFromPath(_scenePath) : _sceneName;

    public static SceneReference CreateFromScenePath(string? path) => new(GetSceneNameFromPath(path), path);

    /// <summary>
    /// A null reference becomes a null text, but one that names no scene becomes an empty text.
    /// </summary>
    [return: NotNullIfNotNull(nameof(reference))]
    public static implicit operator string?(SceneReference? reference) => reference?.SceneName;

    // The priority keeps "reference == null" a plain null test instead of an ambiguous call.
    [OverloadResolutionPriority(1)]
    public static bool operator ==(SceneReference? left, SceneReference? right) => Equals(left, right);

    [OverloadResolutionPriority(1)]
    public static bool operator !=(SceneReference? left, SceneReference? right) => !Equals(left, right);

    public static bool operator ==(SceneReference? reference, string? name) => Equals(reference, name);

    public static bool operator !=(SceneReference? reference, string? name) => !Equals(reference, name);

    public static bool operator ==(string? name, SceneReference? reference) => Equals(reference, name);

    public static bool operator !=(string? name, SceneReference? reference) => !Equals(reference, name);

    public static bool operator ==(SceneReference? reference, Scene? scene) => Equals(reference, scene);

    public static bool operator !=(SceneReference? reference, Scene? scene) => !Equals(reference, scene);

    public static bool operator ==(Scene? scene, SceneReference? reference) => Equals(reference, scene);

    public static bool operator !=(Scene? scene, SceneReference? reference) => !Equals(reference, scene);

    public static bool Equals(SceneReference? left, SceneReference? right) => left is null ? right is null : left.Equals(right);

    /// <summary>
    /// A null reference equals no text, not even a null one.
    /// </summary>
    public static bool Equals(SceneReference? reference, string? name) => reference is not null && reference.Equals(name);

    public static bool Equals(string? name, SceneReference? reference) => Equals(reference, name);

    public static bool Equals(SceneReference? reference, Scene? scene) => reference is not null && reference.Equals(scene);

    public static bool Equals(Scene? scene, SceneReference? reference) => Equals(reference, scene);

    public bool Equals(SceneReference? other) => other is not null && SceneName == other.SceneName;

    /// <summary>
    /// Compares the name before null turns into an empty text: a reference without name and path
    /// equals a null text, not "".
    /// </summary>
    public bool Equals(string? other) => string.Equals(NameOrNull, other, StringComparison.OrdinalIgnoreCase);

    public bool Equals(Scene? other) => other is not null && Equals(other.Name);

    /// <summary>
    /// A text or a scene passed as an object is unequal, whatever its name.
    /// </summary>
    public override bool Equals(object? obj) => Equals(obj as SceneReference);

    /// <summary>
    /// Case counts here, as it does between two references; storing a derived name leaves the hash
    /// unchanged.
    /// </summary>
    public override int GetHashCode() => SceneName.Length == 0 ? 0 : SceneName.GetHashCode();

    public override string ToString() =>
        !string.IsNullOrEmpty(_scenePath) ? $"SceneRef.Path:'{_scenePath}'"
        : SceneName.Length > 0 ? $"SceneRef.Name:'{SceneName}'"
        : "SceneRef unassigned";

    /// <summary>
    /// "Levels/Forest.scene" gives "Forest", and null gives null. Only the last extension goes:
    /// "Forest.v2.scene" gives "Forest.v2".
    /// </summary>
    private static string? GetSceneNameFromPath(string? path) => Path.GetFileNameWithoutExtension(path);
}
