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

    // For each frame of a block read at a level that holds, how near its moment lies to the later of the two frames of the clip on
    // either side of it, and those two frames, left and right.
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

    /// <summary>
    /// Paused and faded out, with its samples at hand and nowhere to go to: it adds nothing to the mix, and nothing changes in it until
    /// the game resumes, stops or moves it, so it is not read at all, and the device need not run for it.
    /// </summary>
    public bool IsHeld => _isPaused && !_isStopped && _seekTo is null && _level == Vector2.Zero && samples.IsCompletedSuccessfully;

    public void MixInto(Span<float> mix, Span<float> scratch)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            IsDone = _isStopped || samples.IsCompleted;
            KeepTime(mix.Length / AudioOutput.Channels);
            return;
        }

        if (IsHeld)
        {
            _groupGain = _wantedGroupGain;
            return;
        }

        // Mostly a sound goes to the mix alone, at its group's gain as it was: then it is added to the mix as it is read.
        if (_sends.Count == 0 && _groupGain == _wantedGroupGain)
        {
            Read(samples.Result, mix, _groupGain);
            return;
        }

        scratch.Clear();
        Read(samples.Result, scratch, gain: null);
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

    /// <summary>
    /// Reads the next frames into a block that was cleared, or, given a <paramref name="gain"/>, adds them times that gain to the mix: the
    /// same sums in the same order, so that either way the mix comes out the same to the bit.
    /// </summary>
    private void Read(Waveform waveform, Span<float> stereo, float? gain)
    {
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
                i = ReadSteadily(waveform, stereo, i, length, advance, gain);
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
            Put(sample * _level, stereo, i, gain);
            _seconds += advance;
        }
    }

    /// <summary>
    /// Reads the frames from <paramref name="start"/> on at the level that holds, for as long as the moment lies within the clip, and
    /// answers where it stopped. The moment steps on frame by frame as a frame at a time steps it, and the two frames of the clip on
    /// either side of it are taken at once, left and right (a clip of one channel in both), with how near it lies to the later; they are
    /// then blended and levelled several samples at a time with the same sums, so that each sample comes out as reading a frame at a
    /// time makes it.
    /// </summary>
    private int ReadSteadily(Waveform waveform, Span<float> stereo, int start, double length, double advance, float? gain)
    {
        if (_level == Vector2.Zero)
            return PassSilently(stereo, start, length, advance);

        if (_nearness.Length < stereo.Length)
            (_nearness, _before, _after) = (new float[stereo.Length], new float[stereo.Length], new float[stereo.Length]);

        // The moment steps on in a local, frame after frame.
        var samples = waveform.Samples.Span;
        var (last, frequency, loops, seconds) = (waveform.SampleCount - 1, (double)waveform.Frequency, _loops, _seconds);
        var (nearness, before, after) = (_nearness, _before, _after);
        var (first, end, frames) = (start / AudioOutput.Channels, start / AudioOutput.Channels, stereo.Length / AudioOutput.Channels);
        var channels = waveform.Channels;
        for (; end < frames && seconds >= 0 && seconds < length; end++)
        {
            var position = seconds * frequency;
            var index = Math.Min((int)position, last);
            var next = index < last ? index + 1 : loops ? 0 : last;
            var (left, right) = (2 * end, 2 * end + 1);
            nearness[left] = nearness[right] = (float)(position - index);
            if (channels == 1)
            {
                before[left] = before[right] = samples[index];
                after[left] = after[right] = samples[next];
            }
            else
            {
                var (earlier, later) = (index * channels, next * channels);
                (before[left], before[right]) = (samples[earlier], samples[earlier + 1]);
                (after[left], after[right]) = (samples[later], samples[later + 1]);
            }

            seconds += advance;
        }

        _seconds = seconds;
        Blend(stereo, first * AudioOutput.Channels, end * AudioOutput.Channels, gain);
        return end * AudioOutput.Channels;
    }

    /// <summary>
    /// A sound that plays at no level, as one muted, adds nothing to the mix: its moment steps on as reading it would step it, so that
    /// it is heard from where it has got to once it is given a level again.
    /// </summary>
    private int PassSilently(Span<float> stereo, int start, double length, double advance)
    {
        var (end, frames, seconds) = (start / AudioOutput.Channels, stereo.Length / AudioOutput.Channels, _seconds);
        for (; end < frames && seconds >= 0 && seconds < length; end++)
            seconds += advance;

        _seconds = seconds;
        return end * AudioOutput.Channels;
    }

    /// <summary>Blends the frames gathered by how near each moment lies to the later one, and levels them,
    /// several samples at a time.</summary>
    private void Blend(Span<float> stereo, int start, int end, float? gain)
    {
        // Vectors hold whole frames, left and right, and the level of each channel lies in its lanes.
        Span<float> lanes = stackalloc float[Vector<float>.Count];
        for (var lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = lane % 2 == 0 ? _level.X : _level.Y;

        var (level, scale) = (new Vector<float>(lanes), new Vector<float>(1 / Waveform.FullScale));
        var (before, after, nearness) = (_before, _after, _nearness);
        var i = start;
        if (gain is { } added)
        {
            var scaled = new Vector<float>(added);
            for (; i <= end - Vector<float>.Count; i += Vector<float>.Count)
            {
                var (from, to) = (new Vector<float>(before, i) * scale, new Vector<float>(after, i) * scale);
                var read = Vector.Lerp(from, to, new Vector<float>(nearness, i)) * level;
                (new Vector<float>(stereo[i..]) + read * scaled).CopyTo(stereo[i..]);
            }
        }
        else
        {
            for (; i <= end - Vector<float>.Count; i += Vector<float>.Count)
            {
                var (from, to) = (new Vector<float>(before, i) * scale, new Vector<float>(after, i) * scale);
                (Vector.Lerp(from, to, new Vector<float>(nearness, i)) * level).CopyTo(stereo[i..]);
            }
        }

        for (; i < end; i += AudioOutput.Channels)
        {
            var from = new Vector2(before[i], before[i + 1]) / Waveform.FullScale;
            var to = new Vector2(after[i], after[i + 1]) / Waveform.FullScale;
            Put(Vector2.Lerp(from, to, nearness[i]) * _level, stereo, i, gain);
        }
    }

    /// <summary>Writes a frame read at its level into a cleared block, or adds it times the gain to the mix.</summary>
    private static void Put(Vector2 frame, Span<float> stereo, int at, float? gain)
    {
        if (gain is not { } added)
        {
            frame.CopyTo(stereo[at..]);
            return;
        }

        stereo[at] += frame.X * added;
        stereo[at + 1] += frame.Y * added;
    }

    private static Vector2 Frame(ReadOnlySpan<short> samples, int channels, int index)
    {
        var first = index * channels;
        return new Vector2(samples[first], samples[channels > 1 ? first + 1 : first]) / Waveform.FullScale;
    }
}
