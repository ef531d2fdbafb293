namespace Korvani.Toolkit;

public static class StringExtensions
{
    public static string TrimStart(this string str, string trimmed) =>
        str.StartsWith(trimmed, StringComparison.Ordinal) ? str[trimmed.Length..] : str;

    public static string TrimEnd(this string str, string trimmed) =>
        str.EndsWith(trimmed, StringComparison.Ordinal) ? str[..^trimmed.Length] : str;

    public static string GetSubstringAfterLast(this string text, char character) => text[(text.LastIndexOf(character) + 1)..];

    public static string GetSubstringBefore(this string text, char character) => text.Split(character, 2)[0];

    public static string GetSubstringAfter(this string text, char character) => text[(text.IndexOf(character) + 1)..];
}
