namespace Korvani.IDP.Results;

public static class OAuthErrorParser
{
    private static readonly (string Text, OAuthError Code)[] Errors =
        [.. Enum.GetValues<OAuthError>().Select(code => (code.GetDescription(), code))];

    public static OAuthError Parse(string? errorString)
    {
        if (string.IsNullOrEmpty(errorString))
            throw new ArgumentNullException(nameof(errorString));

        return TryParse(errorString, out var error)
            ? error
            : throw new ArgumentException("Unknown OAuth error string: " + errorString, nameof(errorString));
    }

    public static bool TryParse(string? errorString, out OAuthError error) =>
        TryFind(text => text.Equals(errorString, StringComparison.OrdinalIgnoreCase), out error);

    /// <summary>Finds the first error that is named anywhere in a text, such as a whole answer body.</summary>
    public static bool TryMatch(string? errorString, out OAuthError error) =>
        TryFind(text => errorString?.Contains(text, StringComparison.Ordinal) == true, out error);

    private static bool TryFind(Predicate<string> matches, out OAuthError error)
    {
        var index = Array.FindIndex(Errors, known => matches(known.Text));
        error = index < 0 ? default : Errors[index].Code;
        return index >= 0;
    }
}
