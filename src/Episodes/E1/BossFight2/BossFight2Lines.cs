/*
 * Holds the fight's title and its three instructions in German and English. BossFight2Scene lists
 * Target, Solution and Trace in this order for tutorial and help, which matches the step numbers
 * in BossFight2TutorialModel.
 */
namespace Korvani.Episodes.E1.BossFight2;

internal static class BossFight2Lines
{
    public static readonly Line Title = new(de: "Das Lang-und-Kurz-Monster", en: "The long-and-short monster");
    public static readonly Line Target = new(de: "Ist dieses Wort lang oder kurz?", en: "Is this word long or short?");

    public static readonly Line Solution = new(
        de: "Lang passt zu lang, und kurz passt zu kurz.", en: "Long goes with long, and short goes with short.");

    public static readonly Line Trace = new(
        de: "Fahr mit dem Finger den Weg zum passenden Wort nach.", en: "Trace the path to the word that fits with your finger.");
}
