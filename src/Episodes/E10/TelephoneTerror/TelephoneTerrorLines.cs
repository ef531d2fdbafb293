/*
 * Holds the German and English wording for the telephone game, created once as static values. The
 * scene hands single lines to voice players, timelines, the tutorial and hints, and the arrays to
 * voice players. The callers' greetings reach their timelines through the scene's caller tables,
 * and they pass a voice of their own as a third argument.
 */
namespace Korvani.Episodes.E10.TelephoneTerror;

internal static class TelephoneTerrorLines
{
    public static readonly Line Title = new(de: "Telefon-Chaos", en: "Telephone trouble");

    /// <summary>
    /// The text names four keys, so it has to agree with BrokenButtonsPerRound, which is 4 by
    /// default.
    /// </summary>
    public static readonly Line Greeting = new(
        de: "Oh nein, das Telefon ist kaputt! Vier Tasten sind herausgefallen.",
            en: "Oh no, the telephone is broken! Four keys have fallen out.");

    public static readonly Line DragBack = new(
        de: "Zieh jede Taste auf ihren Platz. Die Zahl auf der Taste zeigt dir, wohin sie gehört.",
        en: "Drag each key back to its place. The number on the key shows you where it goes.");

    public static readonly Line Repaired = new(
        de: "Das Telefon geht wieder! Tippe die Nummer vom Zettel ein, von links nach rechts.",
        en: "The telephone works again! Key in the number on the note, from left to right.");

    /// <summary>
    /// Also the hint while the dialled number waits for the call; the green key answers a tap only
    /// once the controller's DialComplete step has finished.
    /// </summary>
    public static readonly Line DialComplete = new(de: "Geschafft! Drück jetzt den grünen Hörer.",
        en: "Well done! Now press the green phone key.");

    public static readonly Line RepairIncomplete = new(
        de: "Erst müssen alle Tasten wieder an ihrem Platz sein.", en: "First all the keys need to be back in their places.");

    /// <summary>
    /// For the green and red keys in a stage where they have nothing to do, such as the red key
    /// while a number is being dialled.
    /// </summary>
    public static readonly Line NotWorking = new(de: "Diese Taste brauchen wir gerade nicht.", en: "We don't need that key just now.");

    public static readonly Line ZeroJammed = new(de: "Die Null klemmt noch. Heute brauchen wir sie nicht.",
        en: "The zero is still stuck. We don't need it today.");

    /// <summary>
    /// Belongs to the first tap on a zero in play once the phone is mended; a wrong digit on that
    /// tap is not read out as well.
    /// </summary>
    public static readonly Line ZeroUnjammed = new(de: "Oh, die Null klemmt nicht mehr!", en: "Oh, the zero isn't stuck any more!");

    public static readonly Line[] NextCall =
    [
        new(de: "Wen rufen wir jetzt an? Tippe die Nummer vom Zettel ein.", en: "Who shall we ring now? Key in the number on the note."),
        new(de: "Ein neuer Zettel! Tippe die Nummer ein.", en: "A new note! Key in the number."),
    ];

    public static readonly Line[] WrongDigit =
    [
        new(de: "Schau noch mal auf den Zettel.", en: "Have another look at the note."),
        new(de: "Hoppla, welche Zahl kommt jetzt?", en: "Oops, which number comes next?"),
    ];

    /// <summary>
    /// Announces a break between rounds, just before new keys fall; the first round has Greeting
    /// instead.
    /// </summary>
    public static readonly Line[] Broken =
    [
        new(de: "Oh nein, schon wieder kaputt!", en: "Oh no, it's broken again!"),
        new(de: "Rums! Da sind wieder Tasten herausgefallen.", en: "Crash! Some keys have fallen out again."),
    ];

    /// <summary>
    /// Only for a call cut short: CancelCall skips it when wasEarly is false.
    /// </summary>
    public static readonly Line HungUp = new(de: "Aufgelegt. Tschüss!", en: "You've hung up. Bye-bye!");

    /// <summary>
    /// The count is part of the text and must match the number of rounds.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Fünf Anrufe! Danke, dass du das Telefon repariert hast.", en: "Five calls! Thank you for mending the telephone.");

    public static readonly Line Merchant = new(
        de: "Hallo, hier ist die Händlerin! Danke für deinen Anruf. Komm bald an meinen Stand!",
        en: "Hello, this is the merchant! Thank you for ringing. Come to my stall soon!", Cast.Merchant.Voice);

    public static readonly Line Captain = new(
        de: "Ahoi, hier spricht der Kapitän! Schön, dass du anrufst.", en: "Ahoy, the captain speaking! How nice of you to ring.",
            Cast.Captain.Voice);

    public static readonly Line Builder = new(
        de: "Hallo, hier ist die Baumeisterin. Ich baue gerade einen hohen Turm!",
            en: "Hello, it's the builder. I'm building a tall tower right now!",
        Cast.Builder.Voice);

    public static readonly Line Baker = new(
        de: "Hallo, hier ist der Bäcker. Die Brötchen sind gleich fertig!", en: "Hello, it's the baker. The rolls are nearly ready!",
            Cast.Baker.Voice);

    public static readonly Line Zodi = new(
        de: "Hallo, hier ist Zodi! Ich freue mich so, dass du anrufst.", en: "Hi, it's Zodi! I'm so glad you rang.", Cast.Zodi.Voice);

    /// <summary>
    /// This caller and Ava have a zero in their numbers, so the scene keeps them in a separate
    /// table.
    /// </summary>
    public static readonly Line Ono = new(
        de: "Hallo, hier ist Ono! Wollen wir bald zusammen spielen?", en: "Hello, it's Ono! Shall we play together soon?", Cast.Ono.Voice);

    public static readonly Line Ava = new(
        de: "Hallo, hier ist Ava! Du kannst ja super wählen.", en: "Hello, it's Ava! You're brilliant at dialling.", Cast.Ava.Voice);
}
