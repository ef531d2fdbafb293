namespace Korvani.Engine.Audio;

/// <summary>
/// Plays one clip at a time into a mixer group, and any number of one-shots on top of it. What the game can see of that
/// (<see cref="IsPlaying"/>, <see cref="PlaybackTime"/>) follows the unscaled game clock, with or without an audio device.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<Playback> _playbacks = [];
    private Playback? _main;
    private float _startTime;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                _main?.Stop();
            field = value;
        }
    }

    public MixerGroup? MixerGroup { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of the sound: 2 is an octave higher and half as long; below 0 it runs backwards.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float StereoPan { get; set => field = Math.Clamp(value, -1, 1); }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying => _playbacks.Exists(static playback => playback is { IsOver: false, IsPaused: false });

    /// <summary>Seconds into the clip; 0 again once it has ended. Set before <see cref="Play"/>, it is where the clip starts.</summary>
    [NotCopied]
    public float PlaybackTime
    {
        get => _main is { IsOver: false } ? _main.Position : _startTime;
        set
        {
            if (_main is { IsOver: false })
                _main.Seek(value);
            else
                _startTime = Math.Max(0, value);
        }
    }

    /// <summary>Raised for every clip that any source of the app begins to play.</summary>
    public static EngineEvent<AudioClip> AnyStarted => Runtime.Current.Module<AudioSystem>().Started;

    /// <summary>As <see cref="AnyStarted"/>, with the source that plays the clip.</summary>
    public static EngineEvent<AudioClip, AudioSource> AnyStartedOn => Runtime.Current.Module<AudioSystem>().StartedOn;

    /// <summary>
    /// Counts the plays that began or resumed from a pause in the app: what is heard changes otherwise only as plays end, pause or
    /// stop, so that whoever found no such clip playing need not look again until this count moves.
    /// </summary>
    public static int Starts => Runtime.Current.Module<AudioSystem>().Starts;

    /// <summary>Whether any source of the app is playing such a clip.</summary>
    public static bool IsAnyPlaying(Func<AudioClip, bool> matches) => Runtime.Current.Module<AudioSystem>().IsAnyPlaying(matches);

    /// <summary>Stops every play of such a clip in the app, on whatever source, as if it had run out.</summary>
    public static void StopAnyPlaying(Func<AudioClip, bool> matches) => Runtime.Current.Module<AudioSystem>().Stop(matches);

    /// <summary>Starts the clip anew. A source that is not active and enabled stays silent.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = Begin(Clip, volume: 1, isOneShot: false, _startTime);
        _startTime = 0;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Begin(clip, volume, isOneShot: true, position: 0);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        _playbacks.ForEach(static playback => playback.Stop());
        _playbacks.Clear();
        _startTime = 0;
    }

    public void Pause() => _playbacks.ForEach(static playback => playback.IsPaused = true);

    public void UnPause() => _playbacks.ForEach(static playback => playback.IsPaused = false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Playback? Begin(AudioClip? clip, float volume, bool isOneShot, float position)
    {
        if (clip == null || this == null || !Enabled || !SceneObject.ActiveInHierarchy)
            return null;

        var playback = new Playback(this, clip, volume, isOneShot, position);
        _playbacks.RemoveAll(static earlier => earlier.IsOver);
        _playbacks.Add(playback);
        return playback;
    }
}
