using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Korvani.Backend.Configuration;

/// <summary>
/// Publishes the server configuration with ETags. A file in the data folder's "configuration" takes the place of the built-in one,
/// and every environment gets the same files.
/// </summary>
public sealed class ConfigurationServer(BackendOptions options) : IStandIn
{
    private const string Folder = "configuration";
    private const string DefaultDocument = """{ "PrivacyPolicyConfig": { "PrivacyPolicyLastUpdated": "2025.01.01" } }""";

    /// <summary>Texts by file name.</summary>
    public ConcurrentDictionary<string, string> Files { get; } = new()
    {
        ["server-configuration-de.json"] = DefaultDocument,
        ["server-configuration-en.json"] = DefaultDocument,
    };

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapMethods($"/{Folder}/{{**path}}", [HttpMethods.Head, HttpMethods.Get], (string path) => Serve(Path.GetFileName(path)));

    public AppSettings Describe(AppSettings settings, Uri address) => settings with { ServerConfigurationUrl = $"{address}{Folder}/" };

    private IResult Serve(string name)
    {
        var file = options.DataFolder is null ? null : Path.Combine(options.DataFolder, Folder, name);
        if ((File.Exists(file) ? File.ReadAllText(file) : Files.GetValueOrDefault(name)) is not { } text)
            return Results.NotFound();

        var bytes = Encoding.UTF8.GetBytes(text);
        return Results.Bytes(bytes, "application/json", entityTag: new($"\"{Convert.ToHexStringLower(SHA256.HashData(bytes))}\""));
    }
}
