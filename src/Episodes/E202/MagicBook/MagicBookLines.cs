/*
 * Holds the title and spoken lines of the birthday book, which MagicBookScene hands to its
 * tutorial, help, activities and party timeline.
 */
namespace Korvani.Episodes.E202.MagicBook;

internal static class MagicBookLines
{
    /// <summary>
    /// A property, not a field, so the static initializers below can read it wherever it stands in
    /// the class.
    /// </summary>
    private static Voice Ava => Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Das Zauberbuch", en: "The magic book");

    public static readonly Line Greeting = new(
        de: "Das ist mein Zauberbuch! Heute hat Flexi Geburtstag, und das Buch hilft uns, das Fest vorzubereiten.",
        en: "This is my magic book! It's Flexi's birthday today, and the book helps us get the party ready.", Ava);

    public static readonly Line IceCreamTask = new(
        de: "Flexi liebt Eis. Zieh auf jede Kugel eine Sorte.", en: "Flexi loves ice cream. Drag a flavour onto each scoop.", Ava);

    /// <summary>
    /// Serves twice: as the tutorial's request until one scoop is filled, and with the drag help
    /// when that plays in full.
    /// </summary>
    public static readonly Line IceCreamHint = new(
        de: "Nimm eine Sorte und zieh sie auf eine leere Kugel.", en: "Pick up a flavour and drag it onto an empty scoop.", Ava);

    public static readonly Line IceCreamDone = new(
        de: "Mmh, was für ein leckeres Eis! Wir blättern um.", en: "Mmm, what a yummy ice cream! Let's turn the page.", Ava);

    /// <summary>
    /// Spoken by the button help when it plays in full, first when the candle step raises the
    /// progress to its threshold of 1.
    /// </summary>
    public static readonly Line CandleTask = new(
        de: "Flexi ist so alt wie die Zahl auf der Seite. Tippe für jedes Jahr einmal auf den Kerzenknopf. Sind es genug Kerzen, dann " +
            "tipp auf den grünen Haken.",
        en: "Flexi is as old as the number on the page. Tap the candle button once for each year. When there are enough candles, tap the " +
            "green tick.", Ava);

    /// <summary>
    /// Answers the tick when candles are missing, such as 2 at age 3; the step goes on.
    /// </summary>
    public static readonly Line TooFewCandles = new(
        de: "Da fehlen noch Kerzen. Schau auf die Zahl: So alt wird Flexi.",
            en: "There aren't enough candles yet. Look at the number: that's how old Flexi is.", Ava);

    /// <summary>
    /// Whichever candle is tapped, the last one lit goes out: 5 become 4.
    /// </summary>
    public static readonly Line TooManyCandles = new(
        de: "Oh, das sind zu viele Kerzen. Tipp auf eine Kerze, dann pusten wir sie aus.",
            en: "Oh, that's too many candles. Tap a candle, and we'll blow it out.", Ava);

    /// <summary>
    /// Reached only when the tick is pressed with candles equal to the age.
    /// </summary>
    public static readonly Line CandlesDone = new(
        de: "Genau richtig! Eine Kerze für jedes Jahr.", en: "Exactly right! One candle for every year.", Ava);

    public static readonly Line Party = new(
        de: "Alles Gute zum Geburtstag, Flexi! Danke, dass du mir beim Vorbereiten geholfen hast.",
        en: "Happy birthday, Flexi! Thank you for helping me get everything ready.", Ava);

    /// <summary>
    /// Follows the party timeline, which ends with Party.
    /// </summary>
    public static readonly Line FlexiThanks = new(
        de: "Danke! Das ist mein schönster Geburtstag!", en: "Thank you! This is my best birthday ever!", Cast.Flexi.Voice);
}
