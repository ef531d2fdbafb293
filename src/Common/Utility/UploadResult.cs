namespace Korvani.Common.Utility;

/// <summary>How an upload of the savegame went.</summary>
public sealed class UploadResult(AsyncResultStatus status = AsyncResultStatus.Empty, string? error = null)
    : AsyncResultGeneric<UploadResult>(status, error);
