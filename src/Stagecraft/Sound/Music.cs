/*
 * Composes background music from a mood and a seed, and hands out one clip for each pair. Loop
 * looks the clip up by name and, if it is new, makes one whose samples come through Kept and
 * MusicCache, with Compose and Synth.Render as the source. Compose writes two phrases of four
 * bars, each a Melody over a Backing, and lays them out in the order of Form. Notes are counted in
 * beats and scale steps until Compose turns them into seconds and hertz. All chance comes from one
 * seeded source, so the order of the draws is part of the tune.
 */
using System.Collections.Concurrent;

namespace Korvani.Stagecraft.Sound;

/// <summary>Quiet loops of sixteen bars, composed from a mood and a seed: a phrase twice, another, and the first again.</summary>
public static class Music
{
    private const int BeatsPerBar = 4;
    private const int BarsPerPhrase = 4;
    private const int StepsPerOctave = 7;
    private const float Level = 0.55f;

    private static readonly int[] Form = [0, 0, 1, 0];
    private static readonly int[] Triad = [0, 2, 4];
    private static readonly int[] BrokenChord = [0, 4, 2, 4];
    /// <summary>
    /// Scale steps above the key note, where 7 is the octave. Steps 3 and 6 of the scale are left
    /// out, in either octave.
    /// </summary>
    private static readonly int[] Pentatonic = [4, 5, 7, 8, 9, 11, 12];
    /// <summary>
    /// Lengths in beats; each rhythm must add up to the four beats of a bar, as every bar starts at
    /// a fixed beat.
    /// </summary>
    private static readonly float[][] Rhythms =
        [[1, 1, 2], [1.5f, 0.5f, 2], [1, 0.5f, 0.5f, 2], [2, 1, 1], [0.5f, 0.5f, 1, 2], [1, 1, 1, 1]];
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = [];

    // A loop's samples take some 2 MB: only the last loops heard keep theirs (the hub's, an episode's and one more), and only while
    // the last three scenes have asked for them, so that the memory does not grow with every episode visited. An older one is read
    // back from the host's cache, off the main thread, when it is heard again.
    private const int LoopsKept = 3;
    private static readonly RecentlyHeard Kept = new(LoopsKept);

    public static AudioClip Hub => Loop(Mood.Sunny, seed: 7);
    public static AudioClip Episode1 => Loop(Mood.Gentle, seed: 1);
    public static AudioClip Episode2 => Loop(Mood.Playful, seed: 2);
    public static AudioClip Episode3 => Loop(Mood.Curious, seed: 3);
    public static AudioClip Episode4 => Loop(Mood.Dreamy, seed: 4);
    public static AudioClip Episode5 => Loop(Mood.Playful, seed: 5);
    public static AudioClip Episode6 => Loop(Mood.Gentle, seed: 6);
    /// <summary>
    /// Sunny with seed 7 would be the hub's own clip, as mood and seed make the key.
    /// </summary>
    public static AudioClip Episode7 => Loop(Mood.Sunny, seed: 17);
    public static AudioClip Episode8 => Loop(Mood.Curious, seed: 8);
    public static AudioClip Episode9 => Loop(Mood.Dreamy, seed: 9);
    public static AudioClip Episode10 => Loop(Mood.Bouncy, seed: 10);
    public static AudioClip Episode11 => Loop(Mood.Clockwork, seed: 11);
    public static AudioClip Episode12 => Loop(Mood.Tidy, seed: 12);
    public static AudioClip Episode13 => Loop(Mood.Wild, seed: 13);
    public static AudioClip Episode200 => Loop(Mood.Pixel, seed: 200);
    public static AudioClip Episode201 => Loop(Mood.Circuit, seed: 201);
    public static AudioClip Episode202 => Loop(Mood.Friendly, seed: 202);
    public static AudioClip Episode203 => Loop(Mood.Storybook, seed: 203);
    public static AudioClip Episode204 => Loop(Mood.Breezy, seed: 204);
    public static AudioClip Episode205 => Loop(Mood.Cafe, seed: 205);
    public static AudioClip Episode206 => Loop(Mood.Tinker, seed: 206);

    public static AudioClip Loop(Mood mood, int seed) => Clips.GetOrAdd($"Music-{mood.Name}-{seed}", name =>
    {
        // 4 phrases of 4 bars of 4 beats are 64 beats: at 96 beats per minute, 3840 / 96 = 40 s.
        var seconds = Form.Length * BarsPerPhrase * BeatsPerBar * 60 / mood.BeatsPerMinute;
        return Kept.Clip(name, seconds, () => MusicCache.Loop(name, seconds, () => Synth.Render(seconds, Compose(mood, seed), Level)));
    });

