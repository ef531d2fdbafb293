/*
 * Holds what is said in the game, in German and English. Most lines stand alone, but FindTheOther
 * and Is are pieces of one sentence that TreasureMapTwoModel.AnnounceNextItem puts together around
 * the name of a shape.
 */
namespace Korvani.Episodes.E2.TreasureMap2;

internal static class TreasureMapTwoLines
{
    public static readonly Line Title = new(de: "Die Formeninsel", en: "Shape island");

    public static readonly Line Greeting = new(
        de: "Auf dieser Insel liegen Schätze. Immer zwei haben die gleiche Form.",
        en: "There are treasures on this island. They come in pairs of the same shape.");

    public static readonly Line Draw = new(de: "Male einen Weg vom Käpt'n zu einer Form.", en: "Draw a path from the captain to a shape.");

    public static readonly Line NewMap = new(de: "Eine neue Karte! Finde die Paare.", en: "A new map! Find the pairs.");

    /// <summary>
    /// Must read on into a bare shape name: "Now find the other" and then "circle".
    /// </summary>
    public static readonly Line FindTheOther = new(de: "Suche die Form, die auch ein", en: "Now find the other");

    /// <summary>
    /// German puts the verb last, so this is added after the name in that language only.
    /// </summary>
    public static readonly Line Is = Line.German("ist.");

    public static readonly Line Hint = new(
        de: "Schau, was der Käpt'n trägt. Die Farbe ist egal, nur die Form zählt.",
        en: "Look at what the captain is carrying. The colour doesn't matter, only the shape.");
}
