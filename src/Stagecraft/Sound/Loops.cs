/*
 * Builds background sounds that can repeat without a break, each as a sum of synthesised tones.
 * Every field hands Loop a length in seconds, its tones and a level. The tones are one sound
 * repeated at a fixed interval, strewn over the loop by Scatter, or held by Steady, whose second
 * swell starts half a loop after the first. These times belong together: if a loop's length
 * changes, the seconds given to Steady, Scatter and Repeat must change with it.
 */
using static Korvani.Stagecraft.Sound.Synth;
using static Korvani.Stagecraft.Sound.Timbre;

namespace Korvani.Stagecraft.Sound;

/// <summary>Seamless sounds that go on while something happens, for continuous players and as the ambience of a place.</summary>
public static class Loops
{
    /// <summary>
    /// Two steps 0.35 s apart fill the 0.7 s exactly, so the gap across the seam equals the one
    /// inside the loop.
    /// </summary>
    public static readonly AudioClip Walking = Loop(0.7f, new Tone(Wood, 190, 0.12f).Repeat(2, every: 0.35f, rise: 1.2f), level: 0.6f);
    public static readonly AudioClip Scribble = Loop(0.8f, new Tone(Air, 2000, 0.22f) { To = 2900 }.Repeat(4, 0.2f, 0.96f), level: 0.35f);
    public static readonly AudioClip Scrub = Loop(0.6f, new Tone(Air, 1000, 0.3f) { To = 1600 }.Repeat(2, 0.3f, 1.3f), level: 0.5f);
    /// <summary>
    /// The stroke of air lasts the whole loop; the knock of wood starts at 0.5 s, at half volume.
    /// </summary>
    public static readonly AudioClip Stir = Loop(0.8f, [new(Air, 500, 0.8f) { To = 900 }, new(Wood, 700, 0.08f, 0.5f, 0.5f)], level: 0.6f);
    public static readonly AudioClip Sizzle = Loop(2, [.. Steady(Air, 4000, 2), .. new Tone(Puff, 2000, 0.03f).Scatter(25, 2)], 0.4f);
    public static readonly AudioClip Wheel = Loop(0.8f, new Tone(Wood, 420, 0.06f).Repeat(8, every: 0.1f), level: 0.6f);

    /// <summary>An audience talking softly before the show.</summary>
    public static readonly AudioClip Murmur = Loop(3, [.. new Tone(Throat, 170, 0.3f).Scatter(16, seconds: 3)], level: 0.22f);

    public static readonly AudioClip Motor = Loop(2, Steady(Throat, 80, 2).Select(hum => hum with { Tremolo = 0.6f, Rate = 16 }), 0.5f);
    public static readonly AudioClip Hum = Loop(2, Steady(Horn, 220, 2), level: 0.6f);
    public static readonly AudioClip Buzz = Loop(2, Steady(Throat, 190, 2).Select(hum => hum with { Vibrato = 0.03f, Rate = 5 }), 0.4f);
    public static readonly AudioClip Clock = Loop(1, new Tone(Wood, 1000, 0.05f).Repeat(2, every: 0.5f, rise: 0.75f), level: 0.5f);
    public static readonly AudioClip Jingle = Loop(1.2f, new Tone(Metal, 1500, 0.25f).Scatter(12, seconds: 1.2f), level: 0.4f);
    public static readonly AudioClip Stream = Loop(4, [.. Steady(Air, 1100, 4), .. Sounds.Bubble.Scatter(36, seconds: 4)], level: 0.45f);
    public static readonly AudioClip Rain = Loop(4, [.. Steady(Air, 3200, 4), .. new Tone(Wood, 900, 0.03f).Scatter(50, 4)], level: 0.35f);
    public static readonly AudioClip Fire = Loop(4, [.. Steady(Air, 220, 4), .. new Tone(Puff, 1600, 0.025f).Scatter(22, 4)], level: 0.4f);
    public static readonly AudioClip Wind = Loop(6, Steady(Air, 450, 6).Select(gust => gust with { Vibrato = 0.35f, Rate = 0.3f }), 0.35f);
    /// <summary>
    /// Each wave lasts 5 s but the next starts after 4, so they overlap by a second, and the second
    /// wave runs a second past the loop's end.
    /// </summary>
    public static readonly AudioClip Waves = Loop(8, new Tone(Air, 900, 5) { To = 380 }.Repeat(2, every: 4, rise: 1.15f), level: 0.35f);
    public static readonly AudioClip UnderWater = Loop(6, [.. Steady(Air, 160, 6), .. Sounds.Bubble.Scatter(9, seconds: 6)], level: 0.35f);
    /// <summary>
    /// Each of the seven scattered calls becomes three chirps, 0.11 s apart.
    /// </summary>
    public static readonly AudioClip Birds = Loop(
        9, new Tone(Pad, 1700, 0.08f) { To = 2200 }.Scatter(7, seconds: 9).SelectMany(call => call.Repeat(3, every: 0.11f)), level: 0.2f);

    /// <summary>Two swells, half a loop apart, that add up to an even sound.</summary>
    private static IEnumerable<Tone> Steady(Timbre timbre, float hertz, float seconds) =>
        new Tone(timbre, hertz, seconds) { Envelope = Envelope.Swell }.Repeat(2, every: seconds / 2);
}
