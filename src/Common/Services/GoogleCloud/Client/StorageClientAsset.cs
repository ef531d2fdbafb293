/*
 * Uploads queued files to one folder below the base folder, or lists that folder, by running the
 * uploader program through the base class.
 */
using Korvani.Common.Services.GoogleCloud.Config;
using Korvani.Common.Services.GoogleCloud.Uploader;

namespace Korvani.Common.Services.GoogleCloud.Client;

/// <summary>Lists and fills one folder of assets, "Audio" or "Art".</summary>
public sealed class StorageClientAsset(GoogleStorageClientConfigBase config, string folderName) : StorageClientBase(config)
{
    private string Folder => $"{GoogleCloudAssetUploader.BaseFolder}/{folderName}";

    public override async Task<int> UploadObjectsAsync(IProgress<string>? progress, CancellationToken token)
    {
        // The arguments name this file, so it must be written before the process starts.
        WriteFileList();
        await RunProcessAsync(["-v", "-s", FileListFile, "-k", Config.KeyFile, "-t", Folder, "-b", Config.BucketName], progress, token);
        // A failed run throws in RunProcessAsync, so a return means success.
        return 0;
    }

    public async Task<string[]> ListAssetsAsync(IProgress<string>? progress, CancellationToken token) =>
        [.. await ListObjectsAsync(Folder, progress, token)];
}
