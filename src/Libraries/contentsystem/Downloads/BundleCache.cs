/*
 * Maps a bundle's name and 128-bit hash to a file in the given store. Paths to bundles are built
 * by FolderOf, which refuses a name that is not plain and lowers its case, so "Menu" and "menu"
 * share a folder. Listing and removal log an IOException and carry on, whereas Read, Write and
 * Clear let it through to the caller.
 */
using System.Globalization;
using Korvani.Engine.Storage;

namespace Korvani.ContentSystem.Downloads;

/// <summary>The downloaded bundles on disk: a folder for each name, whatever its case, and in it a file for each version's hash.</summary>
public sealed class BundleCache(IFileStore files)
{
    public const string Folder = "BundleCache";

    public static BundleCache Current => new(DataFolder.Files);

    public List<UInt128> GetCachedHashes(string bundleName)
    {
        List<UInt128> hashes = [];
        // If listing fails, the hashes gathered so far are returned. With none, BundleCaching
        // takes the bundle for uncached.
        try
        {
            foreach (var path in files.ListFiles(FolderOf(bundleName)))
            {
                // The hash is recovered from the file name alone. Files whose names are not
                // hexadecimal numbers are skipped.
                if (UInt128.TryParse(Path.GetFileName(path), NumberStyles.HexNumber, null, out var hash))
                    hashes.Add(hash);
            }
        }
        catch (IOException exception)
        {
            Log.Warning($"The cache of {bundleName} cannot be listed: {exception.Message}");
        }

        return hashes;
    }

    public byte[] Read(string bundleName, UInt128 hash) => files.ReadBytes(PathOf(bundleName, hash));

    public void Write(string bundleName, UInt128 hash, byte[] archive) => files.WriteBytes(PathOf(bundleName, hash), archive);

    public bool TryRemove(string bundleName, UInt128 hash)
    {
        try
        {
            files.Delete(PathOf(bundleName, hash));
            Log.Info($"Removed outdated bundle {bundleName} from cache");
            return true;
        }
        catch (IOException)
        {
            Log.Error($"Failed to remove bundle {bundleName} from cache");
            return false;
        }
    }

    public void Clear() => files.DeleteDirectory(Folder);

    /// <summary>
    /// Padding to 32 digits gives each hash one fixed file name: 0x1f becomes thirty zeros and
    /// "1f", which GetCachedHashes parses back to the same number.
    /// </summary>
    private static string PathOf(string bundleName, UInt128 hash) => $"{FolderOf(bundleName)}/{hash:x32}";

    private static string FolderOf(string bundleName) => HelperFunctions.IsPlainName(bundleName)
        ? $"{Folder}/{bundleName.ToLowerInvariant()}"
        : throw new ArgumentException($"'{bundleName}' is no bundle name.", nameof(bundleName));
}
