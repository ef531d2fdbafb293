namespace Korvani.Common.Services.GoogleCloud.Uploader;

public static class GoogleCloudUploadUtility
{
    public static List<int> DetermineMissingPathIndices(IReadOnlyList<string> localPaths, IEnumerable<string> cloudPaths)
    {
        var uploaded = cloudPaths.ToHashSet();
        return [.. Enumerable.Range(0, localPaths.Count).Where(index => !uploaded.Contains(localPaths[index]))];
    }
}
