/*
 * Holds the game's title and Vezor's spoken lines in German and English, which the scene hands to
 * the tutorial, the help and the voice players.
 */
namespace Korvani.Episodes.E12.SortingChaos;

internal static class SortingChaosLines
{
    public static readonly Line Title = new(de: "Sortier-Chaos", en: "Sorting chaos");

    public static readonly Line Intro = Cast.Vezor.Says(
        de: "Hilfe! In meinem Laden laufen Besucher und Chaosmonster wild durcheinander.",
        en: "Help! Visitors and chaos monsters are running all over my shop.");

    /// <summary>
    /// Spoken in the tutorial and again by the help's voice as a demonstration begins.
    /// </summary>
    public static readonly Line Task = Cast.Vezor.Says(
        de: "Trag die Besucher ins rote Zimmer und die Chaosmonster ins blaue Zimmer.",
        en: "Carry the visitors to the red room and the chaos monsters to the blue room.");

    public static readonly Line PickUp = Cast.Vezor.Says(
        de: "Halte jemanden fest und zieh ihn in sein Zimmer.", en: "Hold one and pull it into its room.");

    /// <summary>
    /// Played on InCorrectCreatureDropped, so it is also heard when a creature is let go outside
    /// every room.
    /// </summary>
    public static readonly Line WrongRoom = Cast.Vezor.Says(
        de: "Hoppla, das gehört in das andere Zimmer!", en: "Oops, that one belongs in the other room!");

    public static readonly Line AllSorted = Cast.Vezor.Says(
        de: "Alle sind an ihrem Platz! Jetzt ist Ordnung in meinem Laden.", en: "Everyone is in their place! My shop is tidy now.");
}
