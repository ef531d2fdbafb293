/*
 * Holds the spoken and written sentences of the prop game in German and English.
 * CraftingAssetsScene hands them to its tutorial, help, voice players and timelines, so a change
 * here needs no change of wiring.
 */
namespace Korvani.Episodes.E5.CraftingAssets;

internal static class CraftingAssetsLines
{
    public static readonly Line Title = new(de: "Requisiten basteln", en: "Make stage props");

    public static readonly Line Greeting = new(
        de: "Das Theater braucht Requisiten für die Bühne! Aus den drei Reihen baust du dir eins zusammen.",
        en: "The theatre needs props for its stage! You can build one from the three rows.");

    public static readonly Line Swipe = new(
        de: "Wisch eine Reihe zur Seite, dann siehst du andere Teile.", en: "Swipe a row to the side to see other parts.");

    public static readonly Line TapTick = new(
        de: "Gefällt es dir? Dann tipp auf den Haken!", en: "Do you like it? Then tap the tick!");

    /// <summary>
    /// Takes the place of the greeting and its lessons when the tutorial is skipped.
    /// </summary>
    public static readonly Line Again = new(
        de: "Wir basteln wieder Requisiten fürs Theater. Wisch die Reihen zur Seite!",
        en: "Let's make more props for the theatre. Swipe the rows to the side!");

    /// <summary>
    /// The answer to a tap on the stand-by button.
    /// </summary>
    public static readonly Line SwipeFirst = new(de: "Wisch zuerst eine Reihe zur Seite.", en: "Swipe a row to the side first.");

    /// <summary>
    /// Indexed by round: the scene builds one timeline per line, so their number and order must
    /// match the arrangement's rounds, here front, above, back.
    /// </summary>
    public static readonly IReadOnlyList<Line> Rounds =
    [
        new(de: "Toll! Das kommt vorne auf die Bühne.", en: "Great! That goes at the front of the stage."),
        new(de: "Schön! Das hängen wir über die Bühne.", en: "Lovely! We'll hang that above the stage."),
        new(de: "Prima! Das stellen wir hinten auf die Bühne.", en: "Super! That goes at the back of the stage."),
    ];

    public static readonly Line Outro = new(
        de: "Wunderbar! Jetzt hat das Theater drei neue Requisiten.", en: "Wonderful! Now the theatre has three new props.");
}
