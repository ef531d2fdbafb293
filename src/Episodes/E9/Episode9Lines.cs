/*
 * Holds the episode's title, topic and learning goals in German and English, which Episode9 passes
 * to its base constructor in that order.
 */
namespace Korvani.Episodes.E9;

internal static class Episode9Lines
{
    public static readonly Line Title = new(de: "Der Gefühlsgarten", en: "The Garden of Feelings");

    public static readonly Line Topic = new(de: "Gefühle und Achtsamkeit", en: "Feelings and mindfulness");

    public static readonly Line Learnings = new(
        de: "Gefühle erkennen und benennen, sich beruhigen und freundlich zu anderen sein.",
        en: "Telling and naming feelings, calming down, and being kind to others.");
}
