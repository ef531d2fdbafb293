/*
 * Holds what Vuvu says for the map's help, in German and English; TidyMap makes each line a help
 * step, and the duration of the swipe's step sets how long the pen shows.
 */
namespace Korvani.Episodes.E12.Map;

internal static class E12MapLines
{
    public static readonly Line Swipe = Cast.Vuvu.Says(
        de: "Wisch über die Karte, dann siehst du noch mehr von der Aufräumstadt.",
            en: "Swipe across the map to see more of Tidy-up Town.");

    public static readonly Line TapHere = Cast.Vuvu.Says(de: "Tippe hier, da geht es weiter!", en: "Tap here, this is where we carry on!");

    public static readonly Line AllDone = Cast.Vuvu.Says(
        de: "Alles ist wieder ordentlich! Schau, da hinten wartet die Rakete.",
            en: "Everything is tidy again! Look, the rocket is waiting over there.");
}
