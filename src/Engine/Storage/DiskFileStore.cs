namespace Korvani.Engine.Storage;

/// <summary>
/// Files in a folder of the real disk. They hold account tokens, so only their owner may read them. A write goes to an unfinished file
/// beside its file, which then takes the file's place; in a folder that other processes write at the same time
/// (<paramref name="isShared"/>),
/// as the workers of a test run share a cache, each write has an unfinished file of its own, where two writers of one file would share
/// one and the second would find it gone.
/// </summary>
public sealed class DiskFileStore(string root, bool isShared = false) : IFileStore
{
    private const string UnfinishedSuffix = ".unfinished";

    private readonly Lock _writing = new();

    public string Location { get; } = Path.GetFullPath(root);

    public bool Exists(string path) => File.Exists(Resolve(path));

    public bool DirectoryExists(string path) => Directory.Exists(Resolve(path));

    public byte[] ReadBytes(string path) => Access(() => File.ReadAllBytes(ExistingFile(path).FullName));

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Resolve(path);
        var unfinished = Resolve(path + (isShared ? $".{Guid.NewGuid():N}" : "") + UnfinishedSuffix);
        lock (_writing)
        {
            try
            {
                using (var stream = OpenForWriting(unfinished, FileMode.Create))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }

                Access(() => File.Move(unfinished, target, overwrite: true));
            }
            catch (IOException)
            {
                // On a full disk, what was written of it would take the room that the next write needs.
                if (File.Exists(unfinished))
                    File.Delete(unfinished);
                throw;
            }
        }
    }

    /// <summary>
    /// Removes what writes cut short by a crash or a kill left beside their files, and answers their paths. The files themselves stay
    /// whole; but where each write has a name of its own, as a child's creations do, no later write takes the leftover's place, and it
    /// would stay for good. Only the program that has claimed the folder calls it, before it writes.
    /// </summary>
    public IReadOnlyList<string> DeleteUnfinished()
    {
        if (!Directory.Exists(Location))
            return [];

        lock (_writing)
        {
            return Access(() => Directory.EnumerateFiles(Location, "*" + UnfinishedSuffix, SearchOption.AllDirectories).ToList()
                .Select(file =>
                {
                    File.Delete(file);
                    return StorePath.Normalize(Path.GetRelativePath(Location, file));
                })
                .ToList());
        }
    }

    public void AppendBytes(string path, ReadOnlySpan<byte> bytes)
    {
        lock (_writing)
        {
            using var stream = OpenForWriting(Resolve(path), FileMode.Append);
            stream.Write(bytes);
        }
    }

    public void Move(string from, string to) => Access(() =>
    {
        var source = ExistingFile(from);
        CreateDirectory(StorePath.Parent(StorePath.Normalize(to)));
        source.MoveTo(Resolve(to), overwrite: true);
    });

    public void Delete(string path)
    {
        if (Exists(path))
            Access(() => File.Delete(Resolve(path)));
    }

    public void CreateDirectory(string path) => Access(() => Directory.CreateDirectory(Resolve(path)));

    public void DeleteDirectory(string path)
    {
        if (DirectoryExists(path))
            Access(() => Directory.Delete(Resolve(path), recursive: true));
    }

    public IReadOnlyList<string> ListFiles(string directory = "", string pattern = "*", bool recursive = false)
    {
        var depth = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        return List(directory, folder => Directory.EnumerateFiles(folder, "*", depth)
            .Where(file => StorePath.NameMatches(file, pattern) && !file.EndsWith(UnfinishedSuffix, StringComparison.Ordinal)));
    }

    public IReadOnlyList<string> ListDirectories(string directory = "") => List(directory, Directory.EnumerateDirectories);

    public long GetSize(string path) => ExistingFile(path).Length;

    public DateTime GetWriteTimeUtc(string path) => ExistingFile(path).LastWriteTimeUtc;

    public void SetWriteTimeUtc(string path, DateTime time)
    {
        var file = ExistingFile(path);
        Access(() => file.LastWriteTimeUtc = time);
    }

    private string Resolve(string path) => Path.Join(Location, StorePath.Normalize(path));

    private FileInfo ExistingFile(string path) =>
        new FileInfo(Resolve(path)) is { Exists: true } file ? file : throw new FileNotFoundException($"There is no file '{path}'.", path);

    private List<string> List(string directory, Func<string, IEnumerable<string>> entries)
    {
        if (!DirectoryExists(directory))
            return [];

        return Access(() => entries(Resolve(directory))
            .Select(entry => StorePath.Normalize(Path.GetRelativePath(Location, entry)))
            .Order(StringComparer.Ordinal)
            .ToList());
    }

    private static FileStream OpenForWriting(string file, FileMode mode) => Access(() =>
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return new FileStream(file, options);
    });

    private static void Access(Action operation) => Access(() =>
    {
        operation();
        return true;
    });

    private static T Access<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
