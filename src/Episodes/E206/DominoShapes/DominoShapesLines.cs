/*
 * Holds what the game says and shows, in German and English. All lines but the title are given
 * Zade's voice.
 */
namespace Korvani.Episodes.E206.DominoShapes;

internal static class DominoShapesLines
{
    /// <summary>
    /// A property, so each line fetches the voice while it is being built, whatever the order of
    /// the static fields.
    /// </summary>
    private static Voice Zade => Cast.Zade.Voice;

    public static readonly Line Title = new(de: "Domino-Formen", en: "Domino shapes");

    /// <summary>
    /// Names the flag's colour, so text and picture have to change together.
    /// </summary>
    public static readonly Line Greeting = new(
        de: "Ich möchte zu meiner roten Fahne. Aber auf dem Weg fehlen Dominosteine!",
        en: "I'd like to get to my red flag. But some dominoes are missing on the way!", Zade);

    public static readonly Line Task = new(
        de: "Zieh einen Dominostein in eine Lücke. Die Formen müssen zusammenpassen: Kreis an Kreis, Dreieck an Dreieck.",
        en: "Drag a domino into a gap. The shapes must match: circle next to circle, triangle next to triangle.", Zade);

    /// <summary>
    /// Refers to a green button; the wording depends on its look.
    /// </summary>
    public static readonly Line Go = new(
        de: "Der Weg ist fertig! Drück auf den grünen Knopf, dann laufe ich los.",
        en: "The way is ready! Press the green button and I'll set off.", Zade);

    public static readonly Line Mismatch = new(
        de: "Hoppla, die Formen passen dort nicht zusammen. Schau genau hin!", en: "Oops, the shapes don't match there. Have a good look!",
            Zade);

    public static readonly Line Stuck = new(
        de: "Oh, hier geht es nicht weiter. Da fehlt noch ein Dominostein.", en: "Oh, I can't go any further. A domino is still missing.",
            Zade);

    public static readonly Line Cup = new(de: "Ein goldener Pokal!", en: "A golden cup!", Zade);

    /// <summary>
    /// The order matters: the first line promises another way, the second closes the game. There
    /// are as many as DominoShapesLevels.Rounds.
    /// </summary>
    public static readonly Line[] Arrived =
    [
        new(de: "Juhu, ich bin an der Fahne! Und noch ein Weg.", en: "Hooray, I've reached the flag! And here's another way.", Zade),
        new(de: "Geschafft! Alle Formen passen. Danke!", en: "We made it! All the shapes match. Thank you!", Zade),
    ];
}
