/*
 * Keeps the captain's words for the tidy train in German and English. The scene wraps most of them
 * in voice players, says the intro through the tutorial and speaks the closing lines at the end of
 * the outro timelines. The title alone has no speaker. The wording follows the rules of the rows
 * and places, so a change to a task there needs its line changed here.
 */
namespace Korvani.Episodes.E10.OrderlyConductor;

internal static class OrderlyConductorLines
{
    public static readonly Line Title = new(de: "Der Ordnungszug", en: "The tidy train");

    public static readonly Line Intro = Cast.Captain.Says(
        de: "Mein Zug lädt heute Kisten mit Obst und Gemüse. Alles muss schön der Reihe nach sein!",
        en: "My train is loading crates of fruit and vegetables today. Everything has to be in order!");

    /// <summary>
    /// Serves for the skip and the help on Easy; Medium uses TaskMedium in both cases, since two of
    /// its rows are in order.
    /// </summary>
    public static readonly Line TaskEasy = Cast.Captain.Says(
        de: "Tippe auf die Reihe, in der es von links nach rechts immer eins mehr wird.",
        en: "Tap the row that has one more each time, from left to right.");

    public static readonly Line TaskMedium = Cast.Captain.Says(
        de: "In zwei Reihen wird es von links nach rechts immer eins mehr. Tippe auf eine davon!",
        en: "Two rows have one more each time, from left to right. Tap one of them!");

    public static readonly Line TaskPro = Cast.Captain.Says(
        de: "Zieh jede Kiste auf den Platz mit ihrer Zahl. Links die wenigsten, dann immer eins mehr.",
        en: "Drag each crate onto the place with its number. The fewest on the left, then one more each time.");

    public static readonly Line WhichRow = Cast.Captain.Says(de: "Welche Reihe wird immer eins mehr?",
        en: "Which row has one more each time?");

    public static readonly Line WhichCrate = Cast.Captain.Says(de: "Welche Kiste hat die wenigsten?", en: "Which crate has the fewest?");

    /// <summary>
    /// Shares a pool with the general retry lines, so a wrong tap does not always bring this one.
    /// </summary>
    public static readonly Line Muddled = Cast.Captain.Says(de: "Diese Reihe ist noch durcheinander.",
        en: "That row is still all muddled up.");

    /// <summary>
    /// Said when the count of loaded rows is still 0; Loaded follows later rows, except where the
    /// count equals LastWagonCount and LastWagon is said.
    /// </summary>
    public static readonly Line FirstLoaded = Cast.Captain.Says(
        de: "Die erste Reihe ist verladen! Da kommt der nächste Wagen.", en: "The first row is loaded! Here comes the next wagon.");

    public static readonly Line Loaded = Cast.Captain.Says(de: "Verladen! Tschu-tschu!", en: "Loaded! Choo choo!");

    public static readonly Line LastWagon = Cast.Captain.Says(de: "Jetzt kommt der letzte Wagen!", en: "Here comes the last wagon!");

    public static readonly Line Done = Cast.Captain.Says(
        de: "Alle Reihen sind verladen. Schau, was für ein Stapel!", en: "All the rows are loaded. Look at that pile!");

    public static readonly Line DonePro = Cast.Captain.Says(
        de: "Was für ein hoher Stapel, und alles in Ordnung!", en: "What a tall stack, and all in order!");
}
