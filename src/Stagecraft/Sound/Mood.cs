/*
 * Describes a style of music as plain data, from which Music composes a loop together with a seed.
 * Chords holds one chord per bar of a four-bar phrase: the melody reads it by bar number and the
 * backing plays all of it, so it needs exactly four entries. Name is part of the key under which
 * Music keeps a clip, so two moods must not share one.
 */
namespace Korvani.Stagecraft.Sound;

/// <summary>The character of a piece of <see cref="Music"/>: its pace, its instruments and its chords (steps of the major scale).</summary>
public sealed record Mood(string Name, float BeatsPerMinute, Timbre Lead, Timbre Backing, int[] Chords, bool HasShaker = false)
{
    /// <summary>
    /// Chord 0 is built on the key note and 5 on the sixth step of the scale. At 96 beats per
    /// minute a beat lasts 0.625 s, and the loop's 64 beats last 40 s.
    /// </summary>
    public static readonly Mood Sunny = new(nameof(Sunny), 96, Timbre.Marimba, Timbre.Harp, [0, 5, 3, 4], HasShaker: true);
    public static readonly Mood Playful = new(nameof(Playful), 108, Timbre.Harp, Timbre.Marimba, [0, 3, 0, 4], HasShaker: true);
    /// <summary>
    /// Without HasShaker the backing leaves out its off-beat puffs.
    /// </summary>
    public static readonly Mood Gentle = new(nameof(Gentle), 84, Timbre.Flute, Timbre.Harp, [0, 2, 3, 4]);
    public static readonly Mood Curious = new(nameof(Curious), 90, Timbre.Bell, Timbre.Marimba, [5, 3, 0, 4]);
    public static readonly Mood Dreamy = new(nameof(Dreamy), 68, Timbre.Bell, Timbre.Piano, [0, 3, 5, 3]);
    public static readonly Mood Clockwork = new(nameof(Clockwork), 100, Timbre.Wood, Timbre.Bell, [0, 4, 3, 4], HasShaker: true);
    public static readonly Mood Bouncy = new(nameof(Bouncy), 116, Timbre.Wood, Timbre.Piano, [0, 4, 5, 4], HasShaker: true);
    public static readonly Mood Tidy = new(nameof(Tidy), 100, Timbre.Piano, Timbre.Bell, [0, 3, 1, 4], HasShaker: true);
    public static readonly Mood Wild = new(nameof(Wild), 92, Timbre.Flute, Timbre.Marimba, [0, 5, 4, 0], HasShaker: true);
    public static readonly Mood Pixel = new(nameof(Pixel), 104, Timbre.Bell, Timbre.Wood, [0, 4, 1, 4], HasShaker: true);
    public static readonly Mood Friendly = new(nameof(Friendly), 98, Timbre.Harp, Timbre.Flute, [0, 3, 4, 0], HasShaker: true);
    public static readonly Mood Breezy = new(nameof(Breezy), 94, Timbre.Flute, Timbre.Wood, [0, 3, 4, 1]);
    public static readonly Mood Tinker = new(nameof(Tinker), 102, Timbre.Wood, Timbre.Marimba, [0, 5, 1, 4], HasShaker: true);
    public static readonly Mood Circuit = new(nameof(Circuit), 112, Timbre.Marimba, Timbre.Bell, [0, 1, 4, 3], HasShaker: true);
    public static readonly Mood Storybook = new(nameof(Storybook), 86, Timbre.Flute, Timbre.Piano, [0, 4, 5, 3]);
    public static readonly Mood Cafe = new(nameof(Cafe), 104, Timbre.Piano, Timbre.Marimba, [0, 5, 1, 4], HasShaker: true);
}
