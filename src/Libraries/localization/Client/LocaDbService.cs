/*
 * Builds requests that read, change, validate, count and search localization entries on a remote
 * service, and turns the answers into entries, pages, flags or numbers. The requests go out
 * through Send, which adds the key header and throws when no status came back; the result of the
 * status test then passes through Accepted, which logs a refusal. DataSerializer handles the JSON
 * in both directions. An update is a read, a comparison and then a write, while the paged searches
 * share List. The client keeps nothing but its config, so no call depends on an earlier one.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;
using Korvani.Engine.Network;
using Korvani.Localization.Models;

namespace Korvani.Localization.Client;

/// <summary>Where the remote localization service is, ending in a slash, and its key.</summary>
public sealed record LocaDbServiceConfig(string BaseAddress, string APIToken)
{
    /// <summary>From the settings; there is none as the game ships.</summary>
    public static LocaDbServiceConfig DefaultConfig =>
        new(AppSettings.Current.Localization.BaseUrl, AppSettings.Current.Localization.ApiKey);

    /// <summary>
    /// A record's generated ToString would print its properties, APIToken among them; this override
    /// leaves the key out wherever the config is printed.
    /// </summary>
    public override string ToString() => BaseAddress;
}

/// <summary>
/// The client of the remote localization service. A refusal is logged and gives none, false or -1; a request that gets no answer throws
/// <see cref="HttpRequestException"/>.
/// </summary>
public sealed partial class LocaDbService(LocaDbServiceConfig config)
{
    private const string ApiHeaderName = "x-api-key";

    private string CrudEndpoint => config.BaseAddress + "api/v2/locaentries";

    /// <summary>
    /// One percent sign followed by two hex digits is enough, anywhere in the text: "a%20b" counts
    /// as encoded, "50% off" does not.
    /// </summary>
    public static bool IsUrlEncoded(string? value) => value is not null && PercentEscape().IsMatch(value);

    /// <summary>None also for a success without a body, such as 204, which holds no entry.</summary>
    public async Task<LocaEntry?> GetAsync(string? objectId, CancellationToken token = default)
    {
        var response = await Send(HttpMethod.Get, ById(objectId), null, token);
        // Accepted comes first so that a refusal is logged; the blank test then keeps an empty
        // body from the parser, which would throw on it.
        return Accepted(response.IsSuccess, $"Error fetching entry with ID {objectId}. Status: {Status(response)}")
            && !string.IsNullOrWhiteSpace(response.Text) ? DataSerializer.DeserializeEntry(response.Text) : null;
    }

    /// <summary>The id of the new entry.</summary>
    public async Task<string?> CreateAsync(LocaEntry entry, CancellationToken token = default)
    {
        var response = await Send(HttpMethod.Post, "", DataSerializer.Serialize(entry), token);
        // The body is handed back as received, neither parsed nor trimmed.
        return Accepted(response.IsSuccess, $"Error creating entry. Status: {Status(response)}") ? response.Text : null;
    }

    /// <summary>False also when the stored entry is the same already.</summary>
    public async Task<bool> UpdateAsync(LocaEntry entry, CancellationToken token = default)
    {
        // The stored entry is needed for the comparison below. After a refused read GetAsync has
        // already logged the status, so this adds a second line; after a success without a body it
        // is the sole complaint.
        if (await GetAsync(entry.Id, token) is not { } stored)
            return Accepted(false, $"Error updating entry with ID {entry.Id}: could not retrieve remote entry.");

        if (stored.HasDifferences(entry))
            return HandleResponse(await Send(HttpMethod.Put, "", DataSerializer.Serialize(entry), token),
                $"Error updating existing entry with ID '{entry.Id}'.");

        Log.Warning($"Warning: No changes detected in entry with ID {entry.Id}. Skipping update.");
        return false;
    }

    public async Task<bool> DeleteAsync(string objectId, CancellationToken token = default) =>
        HandleResponse(await Send(HttpMethod.Delete, ById(objectId), null, token), $"Error deleting entry with ID '{objectId}'.");

    public async Task<bool> SetValidatedAsync(string objectId, CancellationToken token = default)
    {
        var response = await Send(HttpMethod.Put, "validate" + ById(objectId), "{}", token);
        // Status 200 alone passes, so another success code such as 204 is logged as an error and
        // gives false.
        return Accepted(IsOk(response), $"Error validating entry with ID {objectId}. Status: {Status(response)}");
    }

    public async Task<long> GetCountAsync(CancellationToken token = default)
    {
        var response = await Send(HttpMethod.Get, "/count", null, token);
        // -1 has two sources: a status other than 200, which is logged, and a body that is no
        // whole number, which is not.
        return Accepted(IsOk(response), $"Failed to retrieve count of entries from Loca database. HTTP Status: {Status(response)}")
               && long.TryParse(response.Text, CultureInfo.InvariantCulture, out var count) ? count : -1;
    }

    /// <summary>
    /// The defaults ask for page 1 with a size of 1, so a caller that wants more than one entry has
    /// to pass a page size.
    /// </summary>
    public Task<PaginatedResponse?> FindAsync(string regex, string page = "1", string pageSize = "1", CancellationToken token = default) =>
        List($"/find?regex={Encode(regex)}&", page, pageSize, $"Failed to find entries with regex '{Encode(regex)}' in the Loca database.",
            token);

    public Task<PaginatedResponse?> FindByValueAsync(string localizedText, string page = "1", string pageSize = "1",
        CancellationToken token = default) => List(
        $"/findbyvalue?localizedtext={Encode(localizedText)}&", page, pageSize,
        $"Failed to find entries with localized text value '{Encode(localizedText)}' in the Loca database.", token);

    public Task<PaginatedResponse?> GetAllEntriesAsync(string page = "1", string pageSize = "1", CancellationToken token = default) =>
        List("/getall?", page, pageSize, "Failed to find entries in the Loca database.", token);

    /// <summary>
    /// Text that looks encoded is left alone so that it isn't encoded twice, unless it holds a raw
    /// &amp; or #, which would cut the parameter short. So "a b" becomes "a+b", "a%20b" stays, and
    /// "a%20&amp;b" becomes "a%2520%26b".
    /// </summary>
    private static string Encode(string value) => IsUrlEncoded(value) && !value.AsSpan().ContainsAny('&', '#') ? value
        : WebUtility.UrlEncode(value);

    private static string ById(string? objectId) => $"?objectId={WebUtility.UrlEncode(objectId)}";

    private static HttpStatusCode Status(HttpResponse response) => (HttpStatusCode)response.StatusCode;

    private static bool IsOk(HttpResponse response) => Status(response) == HttpStatusCode.OK;

    private static bool HandleResponse(HttpResponse response, string message) =>
        Accepted(response.IsSuccess, $"{message}. Status: {Status(response)} ({response.Text})");

    /// <summary>
    /// Passes its first argument through so that it can stand inside a condition. Callers build the
    /// complaint before the call, even when it isn't logged.
    /// </summary>
    private static bool Accepted(bool isAccepted, string complaint)
    {
        if (!isAccepted)
            Log.Error($"Error: {complaint}");

        return isAccepted;
    }

    [GeneratedRegex("%[0-9a-fA-F]{2}")]
    private static partial Regex PercentEscape();

    /// <summary>
    /// The query has to end in "?" or "&amp;", because the page is appended directly: "/getall?"
    /// becomes "/getall?page=1&amp;pageSize=1". The body is parsed only after status 200.
    /// </summary>
    private async Task<PaginatedResponse?> List(string query, string page, string pageSize, string complaint, CancellationToken token)
    {
        var response = await Send(HttpMethod.Get, $"{query}page={page}&pageSize={pageSize}", null, token);
        return Accepted(IsOk(response), $"{complaint} HTTP Status: {Status(response)}") ? DataSerializer.DeserializePage(response.Text)
            : null;
    }

    private async Task<HttpResponse> Send(HttpMethod method, string path, string? json, CancellationToken token)
    {
        var request = new HttpRequest(method, CrudEndpoint + path).WithHeader(ApiHeaderName, config.APIToken);
        var response = await Http.Send(json is null ? request : request.WithJson(json), token);
        // Status 0 means that no answer came. Throwing here keeps that apart from a refusal, so
        // the methods above can rely on having a real status.
        return response.StatusCode == 0 ? throw new HttpRequestException(response.Error) : response;
    }
}
