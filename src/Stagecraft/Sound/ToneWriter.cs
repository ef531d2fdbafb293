using System.Runtime.CompilerServices;
using static Korvani.Stagecraft.Sound.Synth;

namespace Korvani.Stagecraft.Sound;

/// <summary>
/// Adds tones into the samples of one sound. A tone that keeps its frequency, as every note of music does, is made a block of samples
/// at a time from the sines of a steady phase; one that glides or wavers works out each sample on its own.
/// </summary>
internal sealed class ToneWriter(float[] samples)
{
    private const int Block = SteadySines.Block;
    private const float StruckAttack = 0.006f;
    private const float StruckDecay = 4;
    private const float HeldAttack = 0.035f;
    private const float Release = 0.05f;

    private readonly RandomSource _noise = new(samples.Length);

    // The notes of a sound come back at the same few frequencies: each frequency's turns are made once.
    private readonly Dictionary<double, SteadySines> _sines = [];
    private readonly double[] _phases = new double[Block];
    private readonly double[] _overtonePhases = new double[Block];
    private readonly double[] _sineBlock = new double[Block];
    private readonly double[] _cosineBlock = new double[Block];
    private readonly float[] _sums = new float[Block];

    public void Add(Tone tone)
    {
        var start = (int)(tone.At * SampleRate);
        var count = (int)(tone.Seconds * SampleRate);
        var voice = new Voice(tone);
        if (voice.IsSteady && tone.Timbre.Overtones.Length > 0)
            AddSteady(tone, start, count, voice.Step);
        else
            AddEachSample(tone, start, count, voice);
    }

    private void AddSteady(Tone tone, int start, int count, double step)
    {
        var overtones = Audible(tone.Timbre.Overtones, tone.Hertz);
        var harmonics = Harmonics(overtones);
        var phase = 0.0;
        for (var first = 0; first < count; first += Block)
        {
            var length = Math.Min(Block, count - first);
            var phases = _phases.AsSpan(0, length);
            foreach (ref var at in phases)
                at = phase += step;

            var sums = _sums.AsSpan(0, length);
            sums.Clear();
            if (harmonics > 0)
                AddHarmonics(overtones.AsSpan(0, harmonics), first, count, SinesOf(step), sums);
            foreach (var overtone in overtones.AsSpan(harmonics))
                AddOvertone(overtone, first, count, SinesOf(step * overtone.Ratio), sums);

            for (var j = 0; j < length; j++)
            {
                var progress = (float)(first + j) / count;
                Write(start + first + j, sums[j] * tone.Volume * Level(tone, progress));
            }
        }
    }

    /// <summary>The whole multiples 1, 2, 3 … follow from the first: sin((k + 1)x) = 2 cos(x) sin(kx) - sin((k - 1)x).</summary>
    private void AddHarmonics(ReadOnlySpan<Overtone> harmonics, int first, int count, SteadySines sines, Span<float> sums)
    {
        sines.Fill(_phases.AsSpan(0, sums.Length), _sineBlock, _cosineBlock);
        for (var j = 0; j < sums.Length; j++)
        {
            var progress = (float)(first + j) / count;
            var (previous, current, cosine) = (0.0, _sineBlock[j], _cosineBlock[j]);
            for (var k = 0; k < harmonics.Length; k++)
            {
                if (k > 0)
                    (previous, current) = (current, 2 * cosine * current - previous);
                sums[j] += Term(harmonics[k], current, progress);
            }
        }
    }

    private void AddOvertone(Overtone overtone, int first, int count, SteadySines sines, Span<float> sums)
    {
        var phases = _overtonePhases.AsSpan(0, sums.Length);
        for (var j = 0; j < phases.Length; j++)
            phases[j] = _phases[j] * overtone.Ratio;
        sines.Fill(phases, _sineBlock, _cosineBlock);
        for (var j = 0; j < sums.Length; j++)
            sums[j] += Term(overtone, _sineBlock[j], (float)(first + j) / count);
    }

    private SteadySines SinesOf(double step)
    {
        if (!_sines.TryGetValue(step, out var sines))
            _sines[step] = sines = new SteadySines(step);
        return sines;
    }

    private void AddEachSample(Tone tone, int start, int count, Voice voice)
    {
        var overtones = tone.Timbre.Overtones;
        var harmonics = Harmonics(overtones);
        var filter = new BandFilter();
        var steadyFilter = voice.IsSteady ? filter.Tuned(tone.Hertz) : default;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var waver = voice.Waver(i);
            var hertz = voice.Hertz(progress, waver);
            phase += voice.IsSteady ? voice.Step : Math.Tau * hertz / SampleRate;
            var value = overtones.Length == 0
                ? filter.Next(_noise.Range(-1f, 1f), voice.IsSteady ? steadyFilter : filter.Tuned(hertz))
                : Sum(overtones, harmonics, phase, hertz, progress);
            value = value * tone.Volume * Level(tone, progress);
            if (tone.Tremolo != 0)
                value *= 1 - tone.Tremolo * (waver + 1) / 2;
            Write(start + i, value);
        }
    }

    private static float Sum(Overtone[] overtones, int harmonics, double phase, float hertz, float progress)
    {
        if (harmonics < 2)
            return SumApart(overtones, phase, hertz, progress);

        var (sine, cosine) = Math.SinCos(phase);
        var (previous, current) = (0.0, sine);
        var sum = 0f;
        for (var k = 0; k < overtones.Length; k++)
        {
            if (k > 0 && k < harmonics)
                (previous, current) = (current, 2 * cosine * current - previous);
            if (hertz * overtones[k].Ratio < SampleRate / 2f)
                sum += Term(overtones[k], k < harmonics ? current : Math.Sin(phase * overtones[k].Ratio), progress);
        }

        return sum;
    }

    /// <summary>Each overtone from a sine of its own, where no two are whole multiples to be had from one.</summary>
    private static float SumApart(Overtone[] overtones, double phase, float hertz, float progress)
    {
        var sum = 0f;
        foreach (var overtone in overtones)
        {
            if (hertz * overtone.Ratio < SampleRate / 2f)
                sum += Term(overtone, Math.Sin(phase * overtone.Ratio), progress);
        }

        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Term(in Overtone overtone, double sine, float progress)
    {
        var term = (float)sine * overtone.Level;
        return overtone.Damping == 0 ? term : term * MathF.Exp(-overtone.Damping * progress);
    }

    /// <summary>What rings past the end of the sound comes round at its start.</summary>
    private void Write(int at, float value) => samples[at < samples.Length ? at : at % samples.Length] += value;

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
    private readonly struct Voice(Tone tone)
    {
        private readonly bool _wavers = tone.Vibrato != 0 || tone.Tremolo != 0;
        private readonly bool _glides = tone.To != tone.Hertz;

        public bool IsSteady => !_wavers && !_glides;

        public double Step { get; } = Math.Tau * tone.Hertz / SampleRate;

        public float Waver(int i) => _wavers ? MathF.Sin(MathF.Tau * tone.Rate * i / SampleRate) : 0;

        public float Hertz(float progress, float waver)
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
