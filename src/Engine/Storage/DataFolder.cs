/*
 * Forwards each file operation to the store that the current runtime's host yields, and keeps no
 * state of its own. The store is looked up anew at every call, so a change of the current runtime
 * or its host redirects the next operation. Path rules and the outcome for a missing file are thus
 * the store's to decide.
 */
namespace Korvani.Engine.Storage;

/// <summary>The app's persistent files: the <see cref="IFileStore"/> that the host provides, or else one in memory.</summary>
public static class DataFolder
{
    /// <summary>The store itself, to hand to code that works on another thread.</summary>
    public static IFileStore Files => Runtime.Current.Host.FindOrProvide<IFileStore>(static () => new MemoryFileStore());

    public static string Location => Files.Location;

    public static bool Exists(string path) => Files.Exists(path);

    public static bool DirectoryExists(string path) => Files.DirectoryExists(path);

    public static byte[] ReadBytes(string path) => Files.ReadBytes(path);

    public static string ReadText(string path) => Files.ReadText(path);

    /// <summary>
    /// A span cannot be kept on the heap, so a store must copy what it retains, and the caller may
    /// reuse its buffer afterwards.
    /// </summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes) => Files.WriteBytes(path, bytes);

    public static void WriteText(string path, string text) => Files.WriteText(path, text);

    public static void AppendText(string path, string text) => Files.AppendText(path, text);

    public static void Move(string from, string to) => Files.Move(from, to);

    public static void Delete(string path) => Files.Delete(path);

    public static void CreateDirectory(string path) => Files.CreateDirectory(path);

    public static void DeleteDirectory(string path) => Files.DeleteDirectory(path);

    /// <summary>
    /// The defaults here reach the store whatever its own are: ListFiles(recursive: true) still
    /// passes the pattern "*".
    /// </summary>
    public static IReadOnlyList<string> ListFiles(string directory = "", string pattern = "*", bool recursive = false) =>
        Files.ListFiles(directory, pattern, recursive);

    public static IReadOnlyList<string> ListDirectories(string directory = "") => Files.ListDirectories(directory);

    public static long GetSize(string path) => Files.GetSize(path);

    public static DateTime GetWriteTimeUtc(string path) => Files.GetWriteTimeUtc(path);
}
