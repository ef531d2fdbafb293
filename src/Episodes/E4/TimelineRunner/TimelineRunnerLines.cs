/*
 * Keeps the game's texts in German and English, which TimelineRunnerScene hands to its title,
 * voice players, tutorial steps and outro. Several name things on the board, so they have to
 * change along with the levels and the box.
 */
namespace Korvani.Episodes.E4.TimelineRunner;

internal static class TimelineRunnerLines
{
    public static readonly Line Title = new(de: "Lilus Höhlenlauf", en: "Lilu's cave run");

    public static readonly Line Greeting = new(
        de: "Lilu möchte zur grünen Fahne. Oben in der Kiste liegen Sachen, die ihr helfen.",
        en: "Lilu wants to reach the green flag. The box at the top has things that will help her.");

    public static readonly Line DragSpring = new(
        de: "Zieh die Sprungfeder auf den Kreis vor der Stufe.", en: "Drag the spring onto the ring in front of the step.");

    /// <summary>
    /// Fits the first main level, whose layout has a hook and a hovering bug at the second column
    /// and offers the rope as decoy.
    /// </summary>
    public static readonly Line NotTheRope = new(
        de: "Oh, das Seil schwingt Lilu genau in den Käfer! Die Sprungfeder hüpft über ihn.",
        en: "Oh, the rope swings Lilu right into the bug! The spring hops over it.");

    public static readonly Line PressPlay = new(de: "Jetzt drück auf Los!", en: "Now press play!");

    /// <summary>
    /// Plays on main levels 0 and 1 while no tutorial is active, and on each level from the map.
    /// </summary>
    public static readonly Line RoundStart = new(
        de: "Hilf Lilu zur Fahne! Leg die Sachen hin, dann drück auf Los.",
            en: "Help Lilu reach the flag! Lay out the things, then press play.");

    public static readonly Line[] DraggingHelp =
    [
        new(de: "Schau, das hier hilft Lilu weiter.", en: "Look, this will help Lilu along."),
        new(de: "Leg das auf diesen Kreis.", en: "Put this on that ring."),
    ];

    public static readonly Line PlayHelp = new(de: "Alles bereit? Dann drück auf Los!", en: "All ready? Then press play!");

    public static readonly Line Outro = new(
        de: "Geschafft! Lilu ist durch die ganze Höhle gekommen.", en: "You did it! Lilu made it right through the cave.");
}