    private static IEnumerable<Tone> Compose(Mood mood, int seed)
    {
        var random = new RandomSource(seed);
        var key = Notes.MiddleC + random.Range(-2, 4);
        var beat = 60 / mood.BeatsPerMinute;
        int[][] chords = [mood.Chords, [3, 0, 1, 4]];
        // ToList runs each melody once, here, so a phrase that returns is the same tune; left
        // lazy, it would draw new random numbers at each return.
        var phrases = Array.ConvertAll(chords, sequence => Melody(mood, sequence, random).Concat(Backing(mood, sequence)).ToList());
        foreach (var (index, phrase) in Form.Index())
        {
            foreach (var note in phrases[phrase])
            {
                // The third phrase starts at beat 2 * 4 * 4 = 32, which is 20 s at 0.625 s a beat.
                var at = (index * BarsPerPhrase * BeatsPerBar + note.Beat) * beat;
                yield return new Tone(note.Timbre, Notes.Hertz(key + Notes.Semitones(note.Step)), note.Beats * beat, at, note.Volume);
            }
        }
    }

    /// <summary>Each bar opens on a note of its chord and wanders by small steps; the last bar is one long note.</summary>
    private static IEnumerable<Note> Melody(Mood mood, int[] chords, RandomSource random)
    {
        var motif = Rhythms[random.Range(0, Rhythms.Length)];
        // The third bar takes up the rhythm of the first, which makes the phrase hang together.
        float[][] bars = [motif, Rhythms[random.Range(0, Rhythms.Length)], motif, [3]];
        // A struck lead rings a beat beyond its written length, so the closing note of 3 beats
        // fills the bar; any other lead stops on time and is played softer.
        var (ring, volume) = mood.Lead.Envelope == Envelope.Struck ? (1f, 1f) : (0f, 0.4f);
        var place = random.Range(0, Pentatonic.Length);
        foreach (var (bar, rhythm) in bars.Index())
        {
            float beat = bar * BeatsPerBar;
            place = NearestInChord(place, chords[bar]);
            foreach (var beats in rhythm)
            {
                yield return new Note(mood.Lead, Pentatonic[place], beat, beats + ring, volume);
                beat += beats;
                // Turns back at both ends of the scale, so place stays a valid index; only in
                // between does a random draw decide.
                place += place == 0 || (place < Pentatonic.Length - 1 && random.Range(0, 2) == 0) ? 1 : -1;
            }
        }
    }

    /// <summary>
    /// Compares steps within one octave; adding 7 keeps the remainder from going negative. For
    /// chord 4 the places 0, 3 and 5 fit (steps 4, 8 and 11); from place 4 both 3 and 5 are one
    /// away, and MinBy takes the first, 3.
    /// </summary>
    private static int NearestInChord(int place, int chord) => Enumerable.Range(0, Pentatonic.Length)
        .Where(candidate => Triad.Contains((Pentatonic[candidate] - chord + StepsPerOctave) % StepsPerOctave))
        .MinBy(candidate => Math.Abs(candidate - place));

    private static IEnumerable<Note> Backing(Mood mood, int[] chords)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * BeatsPerBar;
            var root = chord - StepsPerOctave;
            // Chords above 2 drop a further octave, which keeps the bass low: chord 2 gives step
            // -5, chord 3 gives -11.
            yield return new Note(Timbre.Harp, root - (chord > 2 ? StepsPerOctave : 0), start, BeatsPerBar, Volume: 0.6f);
            yield return new Note(Timbre.Pad, chord + 2, start, BeatsPerBar, Volume: 0.08f);
            foreach (var (beat, step) in BrokenChord.Index())
            {
                // Each note lasts two beats and so sounds on under the next; a bar's last one
                // reaches a beat into the following bar.
                yield return new Note(mood.Backing, root + step, start + beat, Beats: 2, Volume: 0.35f);
                if (mood.HasShaker)
                    yield return new Note(Timbre.Puff, 4 * StepsPerOctave, start + beat + 0.5f, Beats: 0.15f, Volume: 0.1f);
            }
        }
    }

    private readonly record struct Note(Timbre Timbre, int Step, float Beat, float Beats, float Volume);
}
