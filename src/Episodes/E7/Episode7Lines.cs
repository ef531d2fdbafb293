/*
 * Holds the German and English wording of the episode's title, topic and learnings, which Episode7
 * hands to its base constructor in that order.
 */
namespace Korvani.Episodes.E7;

internal static class Episode7Lines
{
    public static readonly Line Title = new(de: "Das Gesunde Haus", en: "The Healthy House");

    public static readonly Line Topic = new(de: "Körper und Gesundheit", en: "Body and health");

    public static readonly Line Learnings = new(
        de: "Wie wir mit unseren Sinnen die Welt entdecken und wie wir unseren Körper pflegen und schützen.",
        en: "How our senses find out about the world, and how we look after and protect our bodies.");
}
