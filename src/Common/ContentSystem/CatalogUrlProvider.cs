using Korvani.Common.SharedData.ServerData;

namespace Korvani.Common.ContentSystem;

/// <summary>The content server's addresses, in the order in which they are tried.</summary>
public sealed class CatalogUrlProvider(ContentSystemConfig config, string environment)
{
    /// <summary>Takes off the environment's folder, which the paths bring along themselves.</summary>
    public static string? Sanitize(string? url, string environment) =>
        url?.EndsWith("/" + environment, StringComparison.Ordinal) == true ? url[..^(environment.Length + 1)] : url;

    public IEnumerable<UrlAttempt> GetUrlsInOrder()
    {
        var baseUrl = Sanitize(config.BaseUrl, environment);
        yield return new UrlAttempt(baseUrl, UrlAttemptType.Base);

        if (Sanitize(config.FallbackUrl, environment) is { Length: > 0 } fallbackUrl && fallbackUrl != baseUrl)
            yield return new UrlAttempt(fallbackUrl, UrlAttemptType.Fallback);
    }
}
