namespace Korvani.Engine.Audio;

/// <summary>
/// Interleaved 16-bit samples, as a WAV file holds them: half the memory of floats, with more range than anyone hears.
/// Never changed once made, so any thread may read them.
/// </summary>
public sealed class Waveform
{
    public const int DefaultFrequency = 22050;

    internal const float FullScale = 32768;

    public Waveform(short[] samples, int channels = 1, int frequency = DefaultFrequency)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    /// <summary>From samples between -1 and 1, which are rounded to 16 bits; beyond that range they are clipped.</summary>
    public Waveform(ReadOnlySpan<float> samples, int channels = 1, int frequency = DefaultFrequency)
        : this(Quantise(samples), channels, frequency)
    {
    }

    public static Waveform Empty { get; } = new(Array.Empty<short>());

    public ReadOnlyMemory<short> Samples { get; }
    public int Channels { get; }
    public int Frequency { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int SampleCount => Samples.Length / Channels;

    public float Length => (float)SampleCount / Frequency;

    /// <summary>An interleaved sample, between -1 and 1.</summary>
    public float this[int index] => Samples.Span[index] / FullScale;

    public static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);

    private static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var quantised = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            quantised[i] = Quantise(samples[i]);
        return quantised;
    }
}
