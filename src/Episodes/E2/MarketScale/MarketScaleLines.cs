namespace Korvani.Episodes.E2.MarketScale;

internal static class MarketScaleLines
{
    public static readonly Line Title = new(de: "Die Marktwaage", en: "The market scale");

    public static readonly Line Greeting = new(
        de: "Bei Badum kaufen wir für das Fest ein. Ihre Waage merkt, ob du richtig bezahlst.",
        en: "We are shopping for the party at Badum's stall. Her scale can tell if you pay the right amount.");

    public static readonly Line Price = Badum(de: "Schau, die Zahl da oben ist der Preis.", en: "Look, the number up there is the price.");

    public static readonly Line Task = Badum(
        de: "Lege Münzen auf die Waage, bis sie ganz gerade steht.",
        en: "Put coins on the scale until it is perfectly level.");

    public static readonly Line Hint = new(
        de: "Die Münzen müssen zusammen den Preis ergeben. Du kannst sie auch wieder herunternehmen.",
        en: "The coins must add up to the price. You can take them off again, too.");

    public static readonly Line NotLevel = Badum(de: "Die Waage steht noch schief.", en: "The scale is not level yet.");
    public static readonly Line TooMuch = Badum(de: "Das ist zu viel. Nimm eine Münze herunter.", en: "That is too much. Take a coin off.");

    public static readonly Line TooLittle = Badum(
        de: "Das ist zu wenig. Tausche eine Münze gegen eine mit einer größeren Zahl.",
        en: "That is not enough. Swap a coin for one with a bigger number.");

    public static readonly Line Restart = Badum(de: "Komm, wir probieren etwas anderes.", en: "Come on, let's try something else.");
    public static readonly Line Missed = Badum(de: "Lege die Münze auf einen leeren Kreis.", en: "Put the coin on an empty circle.");
    public static readonly Line[] Total = [Badum(de: "Das macht", en: "That makes"), Badum(de: "Das ergibt", en: "Now we have")];
    public static readonly Line[] Pay = [Badum(de: "Bitte bezahle", en: "Please pay for"), Badum(de: "Jetzt wiegen wir", en: "Now let's weigh")];

    private static Line Badum(string de, string en) => Cast.Merchant.Says(de, en);
}
