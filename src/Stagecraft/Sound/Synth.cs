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

    private static void Add(Tone tone, float[] samples, RandomSource noise)
    {
        var start = (int)(tone.At * SampleRate);
        var count = (int)(tone.Seconds * SampleRate);
        var voice = new Voice(tone);
        var filter = new BandFilter();
        var steadyFilter = voice.IsSteady ? filter.Tuned(tone.Hertz) : default;
        var overtones = voice.IsSteady ? Audible(tone.Timbre.Overtones, tone.Hertz) : tone.Timbre.Overtones;
        var harmonics = Harmonics(overtones);
        var isNoise = tone.Timbre.Overtones.Length == 0;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var waver = voice.Waver(i);
            var hertz = voice.Hertz(progress, waver);
            voice.Phase += voice.IsSteady ? voice.Step : Math.Tau * hertz / SampleRate;
            var value = isNoise
                ? filter.Next(noise.Range(-1f, 1f), voice.IsSteady ? steadyFilter : filter.Tuned(hertz))
                : Sum(overtones, harmonics, voice.Phase, hertz, progress);
            value = value * tone.Volume * Level(tone, progress);
            if (tone.Tremolo != 0)
                value *= 1 - tone.Tremolo * (waver + 1) / 2;
            var at = start + i;
            samples[at < samples.Length ? at : at % samples.Length] += value;
        }
    }

    /// <summary>The overtones that lie below the highest frequency the samples can hold, for a tone whose frequency stays.</summary>
    private static Overtone[] Audible(Overtone[] overtones, float hertz) =>
        Array.FindAll(overtones, overtone => hertz * overtone.Ratio < SampleRate / 2f);

    /// <summary>How many of the overtones, from the first, are the whole multiples 1, 2, 3 … of the tone.</summary>
    private static int Harmonics(Overtone[] overtones)
    {
        var count = 0;
        while (count < overtones.Length && overtones[count].Ratio == count + 1)
            count++;
        return count;
    }

    private static float Sum(Overtone[] overtones, int harmonics, double phase, float hertz, float progress)
    {
        // The whole multiples follow from the first: sin((k + 1)x) = 2 cos(x) sin(kx) - sin((k - 1)x).
        var (sine, cosine) = harmonics > 0 ? Math.SinCos(phase) : (0, 0);
        var (previous, current) = (0.0, sine);
        var sum = 0f;
        for (var k = 0; k < overtones.Length; k++)
        {
            var (ratio, level, damping) = overtones[k];
            if (k > 0 && k < harmonics)
                (previous, current) = (current, 2 * cosine * current - previous);
            if (hertz * ratio >= SampleRate / 2f)
                continue;

            var term = (float)(k < harmonics ? current : Math.Sin(phase * ratio)) * level;
            sum += damping == 0 ? term : term * MathF.Exp(-damping * progress);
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

    /// <summary>
    /// Where a tone's frequency is at each sample. Most tones neither glide nor waver, and keep the same step from sample to sample;
    /// the rest work it out at each.
    /// </summary>
    private struct Voice(Tone tone)
    {
        private readonly bool _wavers = tone.Vibrato != 0 || tone.Tremolo != 0;
        private readonly bool _glides = tone.To != tone.Hertz;

        public readonly bool IsSteady => !_wavers && !_glides;

        public readonly double Step { get; } = Math.Tau * tone.Hertz / SampleRate;

        public double Phase { get; set; }

        public readonly float Waver(int i) => _wavers ? MathF.Sin(MathF.Tau * tone.Rate * i / SampleRate) : 0;

        public readonly float Hertz(float progress, float waver)
        {
            var hertz = tone.Hertz;
            if (_glides)
                hertz *= MathF.Pow(tone.To / tone.Hertz, progress);
            if (_wavers)
                hertz *= 1 + tone.Vibrato * waver;
            return hertz;
        }
    }

    /// <summary>A state-variable band-pass, which stays stable while its frequency sweeps.</summary>
    private struct BandFilter
    {
        private const float Width = 0.6f;
        private const float ReferenceHertz = 4000;

        private float _band;
        private float _low;

        /// <summary>What the filter needs of a frequency, which a tone that keeps its frequency works out once.</summary>
        public readonly Tuning Tuned(float hertz) =>
            new(MathF.Tan(MathF.PI * Math.Min(hertz / SampleRate, 0.45f)), MathF.Sqrt(ReferenceHertz / hertz));

        public float Next(float input, Tuning tuning)
        {
            var slope = tuning.Slope;
            var band = (_band + slope * (input - _low)) / (1 + slope * (slope + Width));
            _band = 2 * band - _band;
            _low += 2 * slope * band;

            // A low band is narrower, and so holds less of the noise.
            return band * tuning.Narrowing;
        }

        public readonly record struct Tuning(float Slope, float Narrowing);
    }
}
