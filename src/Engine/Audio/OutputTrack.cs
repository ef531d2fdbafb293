namespace Korvani.Engine.Audio;

/// <summary>
/// The audible side of a <see cref="Playback"/>: steered by the main thread and mixed by the device's, both under the output's lock.
/// Every change of level is a short ramp, so that nothing clicks.
/// </summary>
internal sealed class OutputTrack(AudioOutput output, Task<Waveform> samples, double seconds)
{
    private const float RampSeconds = 0.008f;

    private readonly List<(AudioEffect Effect, float Gain)> _sends = [];
    private double _seconds = seconds;
    private double? _seekTo;
    private Vector2 _level;
    private Vector2 _wantedLevel;
    private float _groupGain;
    private float _wantedGroupGain;
    private float _speed;
    private bool _loops;
    private bool _isPaused;
    private bool _isStopped;
    private bool _hasBegun;

    public bool IsDone { get; private set; }

    private bool IsFadingOut => _isPaused || _isStopped || _seekTo is not null;

    public void Update(float volume, float pan, float speed, bool loops, bool isPaused, MixerGroup? group)
    {
        _wantedLevel = volume * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
        _wantedGroupGain = group?.Gain ?? 1;
        (_speed, _loops, _isPaused) = (speed, loops, isPaused);
        _sends.Clear();
        group?.CollectSends(1, _sends);
        if (_hasBegun)
            return;

        _hasBegun = true;
        _groupGain = _wantedGroupGain;
        _level = _seconds == 0 && !IsFadingOut ? _wantedLevel : Vector2.Zero;
        output.Add(this);
    }

    public void Seek(double to)
    {
        lock (output.Gate)
            _seekTo = to;
    }

    public void Stop()
    {
        lock (output.Gate)
            _isStopped = true;
    }

    public void PlayOut()
    {
        lock (output.Gate)
        {
            _loops = false;
            _isStopped |= _speed == 0;
        }
    }

    public void MixInto(Span<float> mix, Span<float> scratch)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            IsDone = _isStopped || samples.IsCompleted;
            return;
        }

        Read(samples.Result, scratch);
        foreach (var (effect, gain) in _sends)
        {
            var input = output.InputOf(effect);
            for (var i = 0; i < scratch.Length; i++)
                input[i] += scratch[i] * gain;
        }

        var step = (_wantedGroupGain - _groupGain) / mix.Length;
        for (var i = 0; i < mix.Length; i++)
            mix[i] += scratch[i] * (_groupGain + step * i);
        _groupGain = _wantedGroupGain;
    }

    private void Read(Waveform waveform, Span<float> stereo)
    {
        stereo.Clear();
        var samples = waveform.Samples.Span;
        var (channels, last) = (waveform.Channels, waveform.SampleCount - 1);
        var length = (double)waveform.SampleCount / waveform.Frequency;
        var advance = (double)_speed / output.SampleRate;
        var ramp = new Vector2(1 / (RampSeconds * output.SampleRate));
        for (var i = 0; i < stereo.Length; i += AudioOutput.Channels)
        {
            _level = Vector2.Clamp(IsFadingOut ? Vector2.Zero : _wantedLevel, _level - ramp, _level + ramp);
            if (IsFadingOut && _level == Vector2.Zero)
            {
                (_seconds, _seekTo) = (_seekTo ?? _seconds, null);
                IsDone = _isStopped;
                if (IsFadingOut)
                    return;
            }

            if (_loops && length > 0 && (_seconds < 0 || _seconds >= length))
                _seconds -= Math.Floor(_seconds / length) * length;
            if (_seconds < 0 || _seconds >= length)
            {
                _level = Vector2.Zero;
                IsDone = _seekTo is null;
                return;
            }

            // The two frames on either side of the moment, blended by how near it lies to each.
            var position = _seconds * waveform.Frequency;
            var index = Math.Min((int)position, last);
            var next = index < last ? index + 1 : _loops ? 0 : last;
            var sample = Vector2.Lerp(Frame(samples, channels, index), Frame(samples, channels, next), (float)(position - index));
            (sample * _level).CopyTo(stereo[i..]);
            _seconds += advance;
        }
    }

    private static Vector2 Frame(ReadOnlySpan<short> samples, int channels, int index)
    {
        var first = index * channels;
        return new Vector2(samples[first], samples[channels > 1 ? first + 1 : first]) / Waveform.FullScale;
    }
}
