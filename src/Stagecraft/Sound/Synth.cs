using System.Runtime.CompilerServices;

namespace Korvani.Stagecraft.Sound;

/// <summary>Turns <see cref="Tone"/>s into clips, softly and below the level of speech. Nothing is computed until it is heard.</summary>
public static class Synth
{
    internal const int SampleRate = Waveform.DefaultFrequency;

    private const float MaxPeak = 0.4f;

    /// <summary>Root mean square; speech lies at about 0.11.</summary>
    private const float MaxLoudness = 0.07f;

    /// <summary>A sound that plays once, named after the field that holds it.</summary>
    public static AudioClip Effect(IReadOnlyList<Tone> tones, float level = 1, [CallerMemberName] string name = "") =>
        Loop(tones.Max(tone => tone.End), tones, level, name);

    /// <summary>
    /// A sound without a seam: what rings past its end comes round at its start. Its samples are kept while it is among the sounds
    /// heard last, and made again, the same ones, when it is heard after many others.
    /// </summary>
    public static AudioClip Loop(float seconds, IEnumerable<Tone> tones, float level = 1, [CallerMemberName] string name = "") =>
        AudioClip.Remade(name, seconds, () => Render(seconds, tones, level));

    /// <summary>The samples of a loop of that length; it takes some tenths of a second for a loop of music.</summary>
    internal static Waveform Render(float seconds, IEnumerable<Tone> tones, float level)
    {
        var samples = new float[(int)MathF.Ceiling(seconds * SampleRate)];
        var writer = new ToneWriter(samples);
        foreach (var tone in tones)
            writer.Add(tone);

        var gain = Gain(samples, level);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return new Waveform(samples);
    }

    /// <summary>What brings the sound to its level: below both the peak and the loudness allowed.</summary>
    private static float Gain(float[] samples, float level)
    {
        var peak = 0f;
        var squares = 0.0;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
            squares += sample * sample;
        }

        var loudness = MathF.Sqrt((float)(squares / samples.Length));
        return peak > 0 ? level * Math.Min(MaxPeak / peak, MaxLoudness / loudness) : 0;
    }
}
