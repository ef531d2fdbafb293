using Korvani.Engine.Storage;

namespace Korvani.Stagecraft.Sound;

/// <summary>
/// Loops of music as they were made, kept in files: a loop that has let its samples go, or one made in an earlier run, is read back in a
/// few milliseconds when it is heard, where making it takes some tenths of a second and it would begin that much late. A host that wants
/// it provides one; without it, a loop is made each time that it is heard after letting its samples go. Whatever fails is a warning,
/// and the loop is made.
/// </summary>
public sealed class MusicCache(IFileStore files)
{
    // Named after the builds of the code that composes and renders the loops, so that a loop composed or rendered otherwise since is
    // made anew, and the file of the build before is removed.
    private static readonly string Build = Utterance.Hash(
        $"{typeof(MusicCache).Assembly.ManifestModule.ModuleVersionId}|{typeof(Waveform).Assembly.ManifestModule.ModuleVersionId}",
            bytes: 4);

    private int _hasReported;

    /// <summary>A loop whose samples are those that <paramref name="make"/> makes, read from the running host's
    /// cache if it has them.</summary>
    internal static AudioClip Loop(string name, float seconds, Func<Waveform> make)
    {
        var cache = Runtime.Running?.Host.Find<MusicCache>();
        return AudioClip.Produced(name, seconds, () => cache is null ? make() : cache.Get(name, make));
    }

    private Waveform Get(string name, Func<Waveform> make)
    {
        var path = $"{name}.{Build}.wav";
        if (Read(path) is { } kept)
            return kept;

        var made = make();
        Store(name, path, made);
        return made;
    }

    private Waveform? Read(string path)
    {
        try
        {
            return files.Exists(path) ? Wav.Read(files.ReadBytes(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Report($"Could not read the music {path} in {files.Location}, so it is made anew: {exception.Message}");
            return null;
        }
    }

    private void Store(string name, string path, Waveform waveform)
    {
        try
        {
            files.WriteBytes(path, Wav.Write(waveform));
            foreach (var older in files.ListFiles(pattern: $"{name}.*.wav").Where(file => file != path))
                files.Delete(older);
        }
        catch (IOException exception)
        {
            Report($"Music is not kept while its cache in {files.Location} cannot be written. {exception.Message}");
        }
    }

    // A full disk would otherwise give a warning for every loop.
    private void Report(string warning)
    {
        if (Interlocked.Exchange(ref _hasReported, 1) == 0)
            Log.Warning(warning);
    }
}
