using System.Text;

namespace Korvani.Engine.Network;

/// <summary>What to ask of a server; <see cref="Http.Send"/> asks it. A request may be sent again.</summary>
public sealed class HttpRequest(HttpMethod method, string? url)
{
    public HttpMethod Method { get; } = method;

    public string? Url { get; } = url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; set; }

    /// <summary>The limit for the whole exchange, in unscaled seconds; 0 sets none.</summary>
    public float TimeoutSeconds { get; set; }

    /// <summary>Gives up when nothing arrives for this long, so that even a download without a limit ends; 0 waits for ever.</summary>
    public float StallSeconds { get; set; } = 60;

    /// <summary>Told once a frame, on the main thread, how much of the answer has arrived.</summary>
    public Action<HttpProgress>? OnProgress { get; set; }

    public static HttpRequest Get(string? url) => new(HttpMethod.Get, url);

    public static HttpRequest Post(string? url) => new(HttpMethod.Post, url);

    public static HttpRequest Put(string? url) => new(HttpMethod.Put, url);

    public static HttpRequest Delete(string? url) => new(HttpMethod.Delete, url);

    public HttpRequest WithHeader(string name, string value)
    {
        Headers[name] = value;
        return this;
    }

    public HttpRequest WithTimeout(float seconds)
    {
        TimeoutSeconds = seconds;
        return this;
    }

    public HttpRequest WithBody(byte[] body, string contentType = "application/octet-stream")
    {
        Body = body;
        return WithHeader("Content-Type", contentType);
    }

    public HttpRequest WithText(string text, string contentType = "text/plain") => WithBody(Encoding.UTF8.GetBytes(text), contentType);

    public HttpRequest WithJson(string json) => WithText(json, "application/json");

    public HttpRequest WithForm(IEnumerable<KeyValuePair<string, string>> fields) => WithText(
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}")),
        "application/x-www-form-urlencoded");
}
