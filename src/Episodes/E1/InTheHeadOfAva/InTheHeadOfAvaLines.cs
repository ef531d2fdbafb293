/*
 * Holds the game's title and instructions in German and English; the scene uses Rule for both
 * tutorial and help, and Listen for the tutorial alone.
 */
namespace Korvani.Episodes.E1.InTheHeadOfAva;

internal static class InTheHeadOfAvaLines
{
    public static readonly Line Title = new(de: "In Avas Kopf", en: "In Ava's head");

    public static readonly Line Rule = new(
        de: "Zieh das kurze Wort in den kleinen Eimer und das lange Wort in den großen.",
        en: "Drag the short word into the small bucket, and the long word into the big one.");

    public static readonly Line Listen = new(
        de: "Tippe ein Bild an und hör, wie lang sein Wort klingt.", en: "Tap a picture to hear how long its word sounds.");
}
