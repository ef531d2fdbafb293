/*
 * Builds each one-shot effect from a few synthesised tones, given as timbre, pitch in hertz and
 * length in seconds, then start time and volume, with To as the pitch a tone glides to. Effect
 * joins a list of tones into one clip, and Notes supplies them where a melody is easier to write
 * as note names. The fields are set in the order written when the class is first used, so one
 * malformed note, which Notes rejects with a FormatException, makes the whole class unusable. A
 * member named like a timbre, such as Drop, would hide that timbre throughout the class.
 */
using static Korvani.Stagecraft.Sound.Synth;
using static Korvani.Stagecraft.Sound.Timbre;

namespace Korvani.Stagecraft.Sound;

/// <summary>The sound effects that play once. Those that go on while something happens are in <see cref="Loops"/>.</summary>
public static class Sounds
{
    // Touching things
    public static readonly AudioClip Tap = Effect([new(Wood, 620, 0.1f)], level: 0.8f);
    /// <summary>
    /// The second tone starts at 0.05 s while the first, 0.12 s long, still sounds, so they
    /// overlap; the last ends at 0.23 s.
    /// </summary>
    public static readonly AudioClip Button = Effect([new(Marimba, 523, 0.12f), new(Marimba, 784, 0.18f, At: 0.05f)]);
    public static readonly AudioClip Click = Effect([new(Wood, 1300, 0.04f), new(Wood, 900, 0.05f, At: 0.04f)], level: 0.7f);
    public static readonly AudioClip Pop = Effect([new(Drop, 320, 0.12f) { To = 1300 }]);
    public static readonly AudioClip PickUp = Effect([new(Marimba, 392, 0.18f) { To = 660 }]);
    public static readonly AudioClip PutDown = Effect([new(Marimba, 440, 0.18f) { To = 247 }]);
    public static readonly AudioClip Snap = Effect([new(Puff, 2200, 0.03f), new(Wood, 700, 0.06f), new(Wood, 1050, 0.12f, At: 0.05f)]);
    public static readonly AudioClip Slide = Effect([new(Air, 600, 0.35f) { To = 900, Tremolo = 0.3f, Rate = 35 }], level: 0.6f);
    public static readonly AudioClip Flip = Effect([new(Air, 1200, 0.12f) { To = 3000 }, new(Wood, 500, 0.06f, At: 0.1f)], level: 0.7f);
    public static readonly AudioClip Shuffle = Effect([.. new Tone(Puff, 1500, 0.07f).Repeat(10, every: 0.07f, rise: 1.05f)]);
    /// <summary>
    /// The last two numbers of the metal tone are its start and its volume: it rings at 0.08 s,
    /// together with the second puff, at 0.4.
    /// </summary>
    public static readonly AudioClip Snip = Effect([.. new Tone(Puff, 3200, 0.05f).Repeat(2, 0.08f), new(Metal, 1400, 0.1f, 0.08f, 0.4f)]);

