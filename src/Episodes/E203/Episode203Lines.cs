/*
 * Holds the episode's title, topic and learnings in German and English, which Episode203 passes to
 * its base constructor; a change to the games should be reflected in the learnings.
 */
namespace Korvani.Episodes.E203;

internal static class Episode203Lines
{
    public static readonly Line Title = new(de: "Zizivs Buchstabenstadt", en: "Ziziv's letter town");

    public static readonly Line Topic = new(de: "Buchstaben und Geschichten", en: "Letters and stories");

    public static readonly Line Learnings = new(
        de: "Die Laute der Buchstaben hören und wiedererkennen, den ersten Laut eines Wortes finden, einer Geschichte zuhören und " +
            "mitlesen.",
        en: "Hearing and recognising the sounds of letters, finding the first sound of a word, listening to a story and reading along.");
}
