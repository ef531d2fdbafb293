using System.Diagnostics;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Windows;

/// <summary>
/// Sees the program write the files that hold a family's data: the savegame, the preferences, the event queue and what the children
/// made. The store writes each beside itself and then renames it into place, so the start and the end of each write can be seen.
/// </summary>
public sealed class WriteWatcher : IDisposable
{
    public const string Unfinished = ".unfinished";

    private const string Creations = "creations";

    private static readonly string[] Watched = [SavegameDataModel.SavegamePath, "preferences.json", "AnalyticsEventCache/"];

    private readonly FileSystemWatcher _watcher;
    private readonly string _folder;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Lock _gate = new();
    private (TimeSpan At, string File)? _lastWrite;
    private int _writesBegun;
    private int _writesDone;
    private int _keptBegun;
    private int _keptDone;

    public WriteWatcher(string folder)
    {
        _folder = folder;
        _watcher = new FileSystemWatcher(folder)
        {
            IncludeSubdirectories = true,
            InternalBufferSize = 1 << 16,
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite,
        };
        _watcher.Created += (_, created) => Began(created.Name);
        _watcher.Renamed += (_, renamed) => Ended(renamed.OldName, renamed.Name);
        _watcher.EnableRaisingEvents = true;
    }

    /// <summary>Called as the nth write begins, on the watcher's thread.</summary>
    public (int Nth, Action Act)? AtBeginning { get; set; }

    /// <summary>Called as the nth write has ended, on the watcher's thread.</summary>
    public (int Nth, Action Act)? AtEnd { get; set; }

    /// <summary>
    /// Whether <see cref="AtBeginning"/> and <see cref="AtEnd"/> count only the writes of what a game keeps: the savegame and the
    /// creations, not the preferences or the event queue.
    /// </summary>
    public bool CountsOnlyWhatIsKept { get; set; }

    /// <summary>How many writes have begun of those that <see cref="AtBeginning"/> counts.</summary>
    public int CountedBeginnings => CountsOnlyWhatIsKept ? _keptBegun : _writesBegun;

    /// <summary>How many writes have ended of those that <see cref="AtEnd"/> counts.</summary>
    public int CountedEnds => CountsOnlyWhatIsKept ? _keptDone : _writesDone;

    /// <summary>All that the savegames and the creations seen on the disk have held.</summary>
    public SavedProgress Seen { get; private set; } = SavedProgress.None;

    public int Writes => _writesDone;

    /// <summary>How many creations were written whole, new ones and those written over the oldest alike.</summary>
    public int CreationsWritten { get; private set; }

    public TimeSpan Now => _clock.Elapsed;

    /// <summary>How long before a moment a write last began or ended, and of which file; the queue's files count as one.</summary>
    public (TimeSpan Before, string File)? LastWrite(TimeSpan moment)
    {
        lock (_gate)
            return _lastWrite is var (at, file) ? (moment - at, file) : null;
    }

    /// <summary>The unfinished files in the folder: what writes cut short have left.</summary>
    public static List<string> Leftovers(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*" + Unfinished, SearchOption.AllDirectories)];

    /// <summary>Whether a write was cut short: its unfinished file, newer than the moment given, is still there.</summary>
    public bool WasCutShort(DateTime since) => Directory.EnumerateFiles(_folder, "*" + Unfinished, SearchOption.AllDirectories)
        .Any(file => IsWatched(Path.GetRelativePath(_folder, file)) && File.GetLastWriteTimeUtc(file) >= since);

    public void Dispose() => _watcher.Dispose();

    public static SavegameData? TryRead(string file)
    {
        try
        {
            return SavegameData.FromJsonString(File.ReadAllText(file));
        }
        catch (Exception failure) when (failure is IOException or Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    private static bool IsWatched(string? name) =>
        name is not null && (Watched.Any(path => name.Replace('\\', '/').StartsWith(path, StringComparison.Ordinal)) || IsCreation(name));

    private static bool IsKept(string name) => name.Replace(Unfinished, "") == SavegameDataModel.SavegamePath || IsCreation(name);

    /// <summary>A creation lies beside the savegame, named by its child, game, tag and time.</summary>
    private static bool IsCreation(string name)
    {
        var file = name.Replace(Unfinished, "");
        return Path.GetDirectoryName(file) is null or "" && Path.GetFileNameWithoutExtension(file).Contains('_')
            && Path.GetExtension(file) is ".png" or ".json";
    }

    private void Began(string? name)
    {
        if (name?.EndsWith(Unfinished, StringComparison.Ordinal) != true || !IsWatched(name))
            return;

        var nth = Interlocked.Increment(ref _writesBegun);
        var kept = IsKept(name) ? Interlocked.Increment(ref _keptBegun) : 0;
        if (CountsOnlyWhatIsKept)
            nth = kept;
        Note(name);
        if (AtBeginning is { } act && act.Nth == nth)
            act.Act();
    }

    private void Ended(string? from, string? to)
    {
        if (from?.EndsWith(Unfinished, StringComparison.Ordinal) != true || !IsWatched(to))
            return;

        var nth = Interlocked.Increment(ref _writesDone);
        var kept = IsKept(to!) ? Interlocked.Increment(ref _keptDone) : 0;
        if (CountsOnlyWhatIsKept)
            nth = kept;
        Note(to!);
        if (to == SavegameDataModel.SavegamePath && TryRead(Path.Join(_folder, to)) is { } savegame)
        {
            lock (_gate)
                Seen = Seen.With(SavedProgress.Of(savegame));
        }
        else if (IsCreation(to!))
        {
            lock (_gate)
            {
                Seen = Seen.With(SavedProgress.OfCreations(_folder));
                CreationsWritten++;
            }
        }

        if (AtEnd is { } act && act.Nth == nth)
            act.Act();
    }

    private void Note(string name)
    {
        var file = IsCreation(name) ? Creations
            : Path.GetDirectoryName(name) is { Length: > 0 } folder ? folder : Path.GetFileName(name).Replace(Unfinished, "");
        lock (_gate)
            _lastWrite = (_clock.Elapsed, file);
    }
}
