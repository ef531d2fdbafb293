/*
 * Maps chunk numbers to files in the data folder, and lists, reads, writes, deletes and renumbers
 * them. It keeps no list of its own, so each question about which files exist goes to the disk.
 */
using System.Globalization;
using Korvani.Engine.Storage;

namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>The numbered files of the event queue. The newest one stands for the chunk that is in memory.</summary>
internal sealed class EventChunkFiles(AnalyticsEventCacheConfig config)
{
    private readonly IFileStore _files = DataFolder.Files;

    /// <summary>The numbers of the files that exist, oldest first.</summary>
    public List<int> ListIndices() =>
    [
        .. _files.ListFiles(config.DatabaseDirectory, "*.db.*")
            .Select(path => int.TryParse(path.AsSpan(path.LastIndexOf('.') + 1), out var index) && path == PathOf(index) ? index : -1)
            .Where(index => index >= 0)
            .Order(),
    ];

    public string LocationOf(int index) => $"{_files.Location}/{PathOf(index)}";

    public EventChunk Read(int index) => EventChunk.Parse(_files.ReadBytes(PathOf(index)));

    public void Write(EventChunk chunk) => _files.WriteBytes(PathOf(chunk.Index), chunk.ToBytes());

    public void Delete(int index) => _files.Delete(PathOf(index));

    public void DropOldestBeyondLimit()
    {
        var indices = ListIndices();
        if (indices.Count <= config.MaxChunks)
            return;

        foreach (var index in indices.SkipLast(config.MaxChunks))
            Delete(index);
        // The lowest number moves first, so its target is already free. With a limit of 100 and
        // files 0 to 100, file 0 is deleted, then 1 becomes 0, 2 becomes 1, and so on up to 100,
        // which becomes 99.
        foreach (var (newIndex, index) in indices.TakeLast(config.MaxChunks).Index())
            _files.Move(PathOf(index), PathOf(newIndex));
    }

    /// <summary>
    /// At least four digits, as in .0012. ListIndices accepts only names of exactly this form, so a
    /// file ending in .12 is ignored.
    /// </summary>
    private string PathOf(int index) => string.Create(CultureInfo.InvariantCulture, $"{config.DatabasePath}.{index:0000}");
}
