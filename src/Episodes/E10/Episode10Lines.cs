/*
 * Holds the German and English texts that Episode10 passes to its base constructor; they are
 * static because constructor arguments are evaluated before the instance can be used.
 */
namespace Korvani.Episodes.E10;

internal static class Episode10Lines
{
    public static readonly Line Title = new(de: "Das Zahlenfest", en: "The Number Fair");

    public static readonly Line Topic = new(de: "Vergleichen, Ordnen und Zählen", en: "Comparing, ordering and counting");

    /// <summary>
    /// Names the skills in the order comparing, ordering, counting, recognising, adding; both
    /// languages list the same ones.
    /// </summary>
    public static readonly Line Learnings = new(
        de: "Mengen und Zahlen vergleichen (kleiner, gleich, größer), der Größe nach ordnen, bis zehn zählen, die Zahlen von eins bis zehn "
            + "erkennen und kleine Mengen zusammenzählen und wegnehmen.",
        en: "Comparing amounts and numbers (less than, equal to, more than), putting things in order of size, counting to ten, " +
            "recognising the "
            + "numbers from one to ten, and adding and taking away small amounts.");
}
