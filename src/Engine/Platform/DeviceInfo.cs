using System.Globalization;

namespace Korvani.Engine.Platform;

public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    Ios,
}

/// <summary>The machine that the app runs on. The defaults describe the device that tests run on.</summary>
public sealed record DeviceInfo
{
    private const string Unknown = "Unknown";

    public PlatformKind Platform { get; init; } = PlatformKind.Linux;

    public string Model { get; init; } = "Test device";

    public string Name { get; init; } = "Test";

    public string OperatingSystem { get; init; } = "Test OS 1.0";

    /// <summary>Stays the same from one start to the next.</summary>
    public string UniqueId { get; init; } = "00000000000000000000000000000001";

    /// <summary>The user's language and country, such as "de-DE".</summary>
    public string Locale { get; init; } = "en-US";

    public int MemoryMegabytes { get; init; } = 4096;

    /// <summary>Two lower-case letters.</summary>
    public string Language => Locale.Split('-')[0].ToLower(CultureInfo.InvariantCulture);

    /// <summary>The language's name in English, such as "German"; "Unknown" for a code that names no language.</summary>
    public string LanguageName
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(Language) is { ThreeLetterISOLanguageName: not "ivl" } culture ? culture.EnglishName
                    : Unknown;
            }
            catch (CultureNotFoundException)
            {
                return Unknown;
            }
        }
    }

    /// <summary>Two upper-case letters; empty when the locale names no country.</summary>
    public string Country => Locale.Split('-') is [_, .., var country] ? country.ToUpper(CultureInfo.InvariantCulture) : "";
}