    // Right, wrong and won
    public static readonly AudioClip Positive = Notes.Tune("C5 E5 G5", Bell, beatSeconds: 0.08f);
    /// <summary>
    /// The lower tone enters at 0.16 s, before the first ends at 0.25 s, and sinks further from 262
    /// to 247 Hz.
    /// </summary>
    public static readonly AudioClip Negative = Effect([new(Marimba, 330, 0.25f), new(Marimba, 262, 0.4f, At: 0.16f) { To = 247 }]);
    public static readonly AudioClip Ding = Effect([new(Bell, 1047, 0.8f)]);
    public static readonly AudioClip Coin = Effect([new(Metal, 988, 0.1f), new(Metal, 1319, 0.45f, At: 0.07f)]);
    public static readonly AudioClip Collect = Notes.Tune("G5 C6", Harp, beatSeconds: 0.07f);
    /// <summary>
    /// The notes begin at 0, 0.11, 0.22 and 0.33 s. Tune takes the clip's name from the field it is
    /// called for, so renaming the field renames the clip.
    /// </summary>
    public static readonly AudioClip NewRound = Notes.Tune("G4 C5 D5 G5", Marimba, beatSeconds: 0.11f);
    /// <summary>
    /// The two rests of 0.08 s hold the first bell note back to 0.16 s, well after the wooden click
    /// has ended at 0.06 s.
    /// </summary>
    public static readonly AudioClip Unlock = Effect([new(Wood, 800, 0.06f), .. Notes.Tones("- - E5 G5 C6 E6", Bell, 0.08f)]);
    /// <summary>
    /// Three layers share a beat of 0.14 s, and their leading rests line them up. The melody's last
    /// G5 falls on beat 6, at 0.84 s, just where the low E4 and the bells come in. Both horn layers
    /// add up to 11 beats, the bells to 15, so a changed length in one layer must be matched in the
    /// others.
    /// </summary>
    public static readonly AudioClip Fanfare = Effect(
    [
        .. Notes.Tones("G4 C5 E5 G5:2 E5 G5:5", Horn, 0.14f),
        .. Notes.Tones("-:3 C4:3 E4:5", Horn, 0.14f, volume: 0.5f),
        .. Notes.Tones("-:6 C6 E6 G6 C7:6", Bell, 0.14f, volume: 0.5f),
    ]);
    /// <summary>
    /// Seventy claps of 0.06 s make 4.2 s of sound within 1.8 s, so on average more than two
    /// overlap and they blend into a crowd.
    /// </summary>
    public static readonly AudioClip Applause = Effect([.. new Tone(Puff, 1000, 0.06f).Scatter(70, seconds: 1.8f)]);
    /// <summary>
    /// The bang starts at 0.45 s, exactly when the rising whistle ends, and the crackle follows
    /// from 0.6 s. If the whistle's length changes, both start times must move with it.
    /// </summary>
    public static readonly AudioClip Fireworks = Effect(
    [
        new(Flute, 600, 0.45f, Volume: 0.2f) { To = 1600 },
        new(Puff, 220, 0.5f, At: 0.45f),
        .. new Tone(Puff, 2200, 0.04f, At: 0.6f, Volume: 0.5f).Scatter(16, seconds: 0.7f),
    ]);

    // Magic and motion
    public static readonly AudioClip Sparkle = Notes.Tune("E6 C6 G6 D6 A6 C7", Bell, beatSeconds: 0.055f);
    public static readonly AudioClip Magic = Notes.Tune("C5 D5 E5 G5 A5 C6 D6 E6 G6", Harp, beatSeconds: 0.06f);
    /// <summary>
    /// Each tone lasts 0.4 s but the next begins after 0.15 s, so from 0.3 s to 0.4 s all three
    /// sound together.
    /// </summary>
    public static readonly AudioClip Chaos = Effect([.. new Tone(Pad, 311, 0.4f) { Vibrato = 0.08f, Rate = 11 }.Repeat(3, 0.15f, 0.84f)]);
    public static readonly AudioClip Appear = Effect([new(Flute, 300, 0.3f) { To = 900, Vibrato = 0.04f, Rate = 18 }], level: 0.8f);
    public static readonly AudioClip Disappear = Effect([new(Flute, 900, 0.3f) { To = 280, Vibrato = 0.04f, Rate = 18 }], level: 0.8f);
    public static readonly AudioClip Poof = Effect([new(Puff, 900, 0.4f) { To = 250 }, new(Drop, 180, 0.15f) { To = 90 }]);
    public static readonly AudioClip Whoosh = Effect([new(Air, 350, 0.4f) { To = 2200 }], level: 0.8f);
    /// <summary>
    /// Whoosh with its two pitches swapped; length and level are the same, so a change to one
    /// belongs in the other.
    /// </summary>
    public static readonly AudioClip WhooshBack = Effect([new(Air, 2200, 0.4f) { To = 350 }], level: 0.8f);
    public static readonly AudioClip LongWhoosh = Effect([new(Air, 300, 0.8f) { To = 1800 }], level: 0.8f);
    public static readonly AudioClip Jump = Effect([new(Flute, 260, 0.2f) { To = 700 }], level: 0.8f);
    public static readonly AudioClip Fall = Effect([new(Flute, 1100, 0.7f) { To = 260, Vibrato = 0.015f }], level: 0.7f);
    public static readonly AudioClip Bounce = Effect([new(Harp, 170, 0.45f) { To = 380, Vibrato = 0.14f, Rate = 19 }]);
    public static readonly AudioClip Wobble = Effect([new(Pad, 300, 0.5f) { Vibrato = 0.2f, Rate = 9 }]);

