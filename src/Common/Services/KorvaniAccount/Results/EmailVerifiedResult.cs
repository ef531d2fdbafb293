/*
 * Pairs the outcome of an asynchronous call with an email verification status, which keeps its
 * type's default unless the creator sets it.
 */
using Korvani.Common.Services.Accounts;

namespace Korvani.Common.Services.KorvaniAccount;

public sealed class EmailVerifiedResult(AsyncResultStatus status, string? error = null) : AsyncResult(status, error)
{
    public EmailVerificationStatus EmailVerificationStatus { get; init; }
}
