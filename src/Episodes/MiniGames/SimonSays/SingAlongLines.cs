/*
 * Holds the words of the sing-along game in German and English, each as one shared read-only Line.
 * SingAlongScene speaks the greeting, rule and hint itself and hands the lines for the rounds to
 * SingAlongRounds, where they become the clips played around each turn.
 */
namespace Korvani.Episodes.MiniGames.SimonSays;

internal static class SingAlongLines
{
    public static readonly Line Title = new(de: "Sing mit!", en: "Sing along!");

    public static readonly Line Greeting = new(
        de: "Das ist unser kleiner Chor. Jeder Sänger singt seinen eigenen Ton.",
        en: "This is our little choir. Each singer sings a note of their own.");

    public static readonly Line Rule = new(
        de: "Hör gut zu. Dann tippst du die Sänger in der gleichen Reihenfolge an.",
        en: "Listen carefully. Then tap the singers in the same order.");

    public static readonly Line Listen = new(de: "Hör zu!", en: "Listen!");

    public static readonly Line YourTurn = new(de: "Jetzt du!", en: "Now you!");

    public static readonly Line Longer = new(de: "Super! Jetzt wird das Lied länger.", en: "Great! Now the song gets longer.");

    /// <summary>
    /// Leads into a replay of the same notes, so its closing words must go on announcing that the
    /// choir sings again.
    /// </summary>
    public static readonly Line Oops = new(de: "Hoppla, das war ein anderer Ton. Hör noch mal zu.",
        en: "Oops, that was a different note. Listen again.");

    public static readonly Line Hint = new(de: "Tippe die Sänger in der Reihenfolge an, in der sie gesungen haben.",
        en: "Tap the singers in the order they sang.");

    public static readonly Line End = new(de: "Bravo! Du hast das ganze Lied gesungen!", en: "Bravo! You sang the whole song!");
}
