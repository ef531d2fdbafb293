/*
 * Holds the titles and spoken lines of the syllable game in German and English. The scene picks
 * the plain or the boss variant of title and rule, while Task serves both variants, in the
 * tutorial and as help.
 */
namespace Korvani.Episodes.E1.InTheHeadOfBlub;

internal static class InTheHeadOfBlubLines
{
    public static readonly Line Title = new(de: "In Blubs Kopf", en: "In Blub's head");
    public static readonly Line BossTitle = new(de: "Das Silben-Monster", en: "The syllable monster");
    public static readonly Line Rule = new(de: "Schau: Jede Silbe hat ihren eigenen Bogen.",
        en: "Look: every syllable has a curve of its own.");
    public static readonly Line BossRule = new(de: "Mit Silbenbögen vertreiben wir das Monster!",
        en: "Syllable curves will chase the monster away!");
    public static readonly Line Task = new(de: "Fahr die Bögen nach und sprich mit!", en: "Trace the curves and say the word with me!");
}
