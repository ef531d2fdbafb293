/*
 * Checks a batch of local files, asks the bucket what it already holds, uploads the rest and
 * returns the address of each file. The first file's extension chooses the type folder, and the
 * client is made for that folder alone. Files are compared by name, not by content.
 */
using Korvani.Common.Services.GoogleCloud.Client;
using Korvani.Common.Services.GoogleCloud.Config;

namespace Korvani.Common.Services.GoogleCloud.Uploader;

/// <summary>Publishes recordings or pictures for the authoring tools. Files that the bucket already has are not sent again.</summary>
public static class GoogleCloudAssetUploader
{
    public const string BaseFolder = "Assets";

    /// <returns>The public address of each file, in the order given.</returns>
    public static async Task<List<string>> UploadAssetsToCloudAsync(
        IReadOnlyList<string> filePaths, GoogleStorageClientConfigBase? config, CancellationToken token)
    {
        // The app settings serve only when no config is passed; if they name no bucket, From gives
        // null and this throws.
        config ??= GoogleStorageClientConfigBase.From(AppSettings.Current.CloudStorage)
            ?? throw new InvalidOperationException("Default GoogleStorageClientConfigBase not loaded. Google Cloud upload aborted.");
        // Refuses an empty list and a null first entry, as that entry's extension is read next.
        if (filePaths is not [not null, ..])
            throw new ArgumentException("No files to upload");

        var typeFolder = GetTypeFolder(Path.GetExtension(filePaths[0]));
        var folder = $"{BaseFolder}/{typeFolder}";
        if (!filePaths.All(path => path.StartsWith(folder, StringComparison.Ordinal)))
            throw new ArgumentException("Validation failed. All files must be in the same parent folder type. (e.g. Audio, Art)");

        var client = new StorageClientAsset(config, typeFolder);
        // Subfolders are dropped from the bucket name: "Assets/Audio/de/a.wav" becomes
        // "Assets/Audio/a.wav".
        string[] names = [.. filePaths.Select(path => $"{folder}/{Path.GetFileName(path.Replace('\\', '/'))}")];
        // Indices link the two lists: the comparison uses the bucket names, while the uploader is
        // given the local paths at the same positions.
        var missing = GoogleCloudUploadUtility.DetermineMissingPathIndices(names, await client.ListAssetsAsync(null, token));
        foreach (var index in missing)
            client.AddUploadObject(filePaths[index]);
        if (missing.Count > 0)
            await client.UploadObjectsAsync(null, token);

        return [.. names.Select(name => $"{config.FullLink}/{name}")];
    }

    private static string GetTypeFolder(string extension) => extension switch
    {
        ".wav" => "Audio",
        ".png" => "Art",
        _ => throw new ArgumentException($"Extension {extension} not supported"),
    };
}
