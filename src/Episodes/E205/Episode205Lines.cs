/*
 * Holds the episode's own wording in German and English: Episode205 hands the title, topic and
 * learnings to its base constructor, and names its one area with the café line.
 */
namespace Korvani.Episodes.E205;

internal static class Episode205Lines
{
    public static readonly Line Title = new(de: "Puffys Pfannkuchen-Café", en: "Puffy's pancake café");

    public static readonly Line Topic = new(de: "Zuhören, zählen und bedienen", en: "Listening, counting and serving");

    public static readonly Line Learnings = new(
        de: "Genau zuhören, was jemand bestellt, bis fünf abzählen, Beeren nach ihrer Sorte unterscheiden und freundlich bedienen.",
        en: "Listening carefully to what someone orders, counting out up to five, telling berries apart by their kind and serving kindly.");

    public static readonly Line Cafe = new(de: "Im Café", en: "In the café");
}
