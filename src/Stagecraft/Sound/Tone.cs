namespace Korvani.Stagecraft.Sound;

/// <summary>One layer of a synthesised sound: it begins <paramref name="At"/> seconds in and may glide to another frequency.</summary>
public sealed record Tone(Timbre Timbre, float Hertz, float Seconds, float At = 0, float Volume = 1)
{
    /// <summary>The frequency reached at the end.</summary>
    public float To { get; init; } = Hertz;

    /// <summary>How far the frequency wavers, as a fraction of itself.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far the loudness wavers, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>Waverings a second, of both kinds.</summary>
    public float Rate { get; init; } = 6;

    public Envelope Envelope { get; init; } = Timbre.Envelope;

    public float End => At + Seconds;

    /// <summary>This tone <paramref name="count"/> times, each <paramref name="rise"/> times as high as the one before.</summary>
    public IEnumerable<Tone> Repeat(int count, float every, float rise = 1) => Enumerable.Range(0, count)
        .Select(i => this with { At = At + i * every, Hertz = Hertz * MathF.Pow(rise, i), To = To * MathF.Pow(rise, i) });

    /// <summary>This tone at irregular times within <paramref name="seconds"/>, up to an octave higher: drops, crumbs, bubbles.</summary>
    public IEnumerable<Tone> Scatter(int count, float seconds)
    {
        var random = new RandomSource(count);
        for (var i = 0; i < count; i++)
        {
            var rise = random.Range(1f, 2f);
            var at = At + (i + random.Range(0f, 0.8f)) * seconds / count;
            yield return this with { At = at, Hertz = Hertz * rise, To = To * rise, Volume = Volume * random.Range(0.5f, 1f) };
        }
    }
}
