/*
 * Holds the texts of the game in German and English, as fixed data that plays nothing by itself.
 * The title has no voice; the other lines are given Bolu's.
 */
namespace Korvani.Episodes.E201.LineBlaster;

internal static class LineBlasterLines
{
    /// <summary>
    /// Looked up at each use, so the fields below do not depend on their order in the class for it.
    /// </summary>
    private static Voice Bolu => Cast.Bolu.Voice;

    public static readonly Line Title = new(de: "Reihen-Knaller", en: "Line blaster");

    public static readonly Line Intro = new(
        de: "Zieh die Klötze auf das Gitter. Ist eine Reihe ganz voll, quer oder hoch, macht es Knall!",
        en: "Drag the blocks onto the grid. When a row is completely full, across or up and down, it goes bang!", Bolu);

    public static readonly Line DragBlock = new(
        de: "Nimm einen Klotz und zieh ihn auf freie Felder.", en: "Take a block and drag it onto empty squares.", Bolu);

    public static readonly Line FirstLine = new(de: "Knall! Die Reihe ist weg. Weiter so!", en: "Bang! That row has gone. Keep going!",
        Bolu);

    public static readonly Line DoesNotFit = new(
        de: "Da passt er nicht hin. Probier einen anderen Platz.", en: "It doesn't fit there. Try another space.", Bolu);

    /// <summary>When one block clears two lines, and three or more.</summary>
    public static readonly Line[] ManyLines =
    [
        new(de: "Zwei Reihen auf einmal! Super!", en: "Two rows at once! Brilliant!", Bolu),
        new(de: "So viele Reihen auf einmal!", en: "So many rows at once!", Bolu),
    ];

    /// <summary>When the total reaches its number with a single line.</summary>
    public static readonly Milestone[] Milestones =
    [
        new(3, new(de: "Schon drei Reihen!", en: "Three rows already!", Bolu)),
        new(7, new(de: "Schon sieben Reihen!", en: "Seven rows already!", Bolu)),
        new(12, new(de: "Zwölf Reihen! Toll!", en: "Twelve rows! Wonderful!", Bolu)),
    ];

    /// <summary>
    /// Lines is the running total, not the count of one drop: going from 2 to 4 with one block
    /// passes 3 without stopping on it.
    /// </summary>
    public readonly record struct Milestone(int Lines, Line Says);

    /// <summary>
    /// Words for the end where no waiting block has room, which can come at any total below the
    /// goal.
    /// </summary>
    public static readonly Line GridFull = new(
        de: "Jetzt passt kein Klotz mehr. Gut gespielt! Und jetzt machen wir eine Pause vom Bildschirm.",
        en: "No more blocks fit now. Well played! And now let's have a break from the screen.", Bolu);

    /// <summary>
    /// Words for the end by number of lines, which can come while blocks would still fit.
    /// </summary>
    public static readonly Line AllLines = new(
        de: "Du hast alle Reihen geknallt. Toll! Und jetzt machen wir eine Pause vom Bildschirm.",
        en: "You've blasted all the rows. Wonderful! And now let's have a break from the screen.", Bolu);
}
