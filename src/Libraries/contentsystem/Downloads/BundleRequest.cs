/*
 * Obtains one bundle and records how that went in its properties. Send first tries the cached file
 * for the catalog's hash, and downloads only if that is absent or damaged. A download is unpacked
 * before it is written to the cache. Failures that Send handles end up in Result and Error, so
 * callers should read those once it completes, and expect Bundle to be null when the request
 * failed.
 */
using Korvani.ContentSystem.Bundles;
using Korvani.ContentSystem.Catalogs;
using Korvani.Engine.Network;

namespace Korvani.ContentSystem.Downloads;

/// <summary>Fetches one bundle, from the cache if it is there. A download enters the cache only when it has proved sound.</summary>
public sealed class BundleRequest(string address, ContentBundleInfo info)
{
    private const float StallSeconds = 30;

    private readonly BundleCache _cache = BundleCache.Current;
    /// <summary>
    /// Settled when the request is created: changing the switch later does not affect it. Cached
    /// and downloaded archives are unpacked with the same value.
    /// </summary>
    private readonly uint _crc = BundleController.UseCrcForRemoteBundles ? info.CRC : 0;
    private readonly CancellationTokenSource _abort = new();

    public HttpOutcome Result { get; private set; }

    public string? Error { get; private set; }

    public ContentBundle? Bundle { get; private set; }

    public bool IsFromCache { get; private set; }

    public long DownloadedBytes { get; private set; }

    internal void Abort() => _abort.Cancel();

    internal async Task Send(CancellationToken token)
    {
        // Either the caller's token or Abort stops the work, but they end differently. Abort alone
        // is recorded as a ConnectionError, while the caller's cancellation is thrown on.
        using var source = CancellationTokenSource.CreateLinkedTokenSource(token, _abort.Token);
        try
        {
            IsFromCache = await TryReadCache(source.Token);
            Result = IsFromCache ? HttpOutcome.Success : await Download(source.Token);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            (Result, Error) = (HttpOutcome.ConnectionError, "Request aborted");
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            (Result, Error) = (HttpOutcome.DataProcessingError, exception.Message);
        }
    }

    private async Task<bool> TryReadCache(CancellationToken token)
    {
        // Only the catalog's exact version will do; older cached versions are ignored here.
        if (!_cache.GetCachedHashes(info.Name).Contains(info.CustomHash128))
            return false;

        try
        {
            Bundle = await Background.Run(() => BundleArchive.Unpack(_cache.Read(info.Name, info.CustomHash128), _crc), token);
            return true;
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"The cached bundle {info.Name} is damaged: {exception.Message}");
            // Returning false after the removal sends the request on to Download, which can store
            // a sound copy under the same hash.
            _cache.TryRemove(info.Name, info.CustomHash128);
            return false;
        }
    }

    private async Task<HttpOutcome> Download(CancellationToken token)
    {
        var request = HttpRequest.Get(address);
        request.StallSeconds = StallSeconds;
        // Stays zero for a bundle that comes from the cache.
        request.OnProgress = progress => DownloadedBytes = progress.ReceivedBytes;
        var response = await Http.Send(request, token);
        // Copied even on failure, when Bundle stays null and the outcome tells the caller why.
        Error = response.Error;
        if (response.IsSuccess)
            Bundle = await Background.Run(() => CheckAndCache(response.Body), token);
        return response.Outcome;
    }

    private ContentBundle CheckAndCache(byte[] archive)
    {
        // Unpacking doubles as the check. If it throws, the write below is not reached, and Send
        // reports an InvalidDataException as a DataProcessingError.
        var bundle = BundleArchive.Unpack(archive, _crc);
        _cache.Write(info.Name, info.CustomHash128, archive);
        return bundle;
    }
}
