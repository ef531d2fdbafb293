/*
 * Holds the titles and spoken lines of the linear matching games in German and English. Most
 * instructions come in two kinds, one for games that ask for a rhyme and one for games that ask
 * for the same beginning, while Listen and Join suit both.
 */
namespace Korvani.Episodes.E1.LinearMatching;

internal static class LinearMatchingLines
{
    public static readonly Line OnoTitle = new(de: "In Onos Kopf", en: "In Ono's head");
    public static readonly Line TinoTitle = new(de: "In Tinos Kopf", en: "In Tino's head");
    public static readonly Line RhymeBossTitle = new(de: "Das Reim-Monster", en: "The rhyme monster");
    public static readonly Line VowelBossTitle = new(de: "Das Laut-Monster", en: "The sound monster");
    public static readonly Line StartBossTitle = new(de: "Das Anfangs-Monster", en: "The word-start monster");
    /// <summary>
    /// Also the title of any boss word set that LinearBossFightScene does not list.
    /// </summary>
    public static readonly Line LastBossTitle = new(de: "Der Chaos-König", en: "The Chaos King");

    /// <summary>
    /// Names the two pictures that LinearHeadScene shows as its example. The pair has to rhyme in
    /// both languages, as Haus and Maus do.
    /// </summary>
    public static readonly Line RhymeIntro = new(
        de: "Reimwörter klingen am Ende gleich, wie Haus und Maus.", en: "Rhyming words sound the same at the end, like house and mouse.");

    public static readonly Line BossIntro = new(
        de: "Jeder Reim pustet die Zauberblase näher zum Monster!", en: "Every rhyme blows the magic bubble closer to the monster!");

    /// <summary>
    /// Speaks of a word, because rhyme games show the whole target; StartTarget speaks only of a
    /// beginning.
    /// </summary>
    public static readonly Line RhymeTarget = new(de: "Was reimt sich auf dieses Wort?", en: "What rhymes with this word?");
    public static readonly Line StartTarget = new(de: "Welches Wort fängt so an?", en: "Which word starts like this?");

    public static readonly Line BossStartTarget = new(
        de: "Welches Wort fängt so an? Finde es, und die Zauberblase fliegt zum Monster!",
        en: "Which word starts like this? Find it, and the magic bubble floats towards the monster!");

    public static readonly Line Listen = new(de: "Tippe die Bilder an und hör genau hin.", en: "Tap the pictures and listen closely.");
    public static readonly Line RhymeSolution = new(de: "Dieses Wort klingt am Ende genauso.", en: "This word sounds the same at the end.");
    public static readonly Line StartSolution = new(de: "Dieses Wort fängt genauso an.", en: "This word starts just like that.");

    public static readonly Line Join = new(
        de: "Zieh mit dem Finger von oben zum passenden Bild.", en: "Slide your finger from the top to the picture that fits.");
}
