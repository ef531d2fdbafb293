using Korvani.Engine.Storage;

namespace Korvani.Savegames.Files;

/// <summary>
/// One savegame file. The store replaces a file in one step; this adds that writes take turns, that an older text never replaces a
/// newer one, and that a file which could not be read is never written over before a copy of it exists.
/// </summary>
public sealed class SavegameFile(IFileStore files, string path)
{
    private const int FingerprintBytes = 4;

    private readonly Lock _turn = new();
    private int _lastRequested;
    private int _lastCompleted;
    private bool _needsCopy;

    public bool Exists => files.Exists(path);

    /// <summary>Reads and parses the file. When either fails, the exception is passed on and the file's content is kept safe.</summary>
    public T Read<T>(Func<string, T> parse)
    {
        lock (_turn)
        {
            try
            {
                return parse(files.ReadText(path));
            }
            catch
            {
                _needsCopy = true;
                TryCopyAside();
                throw;
            }
        }
    }

    public void Write(string text) => Write(text, ++_lastRequested);

    /// <summary>Writes off the main thread.</summary>
    public Task WriteAsync(string text, CancellationToken token)
    {
        var request = ++_lastRequested;
        return Background.Run(() => Write(text, request), token);
    }

    public void Delete() => TakeTurn(++_lastRequested, () => files.Delete(path));

    private void Write(string text, int request) => TakeTurn(request, () => files.WriteText(path, text));

    private void TakeTurn(int request, Action change)
    {
        lock (_turn)
        {
            if (request < _lastCompleted)
                return;

            if (_needsCopy)
                CopyAside();

            change();
            _lastCompleted = request;
        }
    }

    private void TryCopyAside()
    {
        try
        {
            CopyAside();
        }
        catch (IOException exception)
        {
            Log.Warning($"Could not keep a copy of the unreadable {path}, so it is not written to until that works: {exception.Message}");
        }
    }

    private void CopyAside()
    {
        if (files.Exists(path))
        {
            // Named by content: starting again with the same file adds no copy, and a different file never replaces one.
            var content = files.ReadBytes(path);
            var fingerprint = Convert.ToHexStringLower(Sha256.Of(content), 0, FingerprintBytes);
            files.WriteBytes(Path.ChangeExtension(path, $"unreadable-{fingerprint}.json"), content);
        }

        _needsCopy = false;
    }
}
