namespace Korvani.Engine.Audio;

/// <summary>Moves every playback along once a frame, and tells the output, if there is one, how each should sound.</summary>
internal sealed class AudioSystem : IDisposable
{
    private readonly List<Playback> _playbacks = [];

    public AudioSystem() => Runtime.Current.Schedule(FramePhase.Audio, Tick);

    public AudioOutput? Output { get; } = Runtime.Current.Host.Find<AudioOutput>();

    public EngineEvent<AudioClip> Started { get; } = new();

    /// <summary>As <see cref="Started"/>, with the source that plays the clip.</summary>
    public EngineEvent<AudioClip, AudioSource> StartedOn { get; } = new();

    /// <summary>The plays that began or resumed, as <see cref="AudioSource.Starts"/> counts them.</summary>
    public int Starts { get; private set; }

    public void Add(Playback playback)
    {
        _playbacks.Add(playback);
        Starts++;
        Started.Invoke(playback.Clip);
        StartedOn.Invoke(playback.Clip, playback.Source);
    }

    public bool IsAnyPlaying(Func<AudioClip, bool> matches)
    {
        foreach (var playback in _playbacks)
        {
            if (playback is { IsOver: false, IsPaused: false } && matches(playback.Clip))
                return true;
        }

        return false;
    }

    public void Stop(Func<AudioClip, bool> matches)
    {
        foreach (var playback in _playbacks)
        {
            if (!playback.IsOver && matches(playback.Clip))
                playback.Stop();
        }
    }

    public void NoteResumed() => Starts++;

    public void Dispose() => Output?.StopAll();

    private void Tick()
    {
        _playbacks.RemoveAll(static playback => playback.IsOver);
        if (Output is null)
            return;

        lock (Output.Gate)
            _playbacks.ForEach(static playback => playback.UpdateOutput());
    }
}
