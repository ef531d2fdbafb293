namespace Korvani.Engine.Audio;

/// <summary>Interleaved samples between -1 and 1. Never changed once made, so any thread may read them.</summary>
public sealed class Waveform
{
    public const int DefaultFrequency = 22050;

    public Waveform(float[] samples, int channels = 1, int frequency = DefaultFrequency)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    public static Waveform Empty { get; } = new([]);

    public ReadOnlyMemory<float> Samples { get; }
    public int Channels { get; }
    public int Frequency { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int SampleCount => Samples.Length / Channels;

    public float Length => (float)SampleCount / Frequency;
}
