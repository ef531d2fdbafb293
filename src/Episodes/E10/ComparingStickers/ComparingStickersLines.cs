/*
 * Holds the spoken and shown texts of the sticker game, each in German and English. The scene
 * hands them to voice players, timelines, hints and the tutorial, and most moments that depend on
 * the task have one text for each difficulty. The wording has to agree with the controller's
 * rules: more on Easy, fewer on Medium, equal on Pro.
 */
namespace Korvani.Episodes.E10.ComparingStickers;

internal static class ComparingStickersLines
{
    public static readonly Line Title = new(de: "Sticker vergleichen", en: "Comparing stickers");

    /// <summary>
    /// The three intros reach the tutorial as a list in the order Easy, Medium, Pro.
    /// </summary>
    public static readonly Line IntroEasy = new(
        de: "Ava und Ono sammeln Sticker. Welches Heft hat mehr Sticker? Tippe es an.",
        en: "Ava and Ono collect stickers. Which book has more stickers? Tap it.");

    public static readonly Line IntroMedium = new(
        de: "Ava und Ono sammeln Sticker. Welches Heft hat weniger Sticker? Tippe es an.",
        en: "Ava and Ono collect stickers. Which book has fewer stickers? Tap it.");

    public static readonly Line IntroPro = new(
        de: "Ava und Ono möchten gleich viele Sticker haben. Klebe Sticker in das Heft mit weniger, bis beide gleich viele haben.",
        en: "Ava and Ono want the same number of stickers. Stick stickers into the book with fewer until both have the same number.");

    public static readonly Line SkipEasy = new(de: "Tippe auf das Heft mit mehr Stickern.", en: "Tap the book with more stickers.");

    public static readonly Line SkipMedium = new(de: "Tippe auf das Heft mit weniger Stickern.", en: "Tap the book with fewer stickers.");

    public static readonly Line SkipPro = new(de: "Mach beide Hefte gleich voll.", en: "Give both books the same number.");

    /// <summary>
    /// Meant for the change from comparing to counting. Pro enters the counting stage directly,
    /// without raising OnPage2Transition.
    /// </summary>
    public static readonly Line ToTheCount = new(de: "Jetzt kleben wir die Sticker ein. Zähl mit!",
        en: "Now let's stick the stickers in. Count along!");

    /// <summary>
    /// Accompanies the first drag demonstration, which the controller asks for once in a game, at
    /// the first change to counting.
    /// </summary>
    public static readonly Line FirstSticker = new(de: "Zieh einen Sticker in das leuchtende Feld.",
        en: "Drag a sticker into the glowing space.");

    public static readonly Line OtherBook = new(de: "Dieser Sticker gehört in das andere Heft.",
        en: "That sticker belongs in the other book.");

    public static readonly Line Missed = new(de: "Zieh den Sticker genau auf das leuchtende Feld.",
        en: "Drag the sticker right onto the glowing space.");

    /// <summary>
    /// Shares one voice player with SameNow, this one first, so their order there matters.
    /// </summary>
    public static readonly Line AllCounted = new(de: "Super, alles gezählt!", en: "Great, all counted!");

    public static readonly Line SameNow = new(de: "Jetzt haben beide gleich viele!", en: "Now they both have the same number!");

    /// <summary>
    /// A greeting for later rounds: OnNewRound is not raised for the first, which has the intro
    /// instead.
    /// </summary>
    public static readonly Line NewEasy = new(de: "Neue Sticker! Wer hat jetzt mehr?", en: "New stickers! Who has more now?");

    public static readonly Line NewMedium = new(de: "Neue Sticker! Wer hat jetzt weniger?", en: "New stickers! Who has fewer now?");

    public static readonly Line NewPro = new(de: "Neue Sticker! Mach sie wieder gleich.", en: "New stickers! Make them the same again.");

    /// <summary>
    /// Offered on Easy while the books are compared; HelpFewer is its counterpart on Medium.
    /// </summary>
    public static readonly Line HelpMore = new(
        de: "Zähl die Sticker in beiden Heften. Tippe auf das Heft mit mehr.",
            en: "Count the stickers in both books. Tap the book with more.");

    public static readonly Line HelpFewer = new(
        de: "Zähl die Sticker in beiden Heften. Tippe auf das Heft mit weniger.",
            en: "Count the stickers in both books. Tap the book with fewer.");

    /// <summary>
    /// Serves both Easy and Medium, because counting works the same way once the right book has
    /// been tapped.
    /// </summary>
    public static readonly Line HelpCount = new(
        de: "Zieh den Sticker in das leuchtende Feld und zähl mit.", en: "Drag the sticker into the glowing space and count along.");

    /// <summary>
    /// Replaces HelpCount on Pro, where the stickers added must stop at the other book's count.
    /// </summary>
    public static readonly Line HelpSame = new(
        de: "Gib dem Heft mit weniger Stickern noch einen, bis beide gleich viele haben.",
        en: "Give the book with fewer stickers one more, until both have the same number.");

    /// <summary>
    /// Closes the outro on all three difficulties, after the fanfare.
    /// </summary>
    public static readonly Line Done = new(
        de: "Danke! Jetzt wissen Ava und Ono genau, wie viele Sticker sie haben.",
        en: "Thank you! Now Ava and Ono know exactly how many stickers they have.");
}
