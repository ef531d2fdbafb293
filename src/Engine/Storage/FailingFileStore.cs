namespace Korvani.Engine.Storage;

[Flags]
public enum FileOperation
{
    Read = 1,
    Write = 2,
    Append = 4,
    Move = 8,
    Delete = 16,
    List = 32,
    Change = Write | Append | Move | Delete,
}

/// <summary>
/// Wraps a store and makes chosen operations fail as a full or broken disk would. A test counts <see cref="FailAt"/> up from 1 until
/// <see cref="HasFailed"/> stays false, and so moves the failure through every operation of the code under test.
/// </summary>
public sealed class FailingFileStore(IFileStore inner) : IFileStore
{
    private int _operationCount;

    /// <summary>The number of the operation that fails, counted from 1 like <see cref="OperationCount"/>.</summary>
    public int? FailAt { get; set; }

    /// <summary>Whether everything after the first failure fails too, as when the power is cut.</summary>
    public bool StaysBroken { get; set; }

    /// <summary>Fails every operation, given with its path, for which this is true.</summary>
    public Func<FileOperation, string, bool>? FailWhen { get; set; }

    public int OperationCount => _operationCount;

    public bool HasFailed { get; private set; }

    public string Location => inner.Location;

    public bool Exists(string path) => inner.Exists(path);

    public bool DirectoryExists(string path) => inner.DirectoryExists(path);

    public byte[] ReadBytes(string path) => Attempt(FileOperation.Read, path).ReadBytes(path);

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes) => Attempt(FileOperation.Write, path).WriteBytes(path, bytes);

    /// <summary>The first failure, when it hits an append, leaves half of the bytes behind.</summary>
    public void AppendBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var isFirstFailure = !HasFailed;
        try
        {
            Attempt(FileOperation.Append, path);
        }
        catch (IOException) when (isFirstFailure)
        {
            inner.AppendBytes(path, bytes[..(bytes.Length / 2)]);
            throw;
        }

        inner.AppendBytes(path, bytes);
    }

    public void Move(string from, string to) => Attempt(FileOperation.Move, from).Move(from, to);

    public void Delete(string path) => Attempt(FileOperation.Delete, path).Delete(path);

    public void CreateDirectory(string path) => Attempt(FileOperation.Write, path).CreateDirectory(path);

    public void DeleteDirectory(string path) => Attempt(FileOperation.Delete, path).DeleteDirectory(path);

    public IReadOnlyList<string> ListFiles(string directory = "", string pattern = "*", bool recursive = false) =>
        Attempt(FileOperation.List, directory).ListFiles(directory, pattern, recursive);

    public IReadOnlyList<string> ListDirectories(string directory = "") =>
        Attempt(FileOperation.List, directory).ListDirectories(directory);

    public long GetSize(string path) => Attempt(FileOperation.Read, path).GetSize(path);

    public DateTime GetWriteTimeUtc(string path) => Attempt(FileOperation.Read, path).GetWriteTimeUtc(path);

    public void SetWriteTimeUtc(string path, DateTime time) => Attempt(FileOperation.Write, path).SetWriteTimeUtc(path, time);

    private IFileStore Attempt(FileOperation operation, string path)
    {
        var number = Interlocked.Increment(ref _operationCount);
        if (number != FailAt && !(StaysBroken && HasFailed) && FailWhen?.Invoke(operation, path) != true)
            return inner;

        HasFailed = true;
        throw new IOException($"Injected failure of operation {number}: {operation} '{path}'.");
    }
}
