namespace Korvani.Common.Services.KorvaniAccount;

public sealed class CloudSavegameAllResult(AsyncResultStatus status, IReadOnlyDictionary<string, string>? data, string? error)
    : AsyncResult(status, error)
{
    /// <summary>Savegame texts by their full cloud key.</summary>
    public IReadOnlyDictionary<string, string>? Data { get; } = data;
}
