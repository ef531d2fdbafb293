/*
 * Gives recovery e-mail requests their own result type, without extra data.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public sealed class AccountRecoveryEmailResult(AsyncResultStatus status, string? error = null) : AsyncResult(status, error);
