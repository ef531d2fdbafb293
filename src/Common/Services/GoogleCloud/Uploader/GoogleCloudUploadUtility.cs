/*
 * Compares local paths with bucket paths as exact, case-sensitive strings, so both sides must be
 * written alike.
 */
namespace Korvani.Common.Services.GoogleCloud.Uploader;

public static class GoogleCloudUploadUtility
{
    /// <summary>
    /// Gives positions, in local order: local a, b, c against cloud b gives 0 and 2.
    /// </summary>
    public static List<int> DetermineMissingPathIndices(IReadOnlyList<string> localPaths, IEnumerable<string> cloudPaths)
    {
        var uploaded = cloudPaths.ToHashSet();
        return [.. Enumerable.Range(0, localPaths.Count).Where(index => !uploaded.Contains(localPaths[index]))];
    }

    public static List<string> GetUploadedAssets(IEnumerable<string> cloudPaths, IEnumerable<string> localPaths) =>
        [.. localPaths.Where(cloudPaths.ToHashSet().Contains)];

    /// <summary>
    /// The prefix is compared before backslashes are replaced, so removedPart needs the slashes of
    /// the original paths.
    /// </summary>
    public static IEnumerable<string> ShortenPaths(IEnumerable<string> fullPaths, string removedPart) => fullPaths
        .Select(path => path.StartsWith(removedPart, StringComparison.Ordinal) ? path[removedPart.Length..] : path)
        .Select(path => path.Replace('\\', '/').Trim());
}
