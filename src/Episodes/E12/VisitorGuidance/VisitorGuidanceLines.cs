/*
 * Holds the game's title and its spoken lines, each in German and English. Apart from the title,
 * they are all spoken by Cast.Rerev, and they cover the instructions, the failures and the praise.
 * The texts describe rules that other classes carry out, so a change to those rules needs a change
 * here.
 */
namespace Korvani.Episodes.E12.VisitorGuidance;

internal static class VisitorGuidanceLines
{
    public static readonly Line Title = new(de: "Besucher lotsen", en: "Guide the visitors");

    /// <summary>
    /// Matches VisitorGuidancePath, which along a walkway picks only waypoints with a greater X
    /// than the current one.
    /// </summary>
    public static readonly Line Intro = Cast.Rerev.Says(
        de: "Unsere Besucher suchen ihre Hüte! Sie laufen immer nur geradeaus nach rechts.",
        en: "Our visitors are looking for their hats! They only ever walk straight ahead to the right.");

    public static readonly Line DrawALine = Cast.Rerev.Says(
        de: "Zieh einen Strich von einem Weg zum anderen, dann kann der Besucher hinüber.",
        en: "Draw a line from one path to the other, and the visitor can cross over.");

    public static readonly Line TapGo = Cast.Rerev.Says(
        de: "Tippe auf die Fußspuren, dann geht es los.", en: "Tap the footprints, and off they go.");

    /// <summary>
    /// Names no particular item, so it suits any layout.
    /// </summary>
    public static readonly Line Wants = Cast.Rerev.Says(
        de: "Schau, was sich der Besucher wünscht. Zeig ihm den Weg dorthin!",
            en: "Look at what the visitor wants. Show them the way there!");

    public static readonly Line NotThisOne = Cast.Rerev.Says(
        de: "Oh, das ist nicht das Richtige. Versuch einen anderen Weg.", en: "Oh, that's not the right thing. Try another way.");

    public static readonly Line Monster = Cast.Rerev.Says(
        de: "Oh, da sitzt ja das Chaosmonster! Versuch einen anderen Weg.", en: "Oh, that's the chaos monster! Try another way.");

    /// <summary>
    /// Says "before it" because a link that starts behind the hole comes too late for a visitor who
    /// only walks right.
    /// </summary>
    public static readonly Line Fell = Cast.Rerev.Says(
        de: "Hoppla, ein Loch! Führ den Besucher vorher auf einen anderen Weg.",
            en: "Whoops, a hole! Lead the visitor onto another path before it.");

    /// <summary>
    /// Inside this class the name Hedge means this line, not the record of the same name in the
    /// namespace.
    /// </summary>
    public static readonly Line Hedge = Cast.Rerev.Says(
        de: "Durch die Hecke geht das nicht. Zieh den Strich woanders.",
            en: "That won't go through the hedge. Draw the line somewhere else.");

    /// <summary>
    /// Two wordings of the same praise, either of which can stand alone.
    /// </summary>
    public static readonly Line[] Happy =
    [
        Cast.Rerev.Says(de: "Juhu, der passt!", en: "Hooray, it fits!"),
        Cast.Rerev.Says(de: "Super gelotst!", en: "Brilliantly guided!"),
    ];

    public static readonly Line AllHappy = Cast.Rerev.Says(
        de: "Alle Besucher haben gefunden, was sie suchten. Danke!", en: "Every visitor has found what they were looking for. Thank you!");
}
