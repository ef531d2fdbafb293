/*
 * Holds the episode's title, topic and learning goals in German and English; Episode4 hands them
 * to its base constructor.
 */
namespace Korvani.Episodes.E4;

internal static class Episode4Lines
{
    public static readonly Line Title = new(de: "Der Tempel der Denker", en: "The temple of thinkers");

    public static readonly Line Topic = new(de: "Logik", en: "Logic");

    public static readonly Line Learnings = new(
        de: "Vorausdenken, Wege planen, Muster legen und Ursache und Wirkung verstehen.",
        en: "Thinking ahead, planning routes, laying patterns and understanding cause and effect.");
}
