/*
 * Keeps files in a dictionary and folders in a set of their own, both keyed by normalized path and
 * guarded by one lock. Changes to a file's bytes or time go through Put, which also records the
 * parent folders; reads of them go through Find, which throws when the file is missing. The lock
 * can be entered again by the thread that holds it, so methods call one another inside it. A
 * folder outlives its last file, until DeleteDirectory removes it.
 */
namespace Korvani.Engine.Storage;

/// <summary>Files that live in memory. A test hands the same one to a second app to see what survives a restart.</summary>
/// <param name="clock">Stamps the write times; without one, the clock of the running app does.</param>
public sealed class MemoryFileStore(TimeProvider? clock = null) : IFileStore
{
    private readonly Lock _gate = new();
    private readonly SortedDictionary<string, StoredFile> _files = new(StringComparer.Ordinal);
    /// <summary>
    /// The root "" is not stored here; DirectoryExists answers for it.
    /// </summary>
    private readonly SortedSet<string> _directories = new(StringComparer.Ordinal);

    public string Location => "memory";

    public bool Exists(string path)
    {
        lock (_gate)
            return _files.ContainsKey(StorePath.Normalize(path));
    }

    public bool DirectoryExists(string path)
    {
        path = StorePath.Normalize(path);
        lock (_gate)
            return path == "" || _directories.Contains(path);
    }

    /// <summary>
    /// The spread copies the array, so a caller that changes the result leaves the stored file as
    /// it was.
    /// </summary>
    public byte[] ReadBytes(string path) => [.. Find(path).Bytes];

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes) => Put(path, new StoredFile(bytes.ToArray(), Now()));

    public void AppendBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // The lock spans the read and the Put, so of two appends at once neither loses the other's
        // bytes.
        lock (_gate)
            Put(path, new StoredFile(Exists(path) ? [.. Find(path).Bytes, .. bytes] : bytes.ToArray(), Now()));
    }

    public void Move(string from, string to)
    {
        lock (_gate)
        {
            // Put comes first: if the source is missing or the target is a folder, it throws
            // before anything is deleted. The write time moves along.
            Put(to, Find(from));
            // Moving a file onto itself, as from "a" to "./a", would otherwise delete it.
            if (StorePath.Normalize(from) != StorePath.Normalize(to))
                Delete(from);
        }
    }

    public void Delete(string path)
    {
        lock (_gate)
            _files.Remove(StorePath.Normalize(path));
    }

    public void CreateDirectory(string path)
    {
        lock (_gate)
        {
            // For "a/b/c" this adds "a/b/c", "a/b" and "a", then stops at "".
            for (var folder = StorePath.Normalize(path); folder != ""; folder = StorePath.Parent(folder))
                _directories.Add(folder);
        }
    }

    public void DeleteDirectory(string path)
    {
        path = StorePath.Normalize(path);
        lock (_gate)
        {
            // ListFiles returns a list of its own, so removing entries during the loop is allowed.
            foreach (var file in ListFiles(path, recursive: true))
                _files.Remove(file);

            _directories.RemoveWhere(folder => folder == path || IsInside(folder, path, recursive: true));
        }
    }

    public IReadOnlyList<string> ListFiles(string directory = "", string pattern = "*", bool recursive = false)
    {
        directory = StorePath.Normalize(directory);
        lock (_gate)
            return [.. _files.Keys.Where(file => IsInside(file, directory, recursive) && StorePath.NameMatches(file, pattern))];
    }

    public IReadOnlyList<string> ListDirectories(string directory = "")
    {
        directory = StorePath.Normalize(directory);
        lock (_gate)
            return [.. _directories.Where(folder => IsInside(folder, directory, recursive: false))];
    }

    public long GetSize(string path) => Find(path).Bytes.Length;

    public DateTime GetWriteTimeUtc(string path) => Find(path).WriteTime;

    public void SetWriteTimeUtc(string path, DateTime time)
    {
        lock (_gate)
            Put(path, Find(path) with { WriteTime = time });
    }

    /// <summary>
    /// The added slash keeps "ab/c" out of folder "a". Without recursion only direct children
    /// count: "a/b" is in "a", "a/b/c" is not.
    /// </summary>
    private static bool IsInside(string path, string directory, bool recursive) =>
        recursive ? directory == "" || path.StartsWith(directory + "/", StringComparison.Ordinal) : StorePath.Parent(path) == directory;

    private DateTime Now() => (clock ?? Time.Clock).GetUtcNow().UtcDateTime;

    private StoredFile Find(string path)
    {
        path = StorePath.Normalize(path);
        lock (_gate)
            return _files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no file '{path}'.", path);
    }

    private void Put(string path, StoredFile file)
    {
        path = StorePath.Normalize(path);
        lock (_gate)
        {
            // This also refuses "", since the root counts as a folder.
            if (DirectoryExists(path))
                throw new IOException($"'{path}' is a folder.");

            CreateDirectory(StorePath.Parent(path));
            _files[path] = file;
        }
    }

    private sealed record StoredFile(byte[] Bytes, DateTime WriteTime);
}
