namespace Korvani.Engine.Audio;

/// <summary>One play of one clip as the game sees it, on the main thread. Its <see cref="OutputTrack"/> is what is heard of it.</summary>
internal sealed class Playback
{
    // Whoever waits for a clip's length must find it over, however the two sums of frame times were rounded.
    private const double EndTolerance = 2 * Wait.Tolerance;

    private readonly float _volume;
    private readonly bool _isOneShot;
    private readonly float _length;
    private readonly OutputTrack? _track;
    private readonly AudioSystem _system;
    private double _position;
    private double _advancedAt = Runtime.Current.GameTime.UnscaledElapsed;
    private bool _isOver;

    public Playback(AudioSource source, AudioClip clip, float volume, bool isOneShot, float position)
    {
        Source = source;
        Clip = clip;
        _volume = volume;
        _isOneShot = isOneShot;
        _length = clip.Length;
        _position = position;

        _system = Runtime.Current.Module<AudioSystem>();
        _system.Add(this);
        if (_system.Output is not { } output)
            return;

        var samples = clip.LoadSamples();
        samples.Forget();
        _track = new OutputTrack(output, samples, position);
    }

    public AudioClip Clip { get; }

    public AudioSource Source { get; }

    public bool IsOver
    {
        get
        {
            Advance();
            return _isOver;
        }
    }

    public bool IsPaused
    {
        get;
        set
        {
            Advance();
            if (field && !value)
                _system.NoteResumed();

            field = value;
        }
    }

    public float Position
    {
        get
        {
            Advance();
            return (float)_position;
        }
    }

    private bool Loops => !_isOneShot && Source.Loop;
    private float Speed => Source.Pitch * (Source.MixerGroup?.Pitch ?? 1);

    public void Seek(float seconds)
    {
        Advance();
        _position = Math.Clamp(seconds, 0, _length);
        _track?.Seek(_position);
    }

    public void Stop()
    {
        // The device lags the game a little: a clip that has run out on the game clock keeps its last syllable.
        if (!IsOver)
            _track?.Stop();
        _isOver = true;
    }

    public void UpdateOutput() =>
        _track?.Update(Source.Mute ? 0 : Source.Volume * _volume, Source.StereoPan, Speed, Loops, IsPaused, Source.MixerGroup);

    private void Advance()
    {
        if (_isOver)
            return;

        var elapsed = Runtime.Current.GameTime.UnscaledElapsed - _advancedAt;
        _advancedAt = Runtime.Current.GameTime.UnscaledElapsed;
        if (IsPaused || elapsed <= 0)
            return;

        _position += elapsed * Speed;
        if (Loops && _length > 0)
        {
            _position -= Math.Floor(_position / _length) * _length;
        }
        else if (_position < 0 || _position >= _length - EndTolerance)
        {
            _isOver = true;
            _track?.PlayOut();
        }
    }
}
