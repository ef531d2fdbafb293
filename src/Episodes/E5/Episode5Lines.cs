/*
 * Holds the episode's own texts in German and English, which Episode5 hands to its base
 * constructor, so a change of wording has to be made in both languages.
 */
namespace Korvani.Episodes.E5;

internal static class Episode5Lines
{
    public static readonly Line Title = new(de: "Das Bunte Tal", en: "The Painted Valley");

    public static readonly Line Topic = new(de: "Kreativität", en: "Creativity");

    public static readonly Line Learnings = new(
        de: "Malen, Farben und Licht mischen, nähen, bauen und erfinden, und zum Schluss ein eigenes Theaterstück.",
        en: "Painting, mixing colours and light, sewing, building and inventing, and in the end a play of one's own.");
}
