/*
 * Reports how a login ended, through the status and optional error passed to its base.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public sealed class LoginResult(AsyncResultStatus status, string? error = null) : AsyncResultGeneric<LoginResult>(status, error);