    // Things
    public static readonly AudioClip Thud = Effect([new(Drop, 170, 0.22f) { To = 70 }, new(Puff, 400, 0.08f, Volume: 0.4f)]);
    public static readonly AudioClip Knock = Effect([.. new Tone(Wood, 260, 0.12f).Repeat(2, every: 0.17f)]);
    public static readonly AudioClip Hammer = Effect([.. new Tone(Wood, 420, 0.14f).Repeat(3, every: 0.22f, rise: 1.06f)]);
    public static readonly AudioClip Crash = Effect([new(Puff, 500, 0.4f) { To = 180 }, .. new Tone(Wood, 240, 0.12f).Scatter(7, 0.5f)]);
    public static readonly AudioClip Crack = Effect([.. new Tone(Puff, 1700, 0.035f).Scatter(4, seconds: 0.16f)]);
    public static readonly AudioClip Clink = Effect([new(Metal, 1570, 0.3f), new(Metal, 1760, 0.3f, At: 0.09f, Volume: 0.5f)], level: 0.7f);
    public static readonly AudioClip Creak = Effect([new(Throat, 160, 0.6f) { To = 250, Tremolo = 0.9f, Rate = 28 }], level: 0.7f);
    /// <summary>
    /// Clicks of 0.05 s every 0.06 s leave a gap of 0.01 s, which keeps the teeth apart to the ear.
    /// </summary>
    public static readonly AudioClip Ratchet = Effect([.. new Tone(Wood, 600, 0.05f).Repeat(8, every: 0.06f, rise: 1.04f)]);
    public static readonly AudioClip Rustle = Effect([.. new Tone(Air, 1800, 0.1f).Scatter(9, seconds: 0.5f)], level: 0.6f);
    public static readonly AudioClip Sprinkle = Effect([.. new Tone(Wood, 900, 0.05f).Scatter(10, seconds: 0.5f)], level: 0.7f);
    public static readonly AudioClip Shutter = Effect([new(Puff, 2600, 0.04f), new(Puff, 1600, 0.07f, At: 0.09f)]);
    public static readonly AudioClip Beep = Effect([new(Flute, 880, 0.15f)], level: 0.7f);
    /// <summary>
    /// Both repeats use the same count and spacing, so the two pitches sound together as a chord,
    /// twice.
    /// </summary>
    public static readonly AudioClip Honk = Effect(
        [.. new Tone(Horn, 349, 0.16f).Repeat(2, 0.22f), .. new Tone(Horn, 440, 0.16f).Repeat(2, 0.22f)]);
    public static readonly AudioClip Whistle = Effect([new(Flute, 1400, 0.5f) { Vibrato = 0.03f, Rate = 30 }], level: 0.6f);
    public static readonly AudioClip Ring = Effect([.. new Tone(Metal, 1175, 0.25f).Repeat(12, every: 0.07f)], level: 0.8f);
    /// <summary>
    /// Two tones 2 Hz apart drift in and out of step, which is heard as a slow swell twice a
    /// second. The second is at half volume, so the swell never cancels to silence.
    /// </summary>
    public static readonly AudioClip Gong = Effect([new(Metal, 196, 2.5f), new(Metal, 198, 2.5f, Volume: 0.5f)]);
    public static readonly AudioClip Drum = Effect([new(Drop, 220, 0.3f) { To = 110 }, new(Puff, 1200, 0.06f, Volume: 0.4f)]);
    public static readonly AudioClip Step = Effect([new(Puff, 350, 0.09f), new(Drop, 150, 0.08f)], level: 0.6f);
    public static readonly AudioClip Thunder = Effect([new(Puff, 160, 1.8f) { To = 70, Tremolo = 0.5f, Rate = 7 }]);

