/*
 * Holds the German and English words of both sewing games, the ordered toy and the free one. The
 * scene imports them statically and turns them into voice players, tutorial requests and hints, so
 * one line can be heard from several places. The two titles are plain lines, while the rest are
 * spoken by Zade. LookAt is looked up by body part category, so its keys must match the category
 * names of the sewing body.
 */
namespace Korvani.Episodes.E12.StitchAToy;

internal static class StitchAToyLines
{
    /// <summary>
    /// The scene has to write the class name before this one, because its own Title property hides
    /// the statically imported name.
    /// </summary>
    public static readonly Line Title = new(de: "Näh ein Spielzeug", en: "Stitch a toy");

    public static readonly Line FreeTitle = new(de: "Näh dein eigenes Spielzeug", en: "Stitch your own toy");

    public static readonly Line Order = Cast.Zade.Says(
        de: "Ein Besucher wünscht sich ein Kuscheltier. Schau auf das Bild: So soll es aussehen!",
        en: "A visitor would like a cuddly toy. Look at the picture: this is how it should look!");

    public static readonly Line FreeHello = Cast.Zade.Says(
        de: "Heute darfst du dir dein eigenes Kuscheltier ausdenken!", en: "Today you can make up a cuddly toy of your own!");

    /// <summary>
    /// Heard as the first tutorial request, again as an idle hint, and from the set's initial part
    /// player, so the wording must suit all three.
    /// </summary>
    public static readonly Line DragABody = Cast.Zade.Says(
        de: "Zieh zuerst einen Körper auf die Filzmatte.", en: "First drag a body onto the felt mat.");

    public static readonly Line TapACategory = Cast.Zade.Says(
        de: "Tippe unten auf ein Teil, dann kannst du es aussuchen.", en: "Tap a part at the bottom, then you can choose one.");

    public static readonly Line DragAPart = Cast.Zade.Says(
        de: "Zieh ein Teil aus dem Korb an seinen Platz.", en: "Drag a part from the basket to its place.");

    /// <summary>
    /// Spoken by the idle help once a play; after that the controller's flag selects the hint that
    /// only shows the pen.
    /// </summary>
    public static readonly Line TapTheTick = Cast.Zade.Says(
        de: "Fertig? Dann tippe auf den grünen Haken.", en: "Finished? Then tap the green tick.");

    public static readonly Line LookAtTheCard = Cast.Zade.Says(
        de: "Schau auf die Karte: So wünscht sich der Besucher sein Kuscheltier.",
            en: "Look at the card: this is the cuddly toy the visitor would like.");

    /// <summary>
    /// Only the free toy says this when the tick is tapped too early; the ordered toy names the
    /// missing part with a line from LookAt.
    /// </summary>
    public static readonly Line NotYet = Cast.Zade.Says(de: "Da fehlt noch etwas.", en: "Something is still missing.");

    public static readonly Line WrongPlace = Cast.Zade.Says(de: "Das passt hier nicht hin.", en: "That doesn't go there.");

    public static readonly Line NeedsBody = Cast.Zade.Says(de: "Zuerst braucht es einen Körper.", en: "It needs a body first.");

    public static readonly Line NeedsHead = Cast.Zade.Says(de: "Dafür braucht es erst einen Kopf.", en: "It needs a head for that first.");

    public static readonly Line Growing = Cast.Zade.Says(de: "Es sieht schon richtig gut aus!", en: "It already looks really good!");

    public static readonly Line NearlyDone = Cast.Zade.Says(de: "Nur noch ein Teil!", en: "Just one more part!");

    public static readonly Line Complete = Cast.Zade.Says(de: "Alle Teile sind dran!", en: "All the parts are on!");

    /// <summary>
    /// Praise for the second and the fourth category that was right at the first try. With the body
    /// right, the head wrong and then corrected, and the arms right, it is the arms that bring the
    /// count to 2.
    /// </summary>
    public static readonly Line LikeThePicture = Cast.Zade.Says(de: "Genau wie auf dem Bild!", en: "Just like in the picture!");

    /// <summary>Said once, for the first tail sewn on, whichever it is: it sends the child back to the card.</summary>
    public static readonly Line ATail = Cast.Zade.Says(
        de: "Ein Schwanz, wie niedlich! Ist es der von der Karte?", en: "A tail, how sweet! Is it the one on the card?");

    /// <summary>
    /// Shared by both games, so it must not mention the card, which the free toy does not have.
    /// </summary>
    public static readonly Line Outro = Cast.Zade.Says(
        de: "Was für ein schönes Kuscheltier! Der Besucher freut sich riesig.", en: "What a lovely cuddly toy! The visitor is so happy.");

    /// <summary>Said for a part that is missing or not the one on the picture.</summary>
    public static readonly IReadOnlyDictionary<string, Line> LookAt = new Dictionary<string, Line>
    {
        ["Body"] = Cast.Zade.Says(de: "Schau auf das Bild: Welchen Körper hat das Kuscheltier?",
            en: "Look at the picture: which body does the toy have?"),
        ["Head"] = Cast.Zade.Says(de: "Schau auf das Bild: Welchen Kopf hat das Kuscheltier?",
            en: "Look at the picture: which head does the toy have?"),
        ["Arms"] = Cast.Zade.Says(de: "Schau auf das Bild: Welche Arme hat das Kuscheltier?",
            en: "Look at the picture: which arms does the toy have?"),
        ["Legs"] = Cast.Zade.Says(de: "Schau auf das Bild: Welche Beine hat das Kuscheltier?",
            en: "Look at the picture: which legs does the toy have?"),
        ["Eyes"] = Cast.Zade.Says(de: "Schau auf das Bild: Welche Augen hat das Kuscheltier?",
            en: "Look at the picture: which eyes does the toy have?"),
        ["Mouth"] = Cast.Zade.Says(de: "Schau auf das Bild: Welchen Mund hat das Kuscheltier?",
            en: "Look at the picture: which mouth does the toy have?"),
        ["Ears"] = Cast.Zade.Says(de: "Schau auf das Bild: Welche Ohren hat das Kuscheltier?",
            en: "Look at the picture: which ears does the toy have?"),
        ["Tail"] = Cast.Zade.Says(de: "Schau auf das Bild: Welchen Schwanz hat das Kuscheltier?",
            en: "Look at the picture: which tail does the toy have?"),
    };
}
