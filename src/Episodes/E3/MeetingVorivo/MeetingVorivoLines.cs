/*
 * Holds the lines of the meeting scene in the order in which it speaks them, from Vorivo's sadness
 * through the tickling to his request for help.
 */
namespace Korvani.Episodes.E3.MeetingVorivo;

internal static class MeetingVorivoLines
{
    public static readonly Line Hello = new(
        de: "Hallo. Ich bin Vorivo. Mir ist heute gar nicht nach Lachen.",
        en: "Hello. I'm Vorivo. I don't feel like laughing today.");

    public static readonly Line Trouble = new(
        de: "Die Chaosmonster haben alle Tiere im Wald erschreckt. Jetzt verstecken sie sich.",
        en: "The chaos monsters have scared all the animals in the forest. Now they are hiding.");

    public static readonly Line CheerHimUp = new(de: "Vielleicht ist Vorivo kitzlig?", en: "Maybe Vorivo is ticklish?");

    public static readonly Line Tickle = new(
        de: "Halte deinen Finger auf Vorivo und kitzle ihn!",
        en: "Hold your finger on Vorivo and tickle him!");

    /// <summary>
    /// Ends with a colon because the English word follows directly. Another line placed between the
    /// two would break the sentence.
    /// </summary>
    public static readonly Line ThatTickles = new(
        de: "Hihi, das kitzelt! Jetzt bin ich fröhlich. Fröhlich heißt auf Englisch:",
        en: "Hee hee, that tickles! Now I'm happy. Listen to how we say it in English:");

    /// <summary>
    /// Made with Line.English, unlike the others, because it is the word being taught and isn't
    /// translated.
    /// </summary>
    public static readonly Line Happy = Line.English("happy!");

    public static readonly Line FindTheAnimals = new(
        de: "Hilfst du mir, die Tiere wieder fröhlich zu machen? Dann kommen sie alle zur Party!",
        en: "Will you help me make the animals happy again? Then they can all come to the party!");
}
