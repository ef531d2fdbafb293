/*
 * Holds the episode's title, topic and learning goals in German and English, which Episode201
 * passes to its base constructor.
 */
namespace Korvani.Episodes.E201;

internal static class Episode201Lines
{
    public static readonly Line Title = new(de: "Bolus Internetstadt", en: "Bolu's internet town");

    public static readonly Line Topic = new(de: "Sicher und freundlich im Internet", en: "Safe and kind on the internet");

    /// <summary>
    /// Each text is joined from two pieces, and the space that ends the first keeps the words
    /// apart.
    /// </summary>
    public static readonly Line Learnings = new(
        de: "Ein Passwort aus verschiedenen Sorten von Zeichen bauen und geheim halten, bei fremden Anrufen und Nachrichten einem " +
            "Erwachsenen Bescheid sagen, Geräte kennen und Bildschirmzeiten einhalten.",
        en: "Building a password from different kinds of signs and keeping it secret, telling a grown-up about calls and messages from " +
            "strangers, knowing devices and keeping to screen time.");
}
