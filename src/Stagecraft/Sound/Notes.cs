using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Korvani.Stagecraft.Sound;

/// <summary>Single notes and short tunes, written as "C4", "F#5" or "Bb3".</summary>
public static class Notes
{
    public const int MiddleC = 60;

    private const int Octave = 12;
    private const string Letters = "C D EF G A B";
    private const float RingSeconds = 0.6f;
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = [];

    public static AudioClip Of(string note, Timbre? timbre = null, float seconds = RingSeconds) => Clip(Key(note), timbre, seconds);

    /// <summary>A step of the C major scale, 0 being middle C: for counting up, keys and chimes.</summary>
    public static AudioClip Step(int step, Timbre? timbre = null, float seconds = RingSeconds) =>
        Clip(MiddleC + Semitones(step), timbre, seconds);

    /// <summary>A tune such as "C4 E4 G4:2 - C5:0.5": a beat for each note unless it says otherwise, "-" for a rest.</summary>
    public static AudioClip Tune(string notes, Timbre timbre, float beatSeconds = 0.3f, [CallerMemberName] string name = "") =>
        Synth.Effect([.. Tones(notes, timbre, beatSeconds)], name: name);

    /// <summary>The tones of a <see cref="Tune"/>, to be layered with others.</summary>
    public static IEnumerable<Tone> Tones(string notes, Timbre timbre, float beatSeconds, float volume = 1)
    {
        var at = 0f;
        foreach (var word in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var seconds = beatSeconds * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            var ringing = timbre.Envelope == Envelope.Struck ? Math.Max(seconds, RingSeconds) : seconds;
            if (parts[0] != "-")
                yield return new Tone(timbre, Hertz(Key(parts[0])), ringing, at, volume);
            at += seconds;
        }
    }

    /// <summary>The frequency of a piano key, counted in semitones with middle C at 60.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    /// <summary>How many semitones a step of a major scale lies above its first note.</summary>
    internal static int Semitones(int step)
    {
        var octave = (int)Math.Floor((double)step / MajorScale.Length);
        return octave * Octave + MajorScale[step - octave * MajorScale.Length];
    }

    private static int Key(string note)
    {
        var (letter, accidental, octave) = note switch
        {
            [>= 'A' and <= 'G' and var l, >= '0' and <= '8' and var o] => (l, 0, o),
            [>= 'A' and <= 'G' and var l, '#' or 'b', >= '0' and <= '8' and var o] => (l, note[1] == '#' ? 1 : -1, o),
            _ => throw new FormatException($"'{note}' is not a note such as C4, F#5 or Bb3."),
        };
        return (octave - '0' + 1) * Octave + Letters.IndexOf(letter) + accidental;
    }

    private static AudioClip Clip(int key, Timbre? timbre, float seconds)
    {
        timbre ??= Timbre.Marimba;
        return Clips.GetOrAdd(
            FormattableString.Invariant($"{timbre.Name}-{key}-{seconds}"),
            name => Synth.Effect([new Tone(timbre, Hertz(key), seconds)], name: name));
    }
}
