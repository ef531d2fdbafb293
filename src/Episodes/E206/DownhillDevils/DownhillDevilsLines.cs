/*
 * Gives the game's title and spoken lines in German and English, all but the title with Zade's
 * voice.
 */
namespace Korvani.Episodes.E206.DownhillDevils;

internal static class DownhillDevilsLines
{
    private static Voice Zade => Cast.Zade.Voice;

    public static readonly Line Title = new(de: "Den Hügel hinunter", en: "Down the hill");

    public static readonly Line Greeting = new(
        de: "Mein Wackelball rollt gern den Hügel hinunter. Kann er die Kegel umwerfen?",
        en: "My wobbly ball loves rolling down the hill. Can it knock the skittles over?", Zade);

    public static readonly Line Task = new(
        de: "Tippe auf eine Fahne, dort rollt der Ball los. Je höher er startet, desto weiter rollt er!",
        en: "Tap a flag and the ball rolls off from there. The higher it starts, the farther it rolls!", Zade);

    /// <summary>
    /// The advice fits the numbers in DownhillDevilsLevels: the farthest skittles, at 7.8, need a
    /// stop at 6.7 or beyond, and the highest flag's ball gets to 7.
    /// </summary>
    public static readonly Line Short = new(
        de: "Oh, der Ball ist vor den Kegeln liegen geblieben. Probier es weiter oben!",
            en: "Oh, the ball stopped before the skittles. Try starting higher up!", Zade);

    /// <summary>
    /// As many lines as DownhillDevilsLevels.Rounds. Order matters: the second says the skittles
    /// have moved, which cannot be true in the first round.
    /// </summary>
    public static readonly Line[] Hit =
    [
        new(de: "Bumm! Die Kegel fallen um!", en: "Crash! Down go the skittles!", Zade),
        new(de: "Getroffen! Die Kegel stehen woanders.", en: "A hit! Now the skittles stand somewhere else.", Zade),
        new(de: "Super getroffen! Der Ball ist weit gerollt.", en: "Brilliant shot! The ball rolled a long way.", Zade),
    ];
}
