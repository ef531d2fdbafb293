/*
 * Cuts, searches and counts in strings with small expressions; where the sought text or character
 * is missing, the cutting methods return the whole input.
 */
namespace Korvani.Toolkit;

public static class StringExtensions
{
    /// <summary>
    /// Removes one ordinal match at most, unlike the character-based trims: "ababc" without "ab"
    /// gives "abc".
    /// </summary>
    public static string TrimStart(this string str, string trimmed) =>
        str.StartsWith(trimmed, StringComparison.Ordinal) ? str[trimmed.Length..] : str;

    public static string TrimEnd(this string str, string trimmed) =>
        str.EndsWith(trimmed, StringComparison.Ordinal) ? str[..^trimmed.Length] : str;

    public static bool SafeContains(this string? str, string value, StringComparison comparison) =>
        !string.IsNullOrEmpty(str) && str.Contains(value, comparison);

    /// <summary>
    /// LastIndexOf gives -1 when nothing matches, so the slice starts at 0; a match at the end
    /// gives an empty string.
    /// </summary>
    public static string GetSubstringAfterLast(this string text, char character) => text[(text.LastIndexOf(character) + 1)..];

    public static string GetSubstringBefore(this string text, char character) => text.Split(character, 2)[0];

    public static string GetSubstringAfter(this string text, char character) => text[(text.IndexOf(character) + 1)..];

    public static int CountChars(this string text, char character) => text.AsSpan().Count(character);

    public static string CapitalizeFirstLetter(this string? input) =>
        string.IsNullOrEmpty(input) ? throw new ArgumentException("Input cannot be null or empty.", nameof(input)) : input.Capitalize()!;
}
