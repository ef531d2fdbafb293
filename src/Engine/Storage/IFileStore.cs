namespace Korvani.Engine.Storage;

/// <summary>
/// A folder of files. Paths are relative to it, use '/', and cannot leave it (<see cref="ArgumentException"/>); "" is the folder
/// itself. Every failure of the medium is an <see cref="IOException"/>. Any thread may call it.
/// </summary>
public interface IFileStore
{
    /// <summary>Where the files are, for messages to people.</summary>
    string Location { get; }

    bool Exists(string path);

    bool DirectoryExists(string path);

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    byte[] ReadBytes(string path);

    /// <summary>Creates or replaces a file, and its folders. Whatever goes wrong, the file is wholly old or wholly new.</summary>
    void WriteBytes(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of a file, creating it when missing. A failure may leave part of the bytes behind.</summary>
    void AppendBytes(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing the target.</summary>
    void Move(string from, string to);

    /// <summary>Deletes a file; a missing one is no error.</summary>
    void Delete(string path);

    void CreateDirectory(string path);

    /// <summary>Deletes a folder with all that is in it; a missing one is no error.</summary>
    void DeleteDirectory(string path);

    /// <summary>Full store paths of the files whose names match a pattern with * and ?, in ordinal order.</summary>
    IReadOnlyList<string> ListFiles(string directory = "", string pattern = "*", bool recursive = false);

    /// <summary>Full store paths of the folders directly inside one, in ordinal order.</summary>
    IReadOnlyList<string> ListDirectories(string directory = "");

    long GetSize(string path);

    DateTime GetWriteTimeUtc(string path);

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    void SetWriteTimeUtc(string path, DateTime time);
}
