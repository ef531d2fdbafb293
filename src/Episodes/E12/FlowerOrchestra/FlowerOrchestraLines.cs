/*
 * Holds the German and English wording for the flower version of the concert; FlowerOrchestraScene
 * shows the title and hands the spoken lines to the shared scene as its OrchestraSpeech.
 */
namespace Korvani.Episodes.E12.FlowerOrchestra;

internal static class FlowerOrchestraLines
{
    public static readonly Line Title = new(de: "Das Blumenorchester", en: "The flower orchestra");

    public static readonly Line Intro = Cast.Ziziv.Says(
        de: "Die Blumen singen ein Lied. Hör gut zu und tipp die Blumen dann in der gleichen Reihenfolge an.",
        en: "The flowers are singing a song. Listen carefully, then tap the flowers in the same order.");

    /// <summary>
    /// Played after a wrong tap, before the same round is sung again, so it has to announce a
    /// repeat.
    /// </summary>
    public static readonly Line TryAgain = Cast.Ziziv.Says(
        de: "Das war eine andere Blume. Hör noch einmal zu.", en: "That was a different flower. Listen once more.");

    public static readonly Line Hint = Cast.Ziziv.Says(
        de: "Tipp die Blumen in der Reihenfolge an, in der sie gesungen haben.", en: "Tap the flowers in the order they sang.");

    /// <summary>
    /// Said during the monster's visit, once the flower has already been replaced, hence the past
    /// tense.
    /// </summary>
    public static readonly Line ChaosMonster = Cast.Ziziv.Says(
        de: "Oh! Das Chaosmonster hat eine Blume vertauscht. Jetzt singt der Kichermann ihren Ton.",
        en: "Oh! The chaos monster has swapped a flower. Now the giggler sings its note.");

    public static readonly Line End = Cast.Ziziv.Says(
        de: "Du hast das ganze Lied gesungen. Was für ein Konzert!", en: "You sang the whole song. What a concert!");
}
