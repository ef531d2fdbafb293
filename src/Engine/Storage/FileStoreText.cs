/*
 * Turns text into bytes and back around a store's byte calls, whose failures pass through
 * unchanged.
 */
using System.Text;

namespace Korvani.Engine.Storage;

/// <summary>UTF-8 text on top of any <see cref="IFileStore"/>.</summary>
public static class FileStoreText
{
    /// <summary>
    /// GetString keeps a leading byte order mark as a character, so it is trimmed here.
    /// </summary>
    public static string ReadText(this IFileStore files, string path) => Encoding.UTF8.GetString(files.ReadBytes(path)).TrimStart('\uFEFF');

    public static void WriteText(this IFileStore files, string path, string text) => files.WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void AppendText(this IFileStore files, string path, string text) => files.AppendBytes(path, Encoding.UTF8.GetBytes(text));
}
