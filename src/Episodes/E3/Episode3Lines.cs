/*
 * Pairs each of the episode's general texts, its title, topic and learning goals, in German and
 * English, so a change of meaning needs both.
 */
namespace Korvani.Episodes.E3;

internal static class Episode3Lines
{
    public static readonly Line Title = new(de: "Zodis große Gartenparty", en: "Zodi's big garden party");

    public static readonly Line Topic = new(de: "Englisch", en: "English");

    public static readonly Line Learnings = new(
        de: "Erste englische Wörter für Fahrzeuge, Farben, Obst, Zahlen, Tiere und Gefühle.",
        en: "First English words for vehicles, colours, fruit, numbers, animals and feelings.");
}
