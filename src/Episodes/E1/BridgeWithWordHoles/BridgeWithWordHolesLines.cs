/*
 * Holds the German and English texts that the scene takes for its title, its two tutorial steps
 * and its help.
 */
namespace Korvani.Episodes.E1.BridgeWithWordHoles;

internal static class BridgeWithWordHolesLines
{
    public static readonly Line Title = new(de: "Die Wörterbrücke", en: "The word bridge");

    public static readonly Line Rule = new(
        de: "Avas Brücke hat Löcher! Das kurze Wort passt in das kurze Loch, das lange Wort in das lange.",
        en: "Ava's bridge has holes! The short word fits the short hole, and the long word fits the long one.");

    public static readonly Line Task = new(
        de: "Tippe auf ein Bild und hör zu. Zieh es dann in das passende Loch.",
        en: "Tap a picture and listen. Then drag it into the hole that fits.");

    /// <summary>
    /// Names both words and both holes because the same help step is played whichever word is still
    /// hanging.
    /// </summary>
    public static readonly Line Hint = new(
        de: "Zieh das kurze Wort in das kurze Loch und das lange Wort in das lange Loch.",
        en: "Drag the short word into the short hole, and the long word into the long hole.");
}
