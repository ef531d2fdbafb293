/*
 * Holds the spoken and written lines of the feelings game, some whole sentences, others fragments
 * that are joined with separately recorded animal and feeling words.
 */
namespace Korvani.Episodes.E3.MatchingAnimalEmotions;

internal static class MatchingAnimalEmotionsLines
{
    public static readonly Line Title = new(de: "Gefühle-Freunde", en: "Feelings friends");

    public static readonly Line Greeting = Cast.Vorivo.Says(
        de: "Piep! Jedes Tier zeigt dir, wie es sich fühlt.",
        en: "Beep! Each animal shows you how it feels.");

    /// <summary>
    /// Left open at the end because it introduces the round.
    /// </summary>
    public static readonly Line ThisOneIs = Cast.Vorivo.Says(de: "Schau, dieses Tier ist", en: "Look, this animal is");

    public static readonly Line DrawALine = Cast.Vorivo.Says(
        de: "Zieh eine Linie zu dem Tier, das sich genauso fühlt.",
        en: "Draw a line to the animal that feels the same.");

    // What is said around the English words is in the voice that says them.
    public static readonly Line Right1 = new(de: "Richtig!", en: "That's right!");

    public static readonly Line Right2 = new(de: "Genau!", en: "Exactly!");

    /// <summary>
    /// This and IsToo form the second list of match phrases, while Right1 and Right2 form the
    /// first.
    /// </summary>
    public static readonly Line Is = Line.English("is");

    public static readonly Line IsToo = Line.English("is also");
}