    // Water
    public static readonly AudioClip Drip = Effect([new(Drop, 700, 0.1f) { To = 1700 }], level: 0.8f);
    public static readonly AudioClip Bubbles = Effect([.. Bubble.Scatter(7, seconds: 0.55f)]);
    public static readonly AudioClip Splash = Effect([new(Puff, 2000, 0.6f, Volume: 2) { To = 700 }, .. Bubble.Scatter(6, 0.5f)]);
    /// <summary>
    /// The eleven bubbles start from 0 to 0.85 s and the last ends at 0.93 s, within the one second
    /// of the stream.
    /// </summary>
    public static readonly AudioClip Pour = Effect([new(Air, 900, 1, Volume: 0.4f) { To = 1500 }, .. Bubble.Repeat(11, 0.085f, 1.05f)]);
    public static readonly AudioClip Splat = Effect([new(Puff, 1100, 0.22f) { To = 250 }, new(Drop, 300, 0.15f) { To = 110 }]);
    /// <summary>
    /// Sets the envelope on the tone itself, where the other effects here leave it unset.
    /// </summary>
    public static readonly AudioClip Spray = Effect([new(Air, 4200, 0.45f) { Envelope = Envelope.Held }], level: 0.4f);

    // Creatures
    public static readonly AudioClip Giggle = Effect([.. new Tone(Throat, 640, 0.085f) { To = 540 }.Repeat(6, 0.115f, rise: 0.95f)]);
    public static readonly AudioClip Cheer = Effect(
        [.. new Tone(Throat, 330, 0.55f) { To = 520, Vibrato = 0.02f }.Repeat(3, 0.05f, 1.22f)]);
    public static readonly AudioClip Sigh = Effect([new(Throat, 340, 0.7f) { To = 210 }, new(Air, 900, 0.7f, Volume: 0.3f)], level: 0.8f);
    public static readonly AudioClip Huh = Effect([new(Throat, 240, 0.3f) { To = 390 }]);
    public static readonly AudioClip Burp = Effect([new(Throat, 115, 0.5f) { To = 75, Vibrato = 0.06f, Tremolo = 0.7f, Rate = 31 }]);
    public static readonly AudioClip Munch = Effect(
        [.. new Tone(Puff, 1100, 0.11f) { To = 500, Tremolo = 0.8f, Rate = 60 }.Repeat(3, 0.2f)]);
    public static readonly AudioClip Gulp = Effect([new(Drop, 320, 0.12f) { To = 130 }, new(Drop, 170, 0.14f, At: 0.13f) { To = 460 }]);
    public static readonly AudioClip Squeak = Effect([.. new Tone(Pad, 1200, 0.1f) { To = 1800 }.Repeat(2, every: 0.13f)], level: 0.6f);
    public static readonly AudioClip Chirp = Effect([.. new Tone(Pad, 2100, 0.07f) { To = 3000 }.Repeat(3, every: 0.1f)], level: 0.5f);
    public static readonly AudioClip Croak = Effect([.. new Tone(Throat, 170, 0.16f) { Tremolo = 1, Rate = 45 }.Repeat(2, 0.2f, 1.25f)]);
    /// <summary>
    /// The second tone begins at 380 Hz, the pitch the first rises to, and starts 0.2 s before the
    /// first ends, so the two join into one voice.
    /// </summary>
    public static readonly AudioClip Yawn = Effect([new(Throat, 260, 0.5f) { To = 380 }, new(Throat, 380, 0.9f, At: 0.3f) { To = 170 }]);
    /// <summary>
    /// The rattle ends at 0.8 s and the quiet breath, at volume 0.3, starts at 0.9 s, leaving a
    /// short pause between them.
    /// </summary>
    public static readonly AudioClip Snore = Effect(
        [new(Throat, 80, 0.8f) { Tremolo = 0.8f, Rate = 24 }, new(Air, 1300, 0.8f, 0.9f, 0.3f)]);
    /// <summary>
    /// The gasp ends at 0.35 s and the burst comes at 0.42 s; that pause separates the two.
    /// </summary>
    public static readonly AudioClip Sneeze = Effect(
        [new(Throat, 330, 0.35f, Volume: 0.4f) { To = 480 }, new(Puff, 2800, 0.3f, At: 0.42f)]);
    public static readonly AudioClip BreatheIn = Effect([new(Air, 600, 1.8f) { To = 1200 }], level: 0.4f);
    public static readonly AudioClip BreatheOut = Effect([new(Air, 1000, 2.2f) { To = 450 }], level: 0.4f);

    /// <summary>
    /// A property and not a field, since the water sounds above use it while the class is being set
    /// up: a static field declared down here would still be unset then.
    /// </summary>
    internal static Tone Bubble => new(Drop, 380, 0.08f) { To = 800 };
}
