/*
 * Holds the title, topic and learning goals that Episode1 passes to its base, each with a German
 * and an English text of the same meaning.
 */
namespace Korvani.Episodes.E1;

internal static class Episode1Lines
{
    public static readonly Line Title = new(de: "Ono und die wilden Wörter", en: "Ono and the wild words");

    public static readonly Line Topic = new(de: "Wörter", en: "Words");

    public static readonly Line Learnings = new(
        de: "Reime hören, Wörter in Silben klatschen, Anlaute erkennen und erste Schwünge mit dem Stift.",
        en: "Hearing rhymes, clapping syllables, spotting first sounds and making first strokes with a pen.");
}
