using System.Runtime.CompilerServices;

namespace Korvani.Stagecraft.Sound;

/// <summary>Turns <see cref="Tone"/>s into clips, softly and below the level of speech. Nothing is computed until it is heard.</summary>
public static class Synth
{
    private const int SampleRate = Waveform.DefaultFrequency;
    private const float MaxPeak = 0.4f;

    /// <summary>Root mean square; speech lies at about 0.11.</summary>
    private const float MaxLoudness = 0.07f;

    private const float StruckAttack = 0.006f;
    private const float StruckDecay = 4;
    private const float HeldAttack = 0.035f;
    private const float Release = 0.05f;

    /// <summary>A sound that plays once, named after the field that holds it.</summary>
    public static AudioClip Effect(IReadOnlyList<Tone> tones, float level = 1, [CallerMemberName] string name = "") =>
        Loop(tones.Max(tone => tone.End), tones, level, name);

    /// <summary>
    /// A sound without a seam: what rings past its end comes round at its start. Its samples are kept while it is among the sounds
    /// heard last, and made again, the same ones, when it is heard after many others.
    /// </summary>
    public static AudioClip Loop(float seconds, IEnumerable<Tone> tones, float level = 1, [CallerMemberName] string name = "") =>
        AudioClip.Remade(name, seconds, () => Render(seconds, tones, level));

    /// <summary>The samples of a loop of that length; it takes most of a second for a loop of music.</summary>
    internal static Waveform Render(float seconds, IEnumerable<Tone> tones, float level)
    {
        var samples = new float[(int)MathF.Ceiling(seconds * SampleRate)];
        var noise = new RandomSource(samples.Length);
        foreach (var tone in tones)
            Add(tone, samples, noise);

        var peak = samples.Max(MathF.Abs);
        var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
        var gain = peak > 0 ? level * Math.Min(MaxPeak / peak, MaxLoudness / loudness) : 0;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return new Waveform(samples);
    }

    private static void Add(Tone tone, float[] samples, RandomSource noise)
    {
        var start = (int)(tone.At * SampleRate);
        var count = (int)(tone.Seconds * SampleRate);
        var overtones = tone.Timbre.Overtones;
        var filter = new BandFilter();
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var waver = MathF.Sin(MathF.Tau * tone.Rate * i / SampleRate);
            var hertz = tone.Hertz * MathF.Pow(tone.To / tone.Hertz, progress) * (1 + tone.Vibrato * waver);
            phase += Math.Tau * hertz / SampleRate;
            var value = overtones.Length == 0 ? filter.Next(noise.Range(-1f, 1f), hertz) : Sum(overtones, phase, hertz, progress);
            samples[(start + i) % samples.Length] += value * tone.Volume * Level(tone, progress) * (1 - tone.Tremolo * (waver + 1) / 2);
        }
    }

    private static float Sum(Overtone[] overtones, double phase, float hertz, float progress)
    {
        var sum = 0f;
        foreach (var (ratio, level, damping) in overtones)
        {
            if (hertz * ratio < SampleRate / 2f)
                sum += (float)Math.Sin(phase * ratio) * level * MathF.Exp(-damping * progress);
        }

        return sum;
    }

    private static float Level(Tone tone, float progress)
    {
        var time = progress * tone.Seconds;
        var release = Math.Min(1, (tone.Seconds - time) / Math.Min(Release, tone.Seconds / 2));
        return tone.Envelope switch
        {
            Envelope.Struck => Math.Min(1, time / StruckAttack) * MathF.Exp(-StruckDecay * progress) * release,
            Envelope.Held => Math.Min(1, time / HeldAttack) * release,
            _ => MathF.Sin(MathF.PI * progress),
        };
    }

    /// <summary>A state-variable band-pass, which stays stable while its frequency sweeps.</summary>
    private struct BandFilter
    {
        private const float Width = 0.6f;
        private const float ReferenceHertz = 4000;

        private float _band;
        private float _low;

        public float Next(float input, float hertz)
        {
            var slope = MathF.Tan(MathF.PI * Math.Min(hertz / SampleRate, 0.45f));
            var band = (_band + slope * (input - _low)) / (1 + slope * (slope + Width));
            _band = 2 * band - _band;
            _low += 2 * slope * band;

            // A low band is narrower, and so holds less of the noise.
            return band * MathF.Sqrt(ReferenceHertz / hertz);
        }
    }
}
