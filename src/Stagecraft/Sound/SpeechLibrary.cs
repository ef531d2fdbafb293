using Korvani.Engine.Storage;

namespace Korvani.Stagecraft.Sound;

/// <summary>
/// Where the sound of a line comes from: its recording ("de/Key.wav"), else the cache, else the synthesiser. A host that wants lines
/// to be heard provides one. Whatever fails is a warning, and the next source takes over; the last is silence.
/// </summary>
public sealed class SpeechLibrary(ISpeechSynthesiser? synthesiser, IFileStore? cache = null, IFileStore? recordings = null)
{
    /// <summary>
    /// The most that the lines kept in memory take: three minutes of speech. Free play and a game opened from it say some 50 lines,
    /// 4 MB. A line is kept while the scene that last asked for it or one of the next two is shown, and then let go of, as a child hears
    /// most lines once or twice; one let go of is read again from the cache when it is next asked for, in about half a millisecond.
    /// </summary>
    public const long BudgetBytes = 8L << 20;

    // The lines kept, the least recently asked for first. Keyed by a tuple of the key and the utterance, the table was the framework's
    // code made over that tuple, which no compiled image holds: some 30 methods compiled as the first line was asked for.
    private readonly OrderedDictionary<Said, Asked> _recent = [];
    private readonly TaskScheduler _workers = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler;
    private int _hasReportedSynthesiser;
    private int _hasReportedCache;

    /// <summary>Waits for the line if it is not ready, since its length is game logic; it jumps the queue.</summary>
    internal Waveform? Get(string key, Utterance utterance) => Entry(key, utterance).Value;

    internal void Prepare(string key, Utterance utterance)
    {
        if (Entry(key, utterance) is { IsValueCreated: false } entry)
            Task.Factory.StartNew(() => entry.Value, CancellationToken.None, TaskCreationOptions.None, _workers).Forget();
    }

    private Lazy<Waveform?> Entry(string key, Utterance utterance)
    {
        var scene = ScenesShown.Now;
        ForgetBeyondBudget(scene);
        var said = new Said(key, utterance);
        if (_recent.Remove(said, out var asked))
        {
            _recent.Add(said, asked with { Scene = scene });
            return asked.Sound;
        }

        var entry = new Lazy<Waveform?>(() => Read(recordings, $"{utterance.LanguageCode}/{key}.wav") ?? Synthesised(utterance));
        _recent.Add(said, new(entry, scene));
        ForgetBeyondBudget(scene);
        return entry;
    }

    /// <summary>
    /// Drops the least recently asked for: those last asked for before the two scenes before this one, and beyond the budget. A line
    /// that is still being made counts once it is done.
    /// </summary>
    private void ForgetBeyondBudget(long scene)
    {
        var bytes = _recent.Values.Sum(static asked => BytesOf(asked.Sound));
        while (_recent.Count > 1 && (bytes > BudgetBytes || ScenesShown.IsLongGone(_recent.GetAt(0).Value.Scene, scene)))
        {
            bytes -= BytesOf(_recent.GetAt(0).Value.Sound);
            _recent.RemoveAt(0);
        }
    }

    /// <summary>A line's sound, and the scene that last asked for it.</summary>
    private sealed record Asked(Lazy<Waveform?> Sound, long Scene);

    private sealed record Said(string Key, Utterance Utterance);

    private static long BytesOf(Lazy<Waveform?> entry) =>
        entry is { IsValueCreated: true, Value: { } waveform } ? waveform.Samples.Length * sizeof(short) : 0;

    private Waveform? Synthesised(Utterance utterance)
    {
        // Named after all that decides the sound, so a line that was reworded is never spoken from the cache.
        var path = $"{utterance.LanguageCode}/{utterance.Fingerprint}.wav";
        if (Read(cache, path) is { } cached)
            return cached;

        var waveform = Speak(utterance);
        if (waveform is not null)
            Store(path, waveform);
        return waveform;
    }

    private Waveform? Speak(Utterance utterance)
    {
        try
        {
            return synthesiser?.Speak(utterance);
        }
        catch (IOException exception)
        {
            if (Interlocked.Exchange(ref _hasReportedSynthesiser, 1) == 0)
                Log.Warning($"Lines that cannot be synthesised stay silent. {exception.Message}");
            return null;
        }
    }

    private void Store(string path, Waveform waveform)
    {
        try
        {
            cache?.WriteBytes(path, Wav.Write(waveform));
        }
        catch (IOException exception)
        {
            // A full disk would otherwise fill the log with a warning for every line.
            if (Interlocked.Exchange(ref _hasReportedCache, 1) == 0)
                Log.Warning($"Lines are not cached while the cache cannot be written. {exception.Message}");
        }
    }

    private static Waveform? Read(IFileStore? files, string path)
    {
        try
        {
            return files?.Exists(path) == true ? Wav.Read(files.ReadBytes(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Warning($"Could not read the speech {path} in {files!.Location}: {exception.Message}");
            return null;
        }
    }
}
