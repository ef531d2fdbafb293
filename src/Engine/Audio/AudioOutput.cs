namespace Korvani.Engine.Audio;

/// <summary>
/// Everything that sounds, mixed to stereo. A host that wants to hear the game provides one
/// (<c>host.Provide(output)</c>) before the first sound, and calls <see cref="Render"/> from any one thread, at the device's pace.
/// The game never reads anything back from it.
/// </summary>
public sealed class AudioOutput(int sampleRate = 48000)
{
    public const int Channels = 2;

    private const int BlockSize = 256 * Channels;
    private const float Inaudible = 1e-5f;

    /// <summary>An effect that has been silent for this long has no echo left to give, and stops running.</summary>
    private const int EffectTailSeconds = 3;

    /// <summary>Samples up to this level pass untouched; louder ones are bent to stay within 1.</summary>
    private const float LimiterKnee = 0.8f;

    private readonly List<OutputTrack> _tracks = [];
    private readonly Dictionary<AudioEffect, EffectBus> _effectBuses = [];
    private readonly float[] _scratch = new float[BlockSize];

    public int SampleRate { get; } = sampleRate;

    internal Lock Gate { get; } = new();

    /// <summary>
    /// Whether anything plays or an echo still sounds: while it does not, every sample is silence, and a host may close its device
    /// until it does again. A sound started or resumed while the device is closed waits for it, from where it was.
    /// </summary>
    public bool IsSounding
    {
        get
        {
            lock (Gate)
                return _effectBuses.Count > 0 || _tracks.Exists(static track => !track.IsHeld);
        }
    }

    /// <summary>Fills the buffer with the next interleaved left and right samples, each between -1 and 1.</summary>
    public void Render(Span<float> stereo)
    {
        if (stereo.Length % Channels != 0)
            throw new ArgumentException("The buffer must hold whole pairs of samples.", nameof(stereo));

        // The game's changes reach the output between two of the device's requests, never within one.
        lock (Gate)
        {
            for (var start = 0; start < stereo.Length; start += BlockSize)
                RenderBlock(stereo.Slice(start, Math.Min(BlockSize, stereo.Length - start)));
        }
    }

    internal void Add(OutputTrack track) => _tracks.Add(track);

    internal void StopAll()
    {
        lock (Gate)
            _tracks.ForEach(static track => track.Stop());
    }

    internal Span<float> InputOf(AudioEffect effect)
    {
        if (!_effectBuses.TryGetValue(effect, out var bus))
            _effectBuses[effect] = bus = new EffectBus();
        return bus.Input;
    }

    private void RenderBlock(Span<float> mix)
    {
        mix.Clear();

        // Silence, while nothing plays and no echo is left, which is most of the time on a still screen: the device asks all along.
        if (_tracks.Count == 0 && _effectBuses.Count == 0)
            return;

        foreach (var track in _tracks)
            track.MixInto(mix, _scratch.AsSpan(0, mix.Length));
        _tracks.RemoveAll(static track => track.IsDone);
        MixEffects(mix);

        // Only a block with a sample beyond the knee, or one that is not a number, needs the limiter.
        if (IsWithinKnee(mix))
            return;

        foreach (ref var sample in mix)
            sample = Limit(sample);
    }

    private void MixEffects(Span<float> mix)
    {
        foreach (var (effect, bus) in _effectBuses)
        {
            var wet = bus.Input.AsSpan(0, mix.Length);
            effect.Process(wet, SampleRate);
            var i = 0;
            for (; i <= mix.Length - Vector<float>.Count; i += Vector<float>.Count)
                (new Vector<float>(mix[i..]) + new Vector<float>(wet[i..])).CopyTo(mix[i..]);

            for (; i < mix.Length; i++)
                mix[i] += wet[i];

            bus.QuietSamples = wet.ContainsAnyExceptInRange(-Inaudible, Inaudible) ? 0 : bus.QuietSamples + wet.Length;
            wet.Clear();
            if (bus.QuietSamples > EffectTailSeconds * SampleRate * Channels)
                _effectBuses.Remove(effect);
        }
    }

    private static bool IsWithinKnee(ReadOnlySpan<float> mix)
    {
        var (knee, i) = (new Vector<float>(LimiterKnee), 0);
        for (; i <= mix.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            // A sample that is not a number compares as false, and so lies beyond.
            if (!Vector.LessThanOrEqualAll(Vector.Abs(new Vector<float>(mix[i..])), knee))
                return false;
        }

        for (; i < mix.Length; i++)
        {
            if (!(Math.Abs(mix[i]) <= LimiterKnee))
                return false;
        }

        return true;
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        if (excess > 0)
            return MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
        return float.IsNaN(sample) ? 0 : sample;
    }

    private sealed class EffectBus
    {
        public float[] Input { get; } = new float[BlockSize];
        public int QuietSamples { get; set; }
    }
}
