/*
 * Adds to a logout's outcome whether it unlinked, which is fixed at construction.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public sealed class LogoutResult(AsyncResultStatus status, bool unlinked, string? error = null) : AsyncResult(status, error)
{
    public bool Unlinked { get; } = unlinked;
}
