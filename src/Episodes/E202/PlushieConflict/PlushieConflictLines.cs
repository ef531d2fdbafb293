/*
 * Holds the game's spoken and written lines, each in German and English, most with the voice that
 * says it. PlushieConflictScene plays them as tutorial requests, hints and flow steps, so some are
 * heard in more than one place and must make sense in each. The texts name what the scene shows at
 * that moment, such as the three things to put on or whose turn it is, so a change in the scene's
 * steps may need a change here.
 */
namespace Korvani.Episodes.E202.PlushieConflict;

/// <summary>
/// Leo's voice is read through a property, so the line fields get it whatever order they are
/// initialised in.
/// </summary>
internal static class PlushieConflictLines
{
    private static Voice Leo => Cast.Leo.Voice;

    public static readonly Line Title = new(de: "Das Kuscheltier", en: "The cuddly toy");

    public static readonly Line Greeting = new(
        de: "Oje! Ono und Zodi wollen beide mit dem Kuscheltier spielen.",
        en: "Oh dear! Ono and Zodi both want to play with the cuddly toy.", Leo);

    public static readonly Line Mend = new(
        de: "Sie haben beide daran gezogen, und jetzt ist es kaputt. Beide sind traurig. Komm, wir nähen es wieder zusammen. Dann können " +
            "sie sich abwechseln.",
        en: "They both pulled at it, and now it's torn. They're both sad. Come on, let's sew it back together. Then they can take turns.",
            Leo);

    /// <summary>
    /// Spoken as the tutorial's request and again as a help hint, for whichever piece is loose, so
    /// it names no part.
    /// </summary>
    public static readonly Line DragPart = new(
        de: "Zieh das Stück an seinen Platz am Kuscheltier.", en: "Drag the piece back to its place on the cuddly toy.", Leo);

    public static readonly Line Sew = new(
        de: "Jetzt nähen! Zieh die Nadel an der Naht entlang.", en: "Now sew! Drag the needle along the seam.", Leo);

    /// <summary>
    /// One is picked at random after each sewn seam, not just the last, so each must also fit a toy
    /// that still has a piece off. Nothing indexes the array, so its length is free.
    /// </summary>
    public static readonly Line[] Mended =
    [
        new(de: "Super genäht!", en: "Beautifully sewn!", Leo),
        new(de: "Das hält wieder!", en: "That'll hold now!", Leo),
        new(de: "Schon fast wie neu!", en: "Nearly as good as new!", Leo),
    ];

    public static readonly Line Dress = new(
        de: "Geschafft! Jetzt machen wir es schön. Zieh die Schleife, den Hut und den Schal auf das Kuscheltier.",
        en: "Done! Now let's make it look lovely. Drag the bow, the hat and the scarf onto the cuddly toy.", Leo);

    public static readonly Line Pretty = new(de: "Oh, wie hübsch!", en: "Oh, how pretty!", Leo);

    public static readonly Line OnoSorry = new(de: "Entschuldigung, Zodi!", en: "Sorry, Zodi!", Cast.Ono.Voice);

    public static readonly Line ZodiSorry = new(de: "Mir tut es auch leid, Ono.", en: "I'm sorry too, Ono.", Cast.Zodi.Voice);

    /// <summary>
    /// The step that speaks this also shows Zodi's thought bubble, which pictures the other toy.
    /// </summary>
    public static readonly Line Sorry = new(
        de: "Jetzt wechseln sie sich ab. Ono spielt zuerst mit dem Kuscheltier, und Zodi spielt so lange mit einem anderen. So sind alle " +
            "wieder froh!",
        en: "Now they take turns. Ono plays with the cuddly toy first, and Zodi plays with another one in the meantime. Everyone is " +
            "happy again!", Leo);
}
