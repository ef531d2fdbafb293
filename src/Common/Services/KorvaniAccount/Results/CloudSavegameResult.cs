/*
 * Joins a status with a savegame's text; the shorter constructor leaves the text null.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public sealed class CloudSavegameResult(AsyncResultStatus status, string? data, string? error) : AsyncResult(status, error)
{
    public CloudSavegameResult(AsyncResultStatus status, string? error = null) : this(status, null, error)
    {
    }

    public string? Data { get; } = data;
}
