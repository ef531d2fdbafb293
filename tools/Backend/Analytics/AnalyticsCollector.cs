/*
 * Answers the analytics endpoint: a post passes the key check and a shape check in Collect, and
 * Keep then stores it. The list in memory and the optional file are written under one lock, so
 * both take the events in the same order. Events can be read while requests still arrive.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvani.Backend.Analytics;

public sealed record CollectedEvent(string EventType, JsonObject Payload);

/// <summary>Takes the game's analytics events, and appends them to "analytics.jsonl" when there is a data folder.</summary>
public sealed class AnalyticsCollector(BackendOptions options) : IStandIn
{
    private readonly List<CollectedEvent> _events = [];

    /// <summary>In the order of their arrival.</summary>
    public IReadOnlyList<CollectedEvent> Events
    {
        get
        {
            // A copy is handed out, so that a caller can go through it while Keep adds more.
            lock (_events)
                return [.. _events];
        }
    }

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/api/v1/events", Collect);

    public AppSettings Describe(AppSettings settings, Uri address) =>
        settings with { Analytics = new ServiceSettings { BaseUrl = address.AbsoluteUri, ApiKey = options.ApiKey } };

    private async Task<IResult> Collect(HttpRequest request, string eventType)
    {
        if (!options.HasApiKey(request))
            return Results.Unauthorized();

        try
        {
            // Text that is no JSON, an empty body included, throws and gives 400; JSON of another
            // shape, such as [] or an object without an "EventProperties" array, gives 422.
            if (await JsonNode.ParseAsync(request.Body) is not JsonObject payload || payload["EventProperties"] is not JsonArray)
                return Results.UnprocessableEntity();

            Keep(new CollectedEvent(eventType, payload));
            return Results.NoContent();
        }
        catch (JsonException)
        {
            return Results.BadRequest();
        }
    }

    private void Keep(CollectedEvent collected)
    {
        lock (_events)
        {
            _events.Add(collected);
            // AppendAllLines creates the file but not the folder, which must exist already.
            if (options.DataFolder is { } folder)
                File.AppendAllLines(Path.Combine(folder, "analytics.jsonl"), [JsonSerializer.Serialize(collected)]);
        }
    }
}
