/*
 * Reads and writes the savegame on disk. Two counters decide whether the main file needs writing:
 * requests made so far, and requests that the last successful write covered. Persist writes
 * synchronously and PersistAsync does so through WriteSavegameFileAsync; both skip when the
 * counters agree, and a failed write leaves them apart so that the next call tries again. Loading
 * publishes a savegame only after it was read completely.
 */
using Korvani.Engine.Storage;
using Korvani.Savegames.Files;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

public sealed partial class SavegameDataModel
{
    /// <summary>Within the data folder.</summary>
    public const string SavegamePath = "savegame.json";

    /// <summary>
    /// A separate file, so a quick save leaves the main savegame untouched.
    /// </summary>
    private const string SavegameQuickPath = "savegameQuick.json";

    private readonly Dictionary<string, SavegameFile> _files = [];
    /// <summary>
    /// The request count that the main file is known to contain, not a number of writes.
    /// </summary>
    private int _persistedRequests;

    /// <summary>
    /// With 5 requests made and 3 covered, 2 changes are pending.
    /// </summary>
    private int PendingChanges => _persistRequests - _persistedRequests;

    public void Load() => LoadFromPath(SavegamePath);

    /// <summary>A file that cannot be read leaves the live savegame as it is, and a copy of that file is kept beside it.</summary>
    public void LoadFromPath(string path)
    {
        // A missing file is no error: the live savegame simply stays.
        if (!FileAt(path).Exists)
        {
            LogInDebugMode($"Load - File {path} Does Not Exist");
            return;
        }

        try
        {
            var savegame = FileAt(path).Read(_serializer.DeserializeObject<SavegameData>);

            // An upload that the end of the app cut short has to be made again.
            foreach (var record in savegame.UserData.Append<IUploadable>(savegame))
                RestorePending(record);

            // Comes last, so an exception while reading or restoring cannot leave a half-prepared
            // savegame live.
            Publish(savegame);
        }
        catch (Exception exception)
        {
            KorLogger.PrintError(
                $"Could not load Savegame from {Path.Join(DataFolder.Files.Location, path)} although it exists. " +
                    $"{exception.GetType().Name}: {exception.Message}");
        }
    }

    /// <summary>
    /// Only the main file is deleted; a quick save stays.
    /// </summary>
    public void DeleteSaveGameData()
    {
        FileAt(SavegamePath).Delete();
        Publish(new SavegameData());
    }

    /// <summary>Writes the file before returning, if anything has changed.</summary>
    public void Persist()
    {
        var changes = PendingChanges;
        if (changes == 0)
            return;

        if (!TrySaveToPath(SavegamePath, out var failure))
        {
            KorLogger.LogWarning($"Failed to write savegame file to disk after {changes} requests/changes: {failure}");
            return;
        }

        // Set only after success, so failed changes remain pending.
        _persistedRequests = _persistRequests;
        LogWritten(changes);
    }

    public async Task PersistAsync(CancellationToken token)
    {
        // Read before the write, because a successful write lowers the pending count and the log
        // would then show too few.
        var changes = PendingChanges;
        var written = await WriteSavegameFileAsync(token);
        // A skipped write is neither success nor error and is not logged.
        if (written.IsSuccess)
            LogWritten(changes);
        else if (written.IsError)
            KorLogger.LogWarning($"Failed to write savegame file to disk after {changes} requests/changes: {written}");
    }

    public async Task<AsyncResult> WriteSavegameFileAsync(CancellationToken token)
    {
        if (PendingChanges == 0)
            return new AsyncResult(AsyncResultStatus.Empty, "Saving savegame data to disk skipped, no changes.");

        // Overlapping writes cover the same changes, so each notes how far it got instead of subtracting from a counter.
        var covered = _persistRequests;
        // The savegame is serialized before the first await, so the file matches the count taken
        // above. A sixth request during a write that covers 5 stays pending.
        var written = await SaveToPathAsync(SavegamePath, token);
        // A slower write that covers 5 may finish after one that covers 6; the maximum keeps 6.
        if (written.IsSuccess)
            _persistedRequests = Math.Max(_persistedRequests, covered);

        return written;
    }

    /// <summary>
    /// Does not touch the counters, so changes saved to another path are still pending for the main
    /// file.
    /// </summary>
    public bool SaveToPath(string path) => TrySaveToPath(path, out _);

    private bool TrySaveToPath(string path, out string? failure)
    {
        try
        {
            FileAt(path).Write(_serializer.SerializeObject(Live));
            failure = null;
            return true;
        }
        catch (Exception exception)
        {
            failure = exception.Message;
            return false;
        }
    }

    public async Task<AsyncResult> SaveToPathAsync(string path, CancellationToken token)
    {
        try
        {
            await FileAt(path).WriteAsync(_serializer.SerializeObject(Live), token);
            return new AsyncResult(AsyncResultStatus.Success);
        }
        catch (Exception exception)
        {
            // Cancellation ends up here too and is returned as an error result, not thrown.
            return new AsyncResult(AsyncResultStatus.Error, exception.Message);
        }
    }

    public void QuickSave() => SaveToPath(SavegameQuickPath);

    public void QuickLoad() => LoadFromPath(SavegameQuickPath);

    public void PrintSavegameToConsole() => LogInDebugMode(_serializer.SerializeObject(Live));

    private static void LogWritten(int changes) =>
        LogInDebugMode($"Success to write savegame file to disk after {changes} requests/changes.");

    /// <summary>
    /// Each path keeps one SavegameFile, so that repeated and overlapping accesses share the same
    /// object.
    /// </summary>
    private SavegameFile FileAt(string path) =>
        _files.TryGetValue(path, out var file) ? file : _files[path] = new SavegameFile(DataFolder.Files, path);
}
