/*
 * Holds the episode's title, topic and learning goals, with German and English side by side in one
 * Line so both change together.
 */
namespace Korvani.Episodes.E6;

internal static class Episode6Lines
{
    public static readonly Line Title = new(de: "Das Grüne Tal", en: "The Green Valley");

    public static readonly Line Topic = new(de: "Natur", en: "Nature");

    public static readonly Line Learnings = new(
        de: "Wie Wasser wandert, Pflanzen wachsen und Tiere leben, und wie wir die Natur schützen.",
        en: "How water travels, plants grow and animals live, and how we look after nature.");
}
