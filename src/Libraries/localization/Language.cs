namespace Korvani.Localization;

/// <summary>A content language. The names are the codes that appear in folder names, file suffixes and requests.</summary>
public enum Language
{
    unknown = -1,
    de = 0,
    en = 1,
}
