/*
 * Holds the German and English texts of the river game: WaterMarchScene makes Rule and Task the
 * two tutorial steps, in that order, and gives Hint to the help that accompanies a river being
 * shown.
 */
namespace Korvani.Episodes.E1.WaterMarch;

internal static class WaterMarchLines
{
    public static readonly Line Title = new(de: "Wasser marsch!", en: "Let it flow!");

    public static readonly Line Rule = new(
        de: "Die Flüsse sind trocken! Schau: So fließt das Wasser zum Wort, und es zerfällt in seine Silben.",
        en: "The rivers are dry! Look: this is how the water flows to the word, and splits it into syllables.");

    public static readonly Line Task = new(
        de: "Jetzt du! Zieh einen Wassertropfen den Fluss entlang bis zum Bild.",
        en: "Your turn! Drag a drop of water along its river, down to the picture.");

    public static readonly Line Hint = new(
        de: "Fang oben beim Tropfen an und fahre den Fluss entlang bis zum Bild.",
        en: "Start at the drop, and follow the river down to the picture.");
}
