namespace Korvani.Stagecraft.Sound;

/// <summary>How the loudness of a tone runs.</summary>
public enum Envelope
{
    /// <summary>Loudest at once, then dying away.</summary>
    Struck,

    /// <summary>Even, with a soft start and end.</summary>
    Held,

    /// <summary>Loudest in the middle.</summary>
    Swell,
}

/// <summary>An overtone: its frequency and level relative to the tone's, and how much faster it dies away.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Damping = 0);

/// <summary>What an instrument sounds like. One without overtones is noise around the tone's frequency.</summary>
public sealed record Timbre(string Name, Envelope Envelope, params Overtone[] Overtones)
{
    public static readonly Timbre Drop = new(nameof(Drop), Envelope.Struck, new Overtone(1, 1));
    public static readonly Timbre Bell = new(nameof(Bell), Envelope.Struck, new(1, 1), new(2, 0.25f, 2), new(4.01f, 0.1f, 7));
    public static readonly Timbre Marimba = new(nameof(Marimba), Envelope.Struck, new(1, 1), new(4, 0.25f, 12), new(9.2f, 0.04f, 30));
    public static readonly Timbre Wood = new(nameof(Wood), Envelope.Struck, new(1, 1, 2), new(2.57f, 0.5f, 6), new(4.2f, 0.2f, 10));
    public static readonly Timbre Metal = new(nameof(Metal), Envelope.Struck, new(1, 1), new(2.76f, 0.4f, 2), new(5.4f, 0.15f, 5));
    public static readonly Timbre Harp = Harmonic(nameof(Harp), Envelope.Struck, damping: 2.5f, 1, 0.4f, 0.2f, 0.08f);
    public static readonly Timbre Piano = Harmonic(nameof(Piano), Envelope.Struck, damping: 1, 1, 0.5f, 0.2f, 0.15f, 0.05f);
    public static readonly Timbre Flute = Harmonic(nameof(Flute), Envelope.Held, damping: 0, 1, 0.15f, 0.06f);
    public static readonly Timbre Horn = Harmonic(nameof(Horn), Envelope.Held, damping: 0.2f, 0.7f, 0.5f, 0.35f, 0.2f, 0.1f, 0.05f);
    public static readonly Timbre Throat = Harmonic(nameof(Throat), Envelope.Swell, damping: 0, 0.6f, 0.5f, 0.6f, 0.3f, 0.1f, 0.15f, 0.1f);
    public static readonly Timbre Pad = Harmonic(nameof(Pad), Envelope.Swell, damping: 0, 1, 0.2f);

    /// <summary>Rushing air or water.</summary>
    public static readonly Timbre Air = new(nameof(Air), Envelope.Swell);

    /// <summary>A burst of noise: a clap, a crunch, a shaker.</summary>
    public static readonly Timbre Puff = new(nameof(Puff), Envelope.Struck);

    private static Timbre Harmonic(string name, Envelope envelope, float damping, params float[] levels) =>
        new(name, envelope, [.. levels.Select((level, i) => new Overtone(i + 1, level, i * damping))]);
}
