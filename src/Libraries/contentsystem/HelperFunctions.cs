/*
 * Translates between platform kinds and their folder names, joins server paths, handles version
 * folders and checks names and paths that come from outside. The path builders elsewhere take
 * their platform folder from GetPlatformString, so the overwrite switch here redirects their
 * addresses as well.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Korvani.Engine.Platform;

namespace Korvani.ContentSystem;

/// <summary>Platform names, version folders and server paths, as the whole content system spells them.</summary>
public static class HelperFunctions
{
    public const char PATH_SEPARATOR = '/';

    private const string UnsupportedPlatform = "Unsupported Platform";

    public static bool UseOverwritePlatform
    {
        get => Runtime.Current.Module<Overwrite>().IsUsed;
        set => Runtime.Current.Module<Overwrite>().IsUsed = value;
    }

    public static PlatformKind OverwritePlatform
    {
        get => Runtime.Current.Module<Overwrite>().Platform;
        set => Runtime.Current.Module<Overwrite>().Platform = value;
    }

    public static bool IsUsingBundles() => true;

    public static string GetPlatformString() => GetPlatformString(UseOverwritePlatform ? OverwritePlatform : Device.Info.Platform);

    public static string GetPlatformString(PlatformKind platform) => platform switch
    {
        PlatformKind.Linux => "linux",
        PlatformKind.Windows => "windows",
        PlatformKind.MacOS => "macos",
        PlatformKind.Android => "android",
        PlatformKind.Ios => "ios",
        _ => throw new NotSupportedException(UnsupportedPlatform),
    };

    /// <summary>
    /// Reverses GetPlatformString, ignoring case: "Windows" gives PlatformKind.Windows. It names
    /// every kind while searching, so a new PlatformKind value needs its own name in that switch,
    /// or each lookup throws.
    /// </summary>
    public static PlatformKind GetPlatform(string? platformString)
    {
        var name = Required(platformString).ToLowerInvariant();
        return Enum.GetValues<PlatformKind>().Where(platform => GetPlatformString(platform) == name).ToArray() is [var found]
            ? found
            : throw new NotSupportedException(UnsupportedPlatform);
    }

    /// <summary>
    /// Strips slashes from the ends of each part, not from within: "/a/" and "b/c" give "a/b/c". A
    /// null part counts as empty but keeps its separator.
    /// </summary>
    public static string CombineRemotePaths(params string?[] paths) =>
        string.Join(PATH_SEPARATOR, paths.Select(part => part?.Trim(PATH_SEPARATOR)));

    /// <summary>
    /// Adds the prefix only where it is missing: "1.2" and "v1.2" both give "v1.2".
    /// </summary>
    public static string GetVersionString(string? version) => Required(version).StartsWith('v') ? version : "v" + version;

    /// <summary>
    /// Matches the version only as a whole folder between two slashes: "a/v1/b" with version "1"
    /// becomes "a/b", while "a/v12/b" stays.
    /// </summary>
    public static string RemoveVersionFromPath(string? path, string? versionString) =>
        Required(path).Replace($"/{GetVersionString(versionString)}/", "/");

    /// <summary>Whether a name from outside can stand for one file or folder without leading anywhere else.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) && name.Trim('.', ' ').Length > 0 && !name.Any(letter => letter is '/' or '\\' or ':' or < ' ');

    /// <summary>Whether a path from outside stays below the folder that it is taken from.</summary>
    public static bool IsPlainPath([NotNullWhen(true)] string? path) => path is not null && path.Split(PATH_SEPARATOR).All(IsPlainName);

    /// <summary>
    /// The compiler fills in the caller's argument text, so the exception names the caller's
    /// parameter and not this one.
    /// </summary>
    private static string Required([NotNull] string? text, [CallerArgumentExpression(nameof(text))] string parameter = "") =>
        string.IsNullOrEmpty(text) ? throw new ArgumentException("string is null or empty", parameter) : text;

    /// <summary>
    /// Reached through Runtime.Current rather than static fields, so the setting belongs to the
    /// current runtime. Switched on without a chosen platform, it yields "android".
    /// </summary>
    private sealed class Overwrite
    {
        public bool IsUsed { get; set; }

        public PlatformKind Platform { get; set; } = PlatformKind.Android;
    }
}
