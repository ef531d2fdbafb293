/*
 * Reports an account update's outcome, adding no data to AsyncResult.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public sealed class AccountUpdateResult(AsyncResultStatus status, string? error = null) : AsyncResult(status, error);
