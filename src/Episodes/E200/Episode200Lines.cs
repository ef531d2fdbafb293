/*
 * Holds the episode's title, topic and learning goals in German and English; `Episode200` passes
 * them to its base constructor, where no instance member can be read yet, so they have to be
 * static.
 */
namespace Korvani.Episodes.E200;

internal static class Episode200Lines
{
    public static readonly Line Title = new(de: "Bolus Bildschirmwelt", en: "Bolu's screen world");

    public static readonly Line Topic = new(de: "Genau hinschauen am Bildschirm", en: "Looking closely at a screen");

    public static readonly Line Learnings = new(
        de: "Zwei gleiche Bilder unter vielen schnell finden, ein Bild aus Teilen wieder zusammensetzen und wissen, dass nach der " +
            "Bildschirmzeit eine Pause kommt.",
        en: "Quickly spotting two matching pictures among many, putting a picture back together from its pieces and knowing that screen " +
            "time ends with a break.");
}
