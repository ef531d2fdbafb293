namespace Korvani.General.Account;

public sealed record AccountError(string? ErrorCode, string? ErrorDisplayMessage);

/// <summary>The texts that a parent is shown for error codes. A code may be given in any case, and without its "Error".</summary>
public sealed class AccountErrorsProvider : Behaviour
{
    private const string Error = "Error";

    public AccountError[] AccountErrors { get; set; } = [];

    /// <summary>For codes without a text of their own; servers make up new ones.</summary>
    public string? FallbackMessage { get; set; }

    public string? GetErrorText(string? error)
    {
        var text = AccountErrors.FirstOrDefault(row => Matches(row.ErrorCode, error))?.ErrorDisplayMessage ?? FallbackMessage;
        if (text is null)
            Log.Error("Could not find message for error code: " + error);

        return text;
    }

    private static bool Matches(string? code, string? error) =>
        !string.IsNullOrEmpty(code)
        && error is not null
        && code.Equals(HasSuffix(code) && !HasSuffix(error) ? error + Error : error, StringComparison.OrdinalIgnoreCase);

    private static bool HasSuffix(string code) => code.EndsWith(Error, StringComparison.OrdinalIgnoreCase);
}
