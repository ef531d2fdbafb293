/*
 * Holds the German and English texts that the puzzle's scene hands to its tutorial, voice players
 * and solved-board timelines.
 */
namespace Korvani.Episodes.E4.SlidingPuzzle;

internal static class SlidingPuzzleLines
{
    /// <summary>
    /// Static fields initialise in textual order, so this must stay above the lines that take it.
    /// </summary>
    private static readonly Voice Zuri = Cast.Zuri.Voice;

    public static readonly Line Title = new(de: "Der Sonnenstein", en: "The sun stone");

    public static readonly Line Greeting = new(
        de: "Der goldene Sonnenstein will nach oben ins Licht. Die Steinblöcke sind ihm im Weg.",
        en: "The golden sun stone wants to go up into the light. The stone blocks are in its way.", Zuri);

    public static readonly Line MoveTheBlocks = new(
        de: "Schieb die Blöcke zur Seite, damit der Weg frei wird.",
        en: "Slide the blocks aside to clear the way.");

    public static readonly Line StoneUp = new(
        de: "Der Weg ist frei! Schieb den Sonnenstein ganz nach oben.",
        en: "The way is clear! Slide the sun stone all the way up.");

    /// <summary>
    /// One voice player uses this for both the help step and the inactivity reminder, so it must
    /// suit either.
    /// </summary>
    public static readonly Line Hint = new(
        de: "Schau, diesen Block kannst du schieben.",
        en: "Look, you can slide this block.");

    public static readonly Line LetsGo = new(de: "Los geht's!", en: "Here we go!", Zuri);

    public static readonly Line Shines = new(de: "Er leuchtet!", en: "It's shining!", Zuri);
}
