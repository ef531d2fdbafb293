/*
 * Holds the words of the shopping game in German and English, all spoken by Ziziv except the
 * title. PackAShoppingBagScene imports them statically: most go to voice players, one for each
 * kind of moment, while Intro opens the tutorial and Thanks is said in the closing timeline.
 */
namespace Korvani.Episodes.E12.PackAShoppingBag;

internal static class PackAShoppingBagLines
{
    public static readonly Line Title = new(de: "Die Einkaufstasche packen", en: "Pack a shopping bag");

    public static readonly Line Intro = Cast.Ziziv.Says(
        de: "Hallo! Ich gehe einkaufen. Hilfst du mir? Zieh die Sachen, die ich sage, in die Einkaufstasche.",
        en: "Hello! I'm going shopping. Will you help me? Drag the things I say into the shopping bag.");

    /// <summary>
    /// The four lead-ins end in a colon because the names of the goods are read after them, so each
    /// must work before a list of any length.
    /// </summary>
    public static readonly Line FirstList = Cast.Ziziv.Says(de: "Wir brauchen:", en: "We need:");

    public static readonly Line NextList = Cast.Ziziv.Says(de: "Jetzt brauchen wir:", en: "Now we need:");

    public static readonly Line ListAgain = Cast.Ziziv.Says(de: "Noch einmal. Wir brauchen:", en: "Once more. We need:");

    public static readonly Line HelpList = Cast.Ziziv.Says(de: "Hör gut zu. Wir brauchen:", en: "Listen carefully. We need:");

    /// <summary>
    /// Shares one player with NotThatOne, so both have to suit any good that is not on the list.
    /// </summary>
    public static readonly Line NotOnTheList = Cast.Ziziv.Says(de: "Das steht nicht auf meiner Liste.", en: "That's not on my list.");

    public static readonly Line NotThatOne = Cast.Ziziv.Says(de: "Hm, das brauchen wir heute nicht.", en: "Hmm, we don't need that today.");

    public static readonly Line TapZiziv = Cast.Ziziv.Says(
        de: "Tipp auf mich, dann sage ich dir die Liste noch einmal.", en: "Tap on me and I'll tell you the list again.");

    public static readonly Line TapHelp = Cast.Ziziv.Says(
        de: "Brauchst du Hilfe? Tipp auf das Fragezeichen.", en: "Need some help? Tap the question mark.");

    public static readonly Line AllPacked = Cast.Ziziv.Says(de: "Super, alles ist in der Tasche!", en: "Brilliant, it's all in the bag!");

    public static readonly Line Thanks = Cast.Ziziv.Says(
        de: "Danke! Jetzt haben wir alles für unser Picknick.", en: "Thank you! Now we've got everything for our picnic.");
}
