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

    // Where each frame of a block read at a level that holds lies in the clip, between which two frames of it and how near the later;
    // and those two frames, left and right.
    private int[] _indices = [];
    private int[] _nexts = [];
    private float[] _nearness = [];
    private float[] _before = [];
    private float[] _after = [];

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
            KeepTime(mix.Length / AudioOutput.Channels);
            return;
        }

        Read(samples.Result, scratch);
        foreach (var (effect, gain) in _sends)
            AddScaled(scratch, gain, output.InputOf(effect));

        AddRamped(scratch, _groupGain, (_wantedGroupGain - _groupGain) / mix.Length, mix);
        _groupGain = _wantedGroupGain;
    }

    /// <summary>
    /// While its samples are still to come, a loop goes on in silence as the game's clock does, so that it is heard where the game has it
    /// (and a bar that shows how far a song has played agrees with it), faded in. Anything else waits, and is heard from its start.
    /// </summary>
    private void KeepTime(int frames)
    {
        if (!_loops || _isPaused || _isStopped)
            return;

        (_seconds, _seekTo) = (_seekTo ?? _seconds, null);
        _seconds += (double)_speed * frames / output.SampleRate;
        _level = Vector2.Zero;
    }

    /// <summary>Adds each sample times the gain to the mix.</summary>
    private static void AddScaled(ReadOnlySpan<float> samples, float gain, Span<float> mix)
    {
        var (scaled, i) = (new Vector<float>(gain), 0);
        for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(mix[i..]) + new Vector<float>(samples[i..]) * scaled).CopyTo(mix[i..]);

        for (; i < samples.Length; i++)
            mix[i] += samples[i] * gain;
    }

    /// <summary>Adds each sample to the mix times a gain that moves from the first by a step a sample.</summary>
    private static void AddRamped(ReadOnlySpan<float> samples, float first, float step, Span<float> mix)
    {
        Span<float> lanes = stackalloc float[Vector<float>.Count];
        for (var lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = lane;

        var (places, across, i) = (new Vector<float>(lanes), new Vector<float>(Vector<float>.Count), 0);
        for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count, places += across)
        {
            var gain = new Vector<float>(first) + new Vector<float>(step) * places;
            (new Vector<float>(mix[i..]) + new Vector<float>(samples[i..]) * gain).CopyTo(mix[i..]);
        }

        for (; i < samples.Length; i++)
            mix[i] += samples[i] * (first + step * i);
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
            // Mostly the level holds and the moment lies within the clip: then the frames up to the clip's end are read in one go.
            if (!IsFadingOut && _level == _wantedLevel && _seconds >= 0 && _seconds < length)
            {
                i = ReadSteadily(waveform, stereo, i, length, advance);
                if (i == stereo.Length)
                    return;
            }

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

    /// <summary>
    /// Reads the frames from <paramref name="start"/> on at the level that holds, for as long as the moment lies within the clip, and
    /// answers where it stopped. The moment steps on frame by frame as a frame at a time steps it, and where each frame lies is noted;
    /// the frames on either side are then gathered, and blended and levelled several samples at a time with the same sums, so that each
    /// sample comes out as reading a frame at a time makes it.
    /// </summary>
    private int ReadSteadily(Waveform waveform, Span<float> stereo, int start, double length, double advance)
    {
        var frames = stereo.Length / AudioOutput.Channels;
        if (_indices.Length < frames)
        {
            (_indices, _nexts) = (new int[frames], new int[frames]);
            (_nearness, _before, _after) = (new float[stereo.Length], new float[stereo.Length], new float[stereo.Length]);
        }

        // The moment steps on in a local, frame after frame, and only where each frame lies is noted.
        var (last, frequency, loops, seconds) = (waveform.SampleCount - 1, (double)waveform.Frequency, _loops, _seconds);
        var (indices, nexts, nearness) = (_indices, _nexts, _nearness);
        var (first, end) = (start / AudioOutput.Channels, start / AudioOutput.Channels);
        for (; end < frames && seconds >= 0 && seconds < length; end++)
        {
            var position = seconds * frequency;
            var index = Math.Min((int)position, last);
            indices[end] = index;
            nexts[end] = index < last ? index + 1 : loops ? 0 : last;
            nearness[2 * end] = nearness[2 * end + 1] = (float)(position - index);
            seconds += advance;
        }

        _seconds = seconds;
        GatherFrames(waveform, first, end);
        Blend(stereo, first * AudioOutput.Channels, end * AudioOutput.Channels);
        return end * AudioOutput.Channels;
    }

    /// <summary>Takes the frames on either side of each moment noted, left and right, a channel of one clip in both.</summary>
    private void GatherFrames(Waveform waveform, int first, int end)
    {
        var samples = waveform.Samples.Span;
        var (indices, nexts, before, after) = (_indices, _nexts, _before, _after);
        if (waveform.Channels == 1)
        {
            for (var frame = first; frame < end; frame++)
            {
                before[2 * frame] = before[2 * frame + 1] = samples[indices[frame]];
                after[2 * frame] = after[2 * frame + 1] = samples[nexts[frame]];
            }

            return;
        }

        var channels = waveform.Channels;
        for (var frame = first; frame < end; frame++)
        {
            var (earlier, later) = (indices[frame] * channels, nexts[frame] * channels);
            (before[2 * frame], before[2 * frame + 1]) = (samples[earlier], samples[earlier + 1]);
            (after[2 * frame], after[2 * frame + 1]) = (samples[later], samples[later + 1]);
        }
    }

    /// <summary>Blends the frames gathered by how near each moment lies to the later one, and levels them,
    /// several samples at a time.</summary>
    private void Blend(Span<float> stereo, int start, int end)
    {
        // Vectors hold whole frames, left and right, and the level of each channel lies in its lanes.
        Span<float> lanes = stackalloc float[Vector<float>.Count];
        for (var lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = lane % 2 == 0 ? _level.X : _level.Y;

        var (level, scale) = (new Vector<float>(lanes), new Vector<float>(1 / Waveform.FullScale));
        var (before, after, nearness) = (_before, _after, _nearness);
        var i = start;
        for (; i <= end - Vector<float>.Count; i += Vector<float>.Count)
        {
            var (from, to) = (new Vector<float>(before, i) * scale, new Vector<float>(after, i) * scale);
            (Vector.Lerp(from, to, new Vector<float>(nearness, i)) * level).CopyTo(stereo[i..]);
        }

        for (; i < end; i += AudioOutput.Channels)
        {
            var from = new Vector2(before[i], before[i + 1]) / Waveform.FullScale;
            var to = new Vector2(after[i], after[i + 1]) / Waveform.FullScale;
            (Vector2.Lerp(from, to, nearness[i]) * _level).CopyTo(stereo[i..]);
        }
    }

    private static Vector2 Frame(ReadOnlySpan<short> samples, int channels, int index)
    {
        var first = index * channels;
        return new Vector2(samples[first], samples[channels > 1 ? first + 1 : first]) / Waveform.FullScale;
    }
}
