using static Korvani.Stagecraft.Sound.Timbre;

namespace Korvani.Episodes.E6.AnimalSounds;

/// <summary>The animals' own calls, synthesised: each in the rhythm and pitch by which a child knows it.</summary>
internal static class AnimalCalls
{
    /// <summary>Two soft, hollow hoots, the second longer and wavering: "huu, huuu".</summary>
    public static readonly AudioClip Owl = Synth.Effect(
    [
        new(Flute, 420, 0.42f) { To = 395 }, new(Pad, 210, 0.42f, Volume: 0.3f),
        new(Flute, 430, 0.9f, At: 0.65f) { To = 380, Vibrato = 0.025f, Rate = 7 }, new(Pad, 215, 0.9f, At: 0.65f, Volume: 0.3f),
    ]);

    /// <summary>A frog's croak: two rough, rattling bursts low down, "quaak, quaak".</summary>
    public static readonly AudioClip Frog = Synth.Effect(
    [
        .. new Tone(Throat, 150, 0.32f) { To = 120, Tremolo = 0.95f, Rate = 32 }.Repeat(2, every: 0.45f),
        .. new Tone(Puff, 900, 0.32f, Volume: 0.35f) { Tremolo = 0.9f, Rate = 32 }.Repeat(2, every: 0.45f),
    ]);

    /// <summary>A duck's nasal quack, three times, each falling at its end.</summary>
    public static readonly AudioClip Duck = Synth.Effect(
    [
        .. new Tone(Horn, 330, 0.2f) { To = 250, Tremolo = 0.4f, Rate = 45 }.Repeat(3, every: 0.3f),
        .. new Tone(Throat, 660, 0.2f, Volume: 0.5f) { To = 500 }.Repeat(3, every: 0.3f),
    ]);

    /// <summary>A songbird's bright chirps, quick and rising.</summary>
    public static readonly AudioClip Bird = Synth.Effect(
    [
        .. new Tone(Flute, 2900, 0.09f) { To = 4100 }.Repeat(3, every: 0.14f, rise: 1.04f),
        new(Flute, 3600, 0.32f, At: 0.5f) { To = 2700, Vibrato = 0.05f, Rate = 28 },
    ], level: 0.8f);

    /// <summary>A bee's steady buzz, which swells and fades as it flies past.</summary>
    public static readonly AudioClip Bee = Synth.Effect(
    [
        new(Throat, 230, 1.2f) { Vibrato = 0.03f, Rate = 9, Tremolo = 0.35f, Envelope = Envelope.Swell },
        new(Throat, 460, 1.2f, Volume: 0.4f) { Vibrato = 0.03f, Rate = 9, Envelope = Envelope.Swell },
    ]);
}
