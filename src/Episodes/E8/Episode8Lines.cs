/*
 * Holds the episode's title, topic and learning goals in German and English, which Episode8 hands
 * to its base constructor.
 */
namespace Korvani.Episodes.E8;

internal static class Episode8Lines
{
    public static readonly Line Title = new(de: "Das Buchstabenland", en: "Letter Land");

    public static readonly Line Topic = new(de: "Buchstaben", en: "Letters");

    public static readonly Line Learnings = new(
        de: "Buchstaben schreiben, ihre Laute hören und aus ihnen Wörter bauen.",
        en: "Writing letters, hearing their sounds and building words from them.");
}
