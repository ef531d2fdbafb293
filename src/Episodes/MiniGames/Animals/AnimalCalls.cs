using static Korvani.Stagecraft.Sound.Timbre;

namespace Korvani.Episodes.MiniGames.Animals;

/// <summary>
/// The animals' own calls, synthesised: each in the rhythm and pitch by which a child knows it. An animal without a voice is heard by
/// what it does: the fish by its bubbles, the lizard by the patter of its feet.
/// </summary>
public static class AnimalCalls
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

    /// <summary>A fox's short, high yelps, three in a row: "wau-wau-wau", thinner than a dog's bark.</summary>
    public static readonly AudioClip Fox = Synth.Effect(
    [
        .. new Tone(Throat, 720, 0.14f) { To = 520, Tremolo = 0.3f, Rate = 40 }.Repeat(3, every: 0.26f, rise: 1.03f),
        .. new Tone(Horn, 1440, 0.12f, Volume: 0.3f) { To = 1000 }.Repeat(3, every: 0.26f, rise: 1.03f),
    ]);

    /// <summary>A stag's deep bellow in autumn: a long, rough roar that rises and falls away.</summary>
    public static readonly AudioClip Deer = Synth.Effect(
    [
        new(Throat, 140, 1.3f) { To = 95, Tremolo = 0.5f, Rate = 26, Envelope = Envelope.Swell },
        new(Horn, 280, 1.3f, Volume: 0.45f) { To = 190, Vibrato = 0.03f, Rate = 6 },
    ]);

    /// <summary>A lion's roar: a deep, rough swell, then grunts that fade.</summary>
    public static readonly AudioClip Lion = Synth.Effect(
    [
        new(Throat, 120, 1.1f) { To = 85, Tremolo = 0.7f, Rate = 24, Envelope = Envelope.Swell },
        new(Air, 500, 1.1f, Volume: 0.35f) { To = 300 },
        .. new Tone(Throat, 95, 0.22f, At: 1.25f) { To = 80, Tremolo = 0.6f, Rate = 22 }.Repeat(3, every: 0.34f, rise: 0.9f),
    ]);

    /// <summary>An elephant's trumpet through its trunk: a loud, brassy blast that rises and wavers.</summary>
    public static readonly AudioClip Elephant = Synth.Effect(
    [
        new(Horn, 420, 0.9f) { To = 720, Vibrato = 0.05f, Rate = 11 },
        new(Horn, 840, 0.9f, Volume: 0.5f) { To = 1440, Vibrato = 0.05f, Rate = 11 },
        new(Air, 1800, 0.6f, At: 0.2f, Volume: 0.3f),
    ]);

    /// <summary>A zebra's barking bray: quick, squeaky "kwa-ha" calls one after the other.</summary>
    public static readonly AudioClip Zebra = Synth.Effect(
    [
        .. new Tone(Horn, 900, 0.11f) { To = 620 }.Repeat(5, every: 0.17f, rise: 0.97f),
        .. new Tone(Throat, 300, 0.13f, Volume: 0.6f) { To = 220, Tremolo = 0.5f, Rate = 30 }.Repeat(5, every: 0.17f, rise: 0.97f),
    ]);

    /// <summary>A flamingo's nasal honks, as a flock chatters: "ank-ank".</summary>
    public static readonly AudioClip Flamingo = Synth.Effect(
    [
        .. new Tone(Horn, 560, 0.16f) { To = 500, Tremolo = 0.3f, Rate = 50 }.Repeat(4, every: 0.22f, rise: 1.05f),
    ]);

    /// <summary>A camel's low, bubbling grumble.</summary>
    public static readonly AudioClip Camel = Synth.Effect(
    [
        new(Throat, 110, 1.2f) { To = 150, Tremolo = 0.9f, Rate = 14, Vibrato = 0.08f },
        new(Throat, 220, 1.2f, Volume: 0.4f) { To = 180, Tremolo = 0.8f, Rate = 9 },
    ]);

    /// <summary>
    /// A lizard has no voice: what is heard of it is the patter of its feet as it darts over dry sand and stones, two quick runs of soft
    /// taps, and the grains that it kicks up.
    /// </summary>
    public static readonly AudioClip Lizard = Synth.Effect(
    [
        .. new Tone(Wood, 640, 0.03f, Volume: 0.8f).Repeat(6, every: 0.055f, rise: 1.02f),
        .. new Tone(Wood, 560, 0.03f, At: 0.52f, Volume: 0.7f).Repeat(5, every: 0.05f, rise: 1.02f),
        new(Puff, 1800, 0.28f, Volume: 0.22f) { Tremolo = 0.8f, Rate = 20 },
        new(Puff, 1600, 0.25f, At: 0.52f, Volume: 0.18f) { Tremolo = 0.8f, Rate = 20 },
    ], level: 0.8f);

    /// <summary>A snake's long hiss: "ssss".</summary>
    public static readonly AudioClip Snake = Synth.Effect(
    [
        new(Air, 5200, 1.3f) { To = 4800, Tremolo = 0.15f, Rate = 6, Envelope = Envelope.Swell },
        new(Puff, 3800, 1.3f, Volume: 0.4f),
    ], level: 0.8f);

    /// <summary>A beetle's low, whirring buzz as it flies off, with the click of its wing cases.</summary>
    public static readonly AudioClip Beetle = Synth.Effect(
    [
        new(Wood, 1500, 0.05f), new(Wood, 1300, 0.05f, At: 0.08f),
        new(Throat, 150, 1, At: 0.2f) { Vibrato = 0.05f, Rate = 7, Tremolo = 0.45f, Envelope = Envelope.Swell },
    ]);

    /// <summary>A polar bear's low huffing and a growl.</summary>
    public static readonly AudioClip PolarBear = Synth.Effect(
    [
        .. new Tone(Air, 700, 0.18f) { To = 400 }.Repeat(2, every: 0.3f),
        new(Throat, 90, 0.9f, At: 0.65f) { To = 110, Tremolo = 0.7f, Rate = 20 },
    ]);

    /// <summary>A wolf's long howl: it slides up, holds and falls away.</summary>
    public static readonly AudioClip Wolf = Synth.Effect(
    [
        new(Flute, 380, 0.5f) { To = 620 },
        new(Flute, 620, 1.4f, At: 0.5f) { To = 430, Vibrato = 0.02f, Rate = 5 },
        new(Throat, 310, 1.9f, Volume: 0.3f) { To = 215, Vibrato = 0.02f, Rate = 5 },
    ]);

    /// <summary>A goose's loud honks, two by two: "honk-honk".</summary>
    public static readonly AudioClip Goose = Synth.Effect(
    [
        .. new Tone(Horn, 440, 0.18f) { To = 380, Tremolo = 0.35f, Rate = 40 }.Repeat(2, every: 0.24f),
        .. new Tone(Horn, 460, 0.18f, At: 0.7f) { To = 390, Tremolo = 0.35f, Rate = 40 }.Repeat(2, every: 0.24f),
    ]);

    /// <summary>A fish has no call: the bubbles that rise as it swims, each popping a little higher.</summary>
    public static readonly AudioClip FishBubbles =
        Synth.Effect([.. new Tone(Drop, 500, 0.1f) { To = 1200 }.Repeat(6, every: 0.16f, rise: 1.1f)]);
}
