/*
 * Holds what is said in the wheel game, in German and English, and builds the recordings of
 * doubled word starts. DoubledStarts walks the German words and then the English ones, keeps the
 * first entry for each start, and has StartOf find the sound. The scene hands the result to the
 * config, where the model looks it up by the syllable written twice.
 */
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.WheelOfSounds;

internal static class WheelOfSoundsLines
{
    public static readonly Line Title = new(de: "Das Rad der Laute", en: "The wheel of sounds");

    public static readonly Line Greeting = Cast.Tino.Says(
        de: "Mein Rad ist ganz verdreht! Jedes Bild sucht seinen Anfang.",
        en: "My wheel is all mixed up! Every picture is looking for its first sound.");

    public static readonly Line PickLetter = new(
        de: "Tippe auf einen Buchstaben und hör gut hin.",
        en: "Tap a letter and listen carefully.");
    public static readonly Line PickSyllable = new(
        de: "Tippe innen auf eine Silbe und hör gut hin.",
        en: "Tap a syllable in the middle and listen carefully.");
    public static readonly Line Trace = new(de: "Fahre die Linien nach, so wie der Stift.", en: "Trace the lines, just like the pen.");

    public static readonly Line Turn = new(
        de: "Welches Bild fängt so an? Dreh es zum leuchtenden Feld und lass los.",
        en: "Which picture starts like that? Turn it to the glowing space and let go.");

    public static readonly Line TurnHint = new(
        de: "Dreh das passende Bild zum leuchtenden Feld.",
        en: "Turn the matching picture to the glowing space.");

    /// <summary>The start of every word, said twice. One that both languages have sounds as it does in each.</summary>
    public static IEnumerable<WheelOfSoundsConfig.SyllableAudio> DoubledStarts() =>
        GermanWords.All.Concat(EnglishWords.All).Where(entry => entry.Start != WordStart.None).DistinctBy(entry => entry.First)
            .Select(entry => new WheelOfSoundsConfig.SyllableAudio(
                entry.First + entry.First, new Line("{0}, {0}", "{0}, {0}").With(StartOf(entry))));

    private static Line StartOf(WordEntry entry)
    {
        // A syllable is taken from a word of each language, as it may sound different in the two;
        // a start that is no syllable uses the sound of its first letter.
        return entry.StartsWithSyllable ? new Line(In(GermanWords.All), In(EnglishWords.All)) : Letters.SoundOf(entry.First[0]);

        // A language without a word of this start falls back to the entry itself, so both sides of
        // the line are filled. The comparison is case-sensitive.
        string In(IEnumerable<WordEntry> words) => (words.FirstOrDefault(word => word.First == entry.First) ?? entry).Sounds[0];
    }
}
