/*
 * Reports a registration's outcome through the status and error of AsyncResult alone.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public sealed class AccountRegistrationResult(AsyncResultStatus status, string? error = null) : AsyncResult(status, error);
