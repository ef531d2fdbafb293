/*
 * Holds what is said and written in the game, in German and English. The scene passes these lines
 * to the tutorial, the help and the game's config. Some are whole sentences, while others are
 * openings that run on into a number or a product, so their wording has to fit what is played
 * after them.
 */
namespace Korvani.Episodes.E2.MarketScale;

internal static class MarketScaleLines
{
    public static readonly Line Title = new(de: "Die Zahlenwaage", en: "The number balance");

    public static readonly Line Greeting = new(
        de: "Bei Badum kaufen wir für das Fest ein. Ihre Zauberwaage zählt die Zahlen auf den Münzen zusammen.",
        en: "We are shopping for the party at Badum's stall. Her magic balance adds up the numbers on the coins.");

    public static readonly Line Price = Badum(
        de: "Schau, die Zahl da oben ist der Preis. Die Waage steht gerade, wenn die Münzen zusammen so viel sind.",
        en: "Look, the number up there is the price. The balance is level when the coins add up to it.");

    public static readonly Line Task = Badum(
        de: "Lege Münzen auf die Waage, bis sie ganz gerade steht.",
        en: "Put coins on the balance until it is perfectly level.");

    public static readonly Line Hint = new(
        de: "Die Münzen müssen zusammen den Preis ergeben. Du kannst sie auch wieder herunternehmen.",
        en: "The coins must add up to the price. You can take them off again, too.");

    /// <summary>
    /// Played just before TooMuch or TooLittle in one queue, so the two must make sense in a row.
    /// </summary>
    public static readonly Line NotLevel = Badum(de: "Die Waage steht noch schief.", en: "The balance is not level yet.");
    public static readonly Line TooMuch = Badum(de: "Das ist zu viel. Nimm eine Münze herunter.", en: "That is too much. Take a coin off.");

    /// <summary>
    /// Speaks of swapping because it is said when the slots are all full and one more coin would
    /// find no place.
    /// </summary>
    public static readonly Line TooLittle = Badum(
        de: "Das ist zu wenig. Tausche eine Münze gegen eine mit einer größeren Zahl.",
        en: "That is not enough. Swap a coin for one with a bigger number.");

    public static readonly Line Restart = Badum(de: "Komm, wir probieren etwas anderes.", en: "Come on, let's try something else.");
    public static readonly Line Missed = Badum(de: "Lege die Münze auf einen leeren Kreis.", en: "Put the coin on an empty circle.");
    /// <summary>
    /// A spoken sum follows: "Das macht" and then "sieben".
    /// </summary>
    public static readonly Line[] Total = [Badum(de: "Das macht", en: "That makes"), Badum(de: "Das ergibt", en: "Now we have")];
    /// <summary>
    /// The product follows with its article in the accusative, as in "Bitte bezahle den Apfel".
    /// </summary>
    public static readonly Line[] Pay = [Badum(de: "Bitte bezahle", en: "Please pay for"),
        Badum(de: "Jetzt bezahlen wir", en: "Now let's pay for")];

    private static Line Badum(string de, string en) => Cast.Merchant.Says(de, en);
}
