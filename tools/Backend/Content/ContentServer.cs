/*
 * Serves files by path from one store, on disk when there is a data folder and otherwise in
 * memory, where they must be put through Files before a request can find them.
 */
using Korvani.Engine.Storage;

namespace Korvani.Backend.Content;

/// <summary>Serves catalogs and bundles: what "./dev.sh publish" has written to the folder "content" in the data folder.</summary>
public sealed class ContentServer(BackendOptions options) : IStandIn
{
    private const string Folder = "content";

    public IFileStore Files { get; } =
        options.DataFolder is { } data ? new DiskFileStore(Path.Combine(data, Folder)) : new MemoryFileStore();

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet($"/{Folder}/{{**path}}", Serve);

    public AppSettings Describe(AppSettings settings, Uri address) =>
        settings with { ContentServerUrl = new Uri(address, Folder).AbsoluteUri };

    private IResult Serve(string path)
    {
        try
        {
            return Files.Exists(path) ? Results.Bytes(Files.ReadBytes(path)) : Results.NotFound();
        }
        catch (ArgumentException)
        {
            // An ArgumentException from the store counts as the client's mistake, so it gives 400
            // instead of 500.
            return Results.BadRequest();
        }
    }
}
