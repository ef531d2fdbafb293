/*
 * Carries title data as pairs of strings; unless set, the dictionary is empty rather than null.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public sealed class TitleDataResult(AsyncResultStatus status, string? error = null) : AsyncResult(status, error)
{
    public Dictionary<string, string> Data { get; init; } = [];
}
