/*
 * Holds the hunt's title and Vezor's lines in German and English, which ShadowHuntScene hands to
 * the voice players, the tutorial and the help hints.
 */
namespace Korvani.Episodes.E12.ShadowHunt;

internal static class ShadowHuntLines
{
    /// <summary>
    /// The scene has a Title of its own, so it must name this one with its class despite the static
    /// import.
    /// </summary>
    public static readonly Line Title = new(de: "Schattenjagd", en: "Shadow hunt");

    public static readonly Line Intro = Cast.Vezor.Says(
        de: "Auf der Bühne stehen lauter Schatten. Jeder Besucher sucht seinen eigenen.",
        en: "There are lots of shadows on the stage. Every visitor is looking for their own.");

    public static readonly Line DrawAWay = Cast.Vezor.Says(
        de: "Zeichne mit dem Finger einen Weg vom Besucher zu seinem Schatten.",
        en: "Draw a path with your finger from the visitor to their shadow.");

    /// <summary>
    /// Spoken on the round-start timeline, so a longer line can delay the shadows, which wait for
    /// the timeline's end.
    /// </summary>
    public static readonly Line NewVisitor = Cast.Vezor.Says(de: "Hier kommt der nächste Besucher!", en: "Here comes the next visitor!");

    public static readonly Line Right = Cast.Vezor.Says(de: "Genau, das ist der richtige Schatten!", en: "Yes, that's the right shadow!");

    public static readonly Line Wrong = Cast.Vezor.Says(
        de: "Das ist nicht sein Schatten. Schau dir die Form genau an!", en: "That isn't their shadow. Look closely at the shape!");

    /// <summary>
    /// The circle goes out when this has been spoken, so its length sets how long the hint glows.
    /// </summary>
    public static readonly Line Glowing = Cast.Vezor.Says(
        de: "Schau, beim richtigen Schatten leuchtet ein Kreis!", en: "Look, a circle is glowing at the right shadow!");

    public static readonly Line Idle = Cast.Vezor.Says(
        de: "Welcher Schatten hat dieselbe Form wie der Besucher?", en: "Which shadow has the same shape as the visitor?");

    public static readonly Line AllFound = Cast.Vezor.Says(
        de: "Alle Besucher haben ihren Schatten gefunden. Toll gemacht!", en: "All the visitors have found their shadows. Well done!");
}
