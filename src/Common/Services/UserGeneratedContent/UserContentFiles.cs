using Korvani.Engine.Storage;

namespace Korvani.Common.Services.UserGeneratedContent;

/// <summary>The stored files that share a name prefix and an extension.</summary>
internal sealed class UserContentFiles(IFileStore files, UserContentMetaData metaData, string extension)
{
    private readonly string _prefix = metaData.GetFileName(includeDateTime: false);

    public List<string> ListOldestFirst() => [.. files.ListFiles(pattern: $"{_prefix}*.{extension}").OrderBy(WriteTime)];

    /// <summary>
    /// Has a file just written come after all the others, which it does by itself unless the clock was set back since they were
    /// written: they are kept and shown in the order of their write times, and the newest creation would be taken for the oldest.
    /// </summary>
    public void MakeNewest(string written)
    {
        var others = files.ListFiles(pattern: $"{_prefix}*.{extension}").Where(path => path != written).Select(WriteTime).ToList();
        if (others.Count > 0 && others.Max() is var latest && latest >= files.GetWriteTimeUtc(written))
            files.SetWriteTimeUtc(written, latest.AddSeconds(1));
    }

    public async Task DeleteAllButNewest(int count)
    {
        foreach (var failure in await Background.Run(() => DeleteSurplus(count)))
            Log.Error(failure);
    }

    private List<string> DeleteSurplus(int keptCount)
    {
        try
        {
            return [.. ListOldestFirst().Where(HasSameTag).SkipLast(keptCount).Select(TryDelete).OfType<string>()];
        }
        catch (IOException exception)
        {
            return [$"Unexpected error occurred during cleanup: {exception.Message}"];
        }
    }

    /// <summary>What follows the prefix is then only the time, which holds no separator.</summary>
    private bool HasSameTag(string path) => !path.AsSpan(_prefix.Length).Contains('_');

    /// <summary>Returns what went wrong, if anything.</summary>
    private string? TryDelete(string path)
    {
        try
        {
            files.Delete(path);
            return null;
        }
        catch (IOException exception)
        {
            return $"File in use or I/O error: Unable to delete file '{path}': {exception.Message}";
        }
    }

    /// <summary>A file that another clean-up has taken since the listing was among the oldest.</summary>
    private DateTime WriteTime(string path)
    {
        try
        {
            return files.GetWriteTimeUtc(path);
        }
        catch (FileNotFoundException)
        {
            return DateTime.MinValue;
        }
    }
}
