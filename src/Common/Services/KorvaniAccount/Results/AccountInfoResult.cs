/*
 * Adds the account's address to a result; failed requests leave it null.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public sealed class AccountInfoResult(AsyncResultStatus status, string? error = null) : AsyncResult(status, error)
{
    public string? EMailAddress { get; init; }
}
