/*
 * Holds the German and English wording of the creature workshop. StitchAThingScene turns some
 * lines into voice players, which the game uses to react to what the child does, and gives the
 * others to the tutorial, the hints and the two outros. Several lines serve in more than one
 * place, so check each use before changing a wording.
 */
namespace Korvani.Episodes.E5.StitchAThing;

internal static class StitchAThingLines
{
    public static readonly Line Title = new(de: "Ein Fantasiewesen nähen", en: "Stitch a creature");

    public static readonly Line Greeting = new(
        de: "Hier in der Schneiderei nähen wir uns ein ganz eigenes Fantasiewesen. Später darf es im Theater auftreten!",
        en: "Here in the tailor's workshop we'll sew a creature all of our own. Later on, it can go on stage in the theatre!");

    /// <summary>
    /// Heard in the tutorial and again as a hint, so it has to make sense without the greeting
    /// before it.
    /// </summary>
    public static readonly Line DragABody = new(
        de: "Such dir einen Körper aus und zieh ihn auf den leuchtenden Punkt.",
        en: "Choose a body and drag it onto the glowing spot.");

    public static readonly Line TapACategory = new(
        de: "Prima! Unten sind jetzt mehr Knöpfe frei. Tipp einen an, zum Beispiel den Kopf.",
        en: "Well done! More buttons at the bottom are open now. Tap one, like the head.");

    /// <summary>
    /// Serves the tutorial and two hints, one of them the last resort without a condition, and
    /// therefore names no particular part.
    /// </summary>
    public static readonly Line DragAPart = new(
        de: "Jetzt zieh ein Teil auf seinen leuchtenden Punkt.", en: "Now drag a part onto its glowing spot.");

    /// <summary>
    /// Goes to InitialPartPlayer and asks for the body in full, so a child who has skipped the
    /// tutorial still learns the first step.
    /// </summary>
    public static readonly Line Initial = new(
        de: "Womit fangen wir an? Zieh einen Körper auf den leuchtenden Punkt.",
        en: "What shall we start with? Drag a body onto the glowing spot.");

    /// <summary>
    /// Names what is missing and not the part that was chosen, as one recording serves every
    /// category that needs a body. NeedsHead does the same for the head.
    /// </summary>
    public static readonly Line NeedsBody = new(
        de: "Dieses Teil kommt später. Näh zuerst einen Körper an!", en: "That part comes later. Sew on a body first!");

    public static readonly Line NeedsHead = new(
        de: "Dafür braucht dein Wesen erst einen Kopf.", en: "Your creature needs a head for that first.");

    public static readonly Line WrongPlace = new(
        de: "Hoppla, das gehört woandershin. Zieh es auf seinen leuchtenden Punkt.",
        en: "Oops, that goes somewhere else. Drag it onto its glowing spot.");

    public static readonly Line Growing = new(
        de: "Oh, dein Wesen nimmt schon richtig Gestalt an!", en: "Oh, your creature is really taking shape!");

    /// <summary>
    /// Speaks of exactly one part, so it is true only when a single one is left.
    /// </summary>
    public static readonly Line NearlyDone = new(de: "Nur noch ein Teil, dann ist es fertig!",
        en: "Just one more part, and it's finished!");

    public static readonly Line Complete = new(
        de: "Alles angenäht! Du kannst noch Teile tauschen, oder tipp auf den Haken, wenn es dir gefällt.",
        en: "Everything is sewn on! You can still swap parts, or tap the tick when you like it.");

    public static readonly Line Special = new(de: "Oh, wie schick!", en: "Ooh, how fancy!");

    /// <summary>
    /// Heard when the tick is tapped while its toggle is off, together with a pointer to a
    /// remaining spot.
    /// </summary>
    public static readonly Line NotYet = new(
        de: "Es fehlen noch Teile. Schau, wo es noch leuchtet!", en: "Some parts are still missing. Look for the glowing spots!");

    public static readonly Line HelpCategory = new(
        de: "Tipp unten auf einen Knopf, dann kannst du andere Teile aussuchen.",
        en: "Tap a button at the bottom to choose other parts.");

    public static readonly Line HelpFinish = new(
        de: "Dein Wesen ist fertig. Tipp auf den Haken!", en: "Your creature is ready. Tap the tick!");

    /// <summary>
    /// Promises that the creature is kept, so it belongs only to an ending after which it really
    /// was stored; OutroNotKept takes its place otherwise.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Was für ein wunderbares Wesen! Ich bewahre es gut auf, bis zur Theatervorstellung.",
        en: "What a wonderful creature! I'll keep it safe until the theatre show.");

    /// <summary>The outro for a creature that the disk could not keep: praise, and no promise.</summary>
    public static readonly Line OutroNotKept = new(de: "Was für ein wunderbares Wesen!", en: "What a wonderful creature!");
}
