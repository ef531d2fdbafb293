using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Korvani.Toolkit;

/// <summary>Small changes to texts that are shown or parsed.</summary>
public static class StringHelper
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Capitalize(this string? text) => string.IsNullOrEmpty(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];

    public static string GetFirstWords(this string text, int wordCount, bool addDots = true)
    {
        var words = text.Split(' ');
        return string.Join(' ', words.Take(wordCount)) + (addDots && words.Length > wordCount ? "..." : "");
    }

    /// <summary>The first run of digits; throws if there is none.</summary>
    public static int NumberFromString(string text) => int.Parse(FirstDigits(text), CultureInfo.InvariantCulture);

    internal static string FirstDigits(string text) =>
        string.Concat(text.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit));
}
