/*
 * Starts the uploader as a child process and turns its output lines into a result. Callers queue
 * paths with AddUploadObject; a derived client writes them with WriteFileList and then calls
 * RunProcessAsync. Listing needs no queue. The queue stays filled after an upload until
 * ClearUploadObjects empties it.
 */
using System.Diagnostics;
using Korvani.Common.Services.GoogleCloud.Config;

namespace Korvani.Common.Services.GoogleCloud.Client;

/// <summary>Runs the uploader program. Its arguments are passed as a list, so no path or name can add one of its own.</summary>
public abstract class StorageClientBase(GoogleStorageClientConfigBase config)
{
    protected const string FileListFile = "gcuploaderfiles.txt";

    private readonly List<string> _uploadObjects = [];

    protected GoogleStorageClientConfigBase Config => config;

    /// <summary>
    /// The list file holds one path per line, so a path with a line break would turn into two
    /// entries.
    /// </summary>
    public void AddUploadObject(string path) =>
        _uploadObjects.Add(path.AsSpan().ContainsAny('\r', '\n') ? throw new ArgumentException("A path holds a line break.") : path);

    public void ClearUploadObjects() => _uploadObjects.Clear();

    public abstract Task<int> UploadObjectsAsync(IProgress<string>? progress, CancellationToken token);

    public async Task<List<string>> ListObjectsAsync(string targetFolderPath, IProgress<string>? progress, CancellationToken token) =>
        await RunProcessAsync(["-v", "-k", config.KeyFile, "-b", config.BucketName, "-l", "-t", targetFolderPath], progress, token);

    protected void WriteFileList() => File.WriteAllLines(Path.Combine(config.WorkingDirectory, FileListFile), _uploadObjects);

    /// <returns>The lines of its output.</returns>
    protected async Task<List<string>> RunProcessAsync(string[] arguments, IProgress<string>? progress, CancellationToken token)
    {
        var start = new ProcessStartInfo(config.UsedExecutable(), arguments)
        {
            WorkingDirectory = config.WorkingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("Process did not exit properly.");
        // Cancelling kills the process with its children, which closes their ends of the pipes and
        // so lets the reads below finish.
        using var killing = token.Register(() => process.Kill(entireProcessTree: true));
        // Both streams are drained at the same time: a child that fills an unread error pipe would
        // block and never end its output.
        var errors = ReadLines(process.StandardError, null);
        var output = await ReadLines(process.StandardOutput, progress);
        var report = string.Join('\n', [.. await errors, .. output]);
        // Waits without the token, since the kill already ends this wait; the check after it then
        // reports a cancellation rather than the exit code of a killed process.
        await process.WaitForExitAsync(CancellationToken.None);
        token.ThrowIfCancellationRequested();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"Failed running process: exitcode({process.ExitCode}) {report}");
    }

    private static async Task<List<string>> ReadLines(StreamReader stream, IProgress<string>? progress)
    {
        List<string> lines = [];
        while (await stream.ReadLineAsync() is { } line)
        {
            lines.Add(line);
            progress?.Report(line);
        }

        return lines;
    }
}
