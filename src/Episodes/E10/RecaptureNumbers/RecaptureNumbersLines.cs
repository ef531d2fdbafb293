/*
 * Holds the game's title and its spoken lines, each in German and English. The scene turns the
 * spoken ones into voice players, tutorial steps, the idle hint and the outro. The per-number
 * lines are built once from two templates, and their array positions must match the index
 * arithmetic in the audio class.
 */
namespace Korvani.Episodes.E10.RecaptureNumbers;

internal static class RecaptureNumbersLines
{
    public static readonly Line Title = new(de: "Zahlen einfangen", en: "Catch the numbers");

    public static readonly Line Greeting = new(
        de: "Oh nein! Der Chaoskäfer hat alle Zahlen durcheinandergewirbelt. Hilfst du mir, sie wieder einzufangen?",
        en: "Oh no! The chaos bug has jumbled up all the numbers. Will you help me catch them again?");

    public static readonly Line LookAtTheBoard = new(
        de: "Oben auf der Tafel siehst du, welche Zahl wir suchen.", en: "The board at the top shows which number we are looking for.");

    /// <summary>
    /// Must stay above AskFor: static fields are initialised in textual order, so AskFor would
    /// otherwise read it unset.
    /// </summary>
    private static readonly Line Ask = new(de: "Zieh einen Kreis um jede {0}.", en: "Draw a circle round every number {0}.");

    /// <summary>
    /// Must stay above NextNumber for the same reason. Range(2, 9) means nine numbers from 2, so 2
    /// is entry 0 and 10 is entry 8.
    /// </summary>
    private static readonly Line Next = new(de: "Jetzt ist die {0} dran!", en: "Now it's the turn of number {0}!");

    /// <summary>Entry n - 1 asks for the number n.</summary>
    public static readonly Line[] AskFor = [.. Enumerable.Range(1, 10).Select(number => Ask.With(Numbers.AsNoun(number)))];

    /// <summary>Entry n - 2 announces the number n.</summary>
    public static readonly Line[] NextNumber = [.. Enumerable.Range(2, 9).Select(number => Next.With(Numbers.AsNoun(number)))];

    public static readonly Line NotClosed = new(de: "Mach deinen Kreis ganz zu.", en: "Close your circle all the way round.");

    /// <summary>
    /// Played for two or more distinct figures in one loop, even if all show the asked number.
    /// </summary>
    public static readonly Line TooMany = new(
        de: "Das sind zu viele. Fang immer nur eine Zahl auf einmal.", en: "That's too many. Catch just one number at a time.");

    public static readonly Line[] NotThatOne =
    [
        new(de: "Das ist eine andere Zahl. Schau auf die Tafel.", en: "That's a different number. Look at the board."),
        new(de: "Hoppla! Schau noch mal genau hin.", en: "Oops! Have another good look."),
    ];

    /// <summary>
    /// One is picked at random when a number below 10 is complete, after the bug sulks and before
    /// it flies off; completing 10 leads to the outro instead.
    /// </summary>
    public static readonly Line[] AllCaught =
    [
        new(de: "Alle gefangen! Der Chaoskäfer fliegt davon.", en: "You caught them all! The chaos bug is flying away."),
        new(de: "Super, du hast jede gefunden!", en: "Great, you found every one!"),
        new(de: "Geschafft! Die Zahlen sind wieder frei.", en: "Done it! The numbers are free again."),
    ];

    /// <summary>
    /// Heard only before number 2; later rounds have a silent pause there.
    /// </summary>
    public static readonly Line Shuffled = new(
        de: "Hui, hinter dem Vorhang sind die Zahlen neu gemischt worden!",
            en: "Whoosh, behind the curtain the numbers have been mixed up again!");

    public static readonly Line Hint = new(
        de: "Schau, so geht's: ein Kreis um eine Zahl von der Tafel.", en: "Look, like this: a circle round a number from the board.");

    public static readonly Line Outro = new(
        de: "Du hast alle Zahlen von eins bis zehn eingefangen. Danke!", en: "You've caught all the numbers from one to ten. Thank you!");
}
