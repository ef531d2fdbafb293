/*
 * Holds the texts the game speaks or shows, in German and English. The scene hands them to the
 * tutorial, the hints, the sign taps and the round feedback; lines given CrocVoice are spoken by
 * the crocodile, the others name no voice.
 */
namespace Korvani.Episodes.E10.CrocTower;

internal static class CrocTowerLines
{
    public static readonly Line Title = new(de: "Der Krokodilturm", en: "The crocodile tower");

    public static readonly Line Intro = new(
        de: "Hallo, ich bin Kroko! Auf meinen Fässern stehen Zahlen. Welches Zeichen passt dazwischen?",
        en: "Hello, I'm Croc! There are numbers on my barrels. Which sign fits in between?", CrocVoice);

    /// <summary>
    /// Serves both as the tutorial's request and as a later hint, so it has to make sense without
    /// the introduction before it.
    /// </summary>
    public static readonly Line Task = new(
        de: "Zieh das richtige Zeichen in die Lücke zwischen den Fässern.", en: "Drag the right sign into the gap between the barrels.");

    public static readonly Line TapToHear = new(
        de: "Tippe auf ein Fass, dann hörst du seine Zahl. Tippe auf ein Zeichen, dann hörst du, was es sagt.",
        en: "Tap a barrel to hear its number. Tap a sign to hear what it says.");

    /// <summary>
    /// Explains the sign itself and names no numbers, because a tap may come while any pair stands
    /// on the barrels. In 3 &lt; 5 the open side is on the right, by the 5.
    /// </summary>
    public static readonly Line Less = new(
        de: "Kleiner als. Die offene Seite zeigt zur größeren Zahl.", en: "Less than. The open side points to the bigger number.",
            CrocVoice);

    public static readonly Line Equal = new(de: "Gleich. Beide Zahlen sind gleich.", en: "Equal to. Both numbers are the same.", CrocVoice);

    public static readonly Line More = new(
        de: "Größer als. Die offene Seite zeigt zur größeren Zahl.", en: "More than. The open side points to the bigger number.",
            CrocVoice);

    public static readonly Line NewBarrel = new(de: "Hier kommt ein neues Fass!", en: "Here comes a new barrel!", CrocVoice);

    public static readonly Line AndNow = new(de: "Und jetzt?", en: "And now?", CrocVoice);

    public static readonly Line Done = new(
        de: "Mein Turm ist fertig! Danke, dass du so gut verglichen hast.", en: "My tower is finished! Thank you for comparing so well.",
            CrocVoice);

    /// <summary>
    /// A property and not a static field, because static fields are initialised in the order they
    /// are written: a field down here would still be unset when the lines above read it.
    /// </summary>
    private static Voice CrocVoice => new("Croc", "m2", Pitch: 22, WordsPerMinute: 135);
}
