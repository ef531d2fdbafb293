/*
 * Keeps localization entries as JSON objects by id, and answers calls to add, change, delete,
 * validate, count and list them. Every route goes through one key check. Calls that look an entry
 * up by id pass through With, which answers 404 or holds the lock while the answer is made. Lists
 * go through Page, which filters, cuts out one page and describes it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Korvani.Backend.Localization;

/// <summary>The remote localization service, with its entries in memory.</summary>
public sealed class LocalizationServer(BackendOptions options) : IStandIn
{
    private const string Root = "/api/v2/locaentries";
    private const int Validated = 2;

    /// <summary>
    /// Ordinal order matches the order of creation, because ids are hexadecimal and padded to 24
    /// digits: the tenth is "a" after 23 zeros and sorts behind the ninth. New entries therefore
    /// join at the end and do not shift earlier pages.
    /// </summary>
    private readonly SortedDictionary<string, JsonObject> _entries = new(StringComparer.Ordinal);
    private int _lastId;

    /// <summary>List queries are refused from this page on.</summary>
    public int? FailsFromPage { get; set; }

    public AppSettings Describe(AppSettings settings, Uri address) =>
        settings with { Localization = new ServiceSettings { BaseUrl = address.AbsoluteUri, ApiKey = options.ApiKey } };

    public void Map(IEndpointRouteBuilder routes)
    {
        var api = routes.MapGroup("").AddEndpointFilter(async (call, next) => options.HasApiKey(call.HttpContext.Request) ? await next(call)
            : Results.Unauthorized());
        api.MapPost(Root, (JsonObject entry) => Store($"{Interlocked.Increment(ref _lastId):x24}", entry));
        // Only an existing entry can be replaced; an unknown or missing "_id" gives 404. Store
        // takes the lock again inside With, which the same thread may do.
        api.MapPut(Root, (JsonObject entry) => With($"{entry["_id"]}", _ => Store($"{entry["_id"]}", entry)));
        api.MapGet(Root, (string objectId) => With(objectId, entry => Results.Text(entry.ToJsonString())));
        api.MapDelete(Root, (string objectId) => With(objectId, _ => Results.Ok(_entries.Remove(objectId))));
        api.MapPut(Root + "validate", (string objectId) => With(objectId, entry => Results.Ok(entry["Status"] = Validated)));
        api.MapGet(Root + "/count", () => $"{_entries.Count}");
        api.MapGet(Root + "/getall", (int page, int pageSize) => Page(page, pageSize, _ => true));
        api.MapGet(Root + "/find", (string regex, int page, int pageSize) =>
            Page(page, pageSize, entry => Regex.IsMatch($"{entry["Key"]}", regex, RegexOptions.None, TimeSpan.FromSeconds(1))));
        api.MapGet(Root + "/findbyvalue", (string localizedtext, int page, int pageSize) =>
            Page(page, pageSize, entry => entry["Values"]?.AsArray().Any(value => $"{value?["LocalizedText"]}" == localizedtext) ?? false));
    }

    private IResult Store(string id, JsonObject entry)
    {
        entry["_id"] = id;
        lock (_entries)
            _entries[id] = entry;

        return Results.Text(id);
    }

    private IResult With(string id, Func<JsonObject, IResult> answer)
    {
        lock (_entries)
            return _entries.TryGetValue(id, out var entry) ? answer(entry) : Results.NotFound();
    }

    private IResult Page(int page, int pageSize, Func<JsonObject, bool> matches)
    {
        // While FailsFromPage is null the comparison is false and nothing fails; with 2, page 1 is
        // answered and page 2 gives a 500.
        if (page >= FailsFromPage)
            return Results.InternalServerError();

        lock (_entries)
        {
            // Pages count from 1. With 45 matches and 20 to a page, page 3 skips 40, returns 5 and
            // is the last, as 60 >= 45.
            var all = _entries.Values.Where(matches).ToList();
            var pageInfo = new
            {
                totalRows = all.Count, page, pageSize, isFirstPage = page == 1,
                isLastPage = page * pageSize >= all.Count
            };
            // Skip and Take run only while being serialized, so this must stay inside the lock.
            return Results.Text(JsonSerializer.Serialize(new { data = all.Skip((page - 1) * pageSize).Take(pageSize), pageInfo }));
        }
    }
}
