using Korvani.Engine.Storage;

namespace Korvani.Desktop;

/// <summary>
/// Writes the log to the data folder, where the file before it is kept too, and its warnings and errors to the console; the whole log
/// too when asked, for whoever watches the program work.
/// </summary>
internal sealed class LogFile
{
    private const string Current = "logs/korvani.log";
    private const string Previous = "logs/korvani-previous.log";
    private const int LongestFile = 4 << 20;

    private readonly Lock _gate = new();
    private IFileStore? _files;
    private int _length;

    private readonly bool _printsWholeLog;

    public LogFile(IFileStore files, bool printsWholeLog = false)
    {
        _files = files;
        _printsWholeLog = printsWholeLog;
        BeginFile(files);
    }

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (_printsWholeLog || entry.Level != LogLevel.Info)
                Log.WriteToConsole(entry);
            try
            {
                if (_files is not null)
                    Append(_files, $"{Time.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
            }
            catch (IOException failure)
            {
                _files = null;
                Log.WriteToConsole(new LogEntry(LogLevel.Warning, $"The log goes on without its file: {failure.Message}"));
            }
        }
    }

    private void Append(IFileStore files, string line)
    {
        if (_length > LongestFile)
            BeginFile(files);

        files.AppendText(Current, line);
        _length += line.Length;
    }

    private void BeginFile(IFileStore files)
    {
        if (files.Exists(Current))
            files.Move(Current, Previous);

        _length = 0;
    }
}
