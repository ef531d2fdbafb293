using System.Net;
using Korvani.Engine.Network;

namespace Korvani.Localization.Assets;

/// <summary>Where an uploaded file went.</summary>
public readonly record struct UploadInfos(string Url, string Title);

/// <summary>Moves the files of localized assets to and from cloud storage.</summary>
/// <param name="uploader">Uploads the file of an asset, and gives the public links that came of it.</param>
public sealed class CloudAssetHandler(Func<DataAsset, CancellationToken, Task<IReadOnlyList<string>>>? uploader = null)
{
    public static async Task<Result<byte[]>> Download(string? url, CancellationToken token)
    {
        var response = await Http.Send(HttpRequest.Get(url ?? ""), token);
        return response.StatusCode switch
        {
            0 => throw new HttpRequestException($"Failed to download from URL: {url} ({response.Error})"),
            (int)HttpStatusCode.OK => Result<byte[]>.Success(response.Body),
            var status => Result<byte[]>.Fail($"Failed to download. Status code: {(HttpStatusCode)status}"),
        };
    }

    public async Task<Result<UploadInfos>> Upload(DataAsset? asset, CancellationToken token)
    {
        if (asset == null)
            return Result<UploadInfos>.Fail("Failed to upload File. Object is null.");

        var links = uploader is null ? [] : await uploader(asset, token);
        return links is [var link]
            ? Result<UploadInfos>.Success(new UploadInfos(link, asset.Name))
            : Result<UploadInfos>.Fail($"Failed to upload File '{asset.Name}'. upload count:{links.Count} != 1.");
    }
}
