/*
 * Holds the explorer's hints for the map in German and English; E8Map turns each into a help step,
 * and E8MapHelp's conditions on finished games decide which one may trigger.
 */
namespace Korvani.Episodes.E8.Map;

internal static class E8MapLines
{
    public static readonly Line TapHere = Cast.Explorer.Says(de: "Tippe hier, dann geht es los!", en: "Tap here, and off we go!");

    public static readonly Line Swipe = Cast.Explorer.Says(
        de: "Wisch über die Karte, dann findest du noch mehr Buchstaben.", en: "Swipe across the map to find more letters.");

    public static readonly Line AllDone = Cast.Explorer.Says(
        de: "Du hast alle Buchstaben zurückgebracht! Schau, da hinten funkelt Kosmos Rakete.",
        en: "You've brought all the letters back! Look, Kosmo's rocket is sparkling over there.");
}
