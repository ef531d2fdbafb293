using System.Text.RegularExpressions;

namespace Korvani.Toolkit;

/// <summary>Masks what the servers do not accept in a text that a parent typed.</summary>
public static partial class StringSanitization
{
    public static string SanitizeText(string text)
    {
        try
        {
            return Unwanted.Replace(text.Trim(), "*");
        }
        catch (RegexMatchTimeoutException exception)
        {
            KorLogger.LogError($"Regex timeout\n{exception}");
            return "Regex Timeout";
        }
    }

    [GeneratedRegex(@"[^\u0000-\u00FF]|[';]|--", RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 1000)]
    private static partial Regex Unwanted { get; }
}
