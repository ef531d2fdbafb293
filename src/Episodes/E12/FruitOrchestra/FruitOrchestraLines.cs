/*
 * Holds the fruit orchestra's words in German and English, kept apart from the scene that uses
 * them. FruitOrchestraScene imports them statically, shows Title as its own title and hands the
 * other five to OrchestraSpeech.
 */
namespace Korvani.Episodes.E12.FruitOrchestra;

internal static class FruitOrchestraLines
{
    /// <summary>
    /// Made with a plain constructor, so it names no speaker, while the lines below go through
    /// Cast.Ziziv.
    /// </summary>
    public static readonly Line Title = new(de: "Das Obstorchester", en: "The fruit orchestra");

    public static readonly Line Intro = Cast.Ziziv.Says(
        de: "Die Früchte schlafen noch. Gleich singen sie ein Lied, und du singst es nach: Tipp sie in der gleichen Reihenfolge an.",
        en: "The fruit are still asleep. Soon they'll sing a song, and you sing it back: tap them in the same order.");

    public static readonly Line TryAgain = Cast.Ziziv.Says(
        de: "Das war eine andere Frucht. Hör noch einmal zu.", en: "That was a different fruit. Listen once more.");

    public static readonly Line Hint = Cast.Ziziv.Says(
        de: "Tipp die Früchte in der Reihenfolge an, in der sie gesungen haben.", en: "Tap the fruit in the order they sang.");

    /// <summary>
    /// Passed to OrchestraSpeech by position, fourth after Intro, TryAgain and Hint, so a swap
    /// there would still compile.
    /// </summary>
    public static readonly Line ChaosMonster = Cast.Ziziv.Says(
        de: "Oh! Das Chaosmonster hat eine Frucht vertauscht. Jetzt singt der Kichermann ihren Ton.",
        en: "Oh! The chaos monster has swapped a fruit. Now the giggler sings its note.");

    public static readonly Line End = Cast.Ziziv.Says(
        de: "Du hast das ganze Lied gesungen. Die Früchte tanzen vor Freude!",
            en: "You sang the whole song. The fruit are dancing for joy!");
}
