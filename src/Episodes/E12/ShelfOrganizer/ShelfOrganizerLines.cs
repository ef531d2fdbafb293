/*
 * Holds the German and English wording of the shelf game, which the scene hands to its tutorial,
 * hints and voice players.
 */
namespace Korvani.Episodes.E12.ShelfOrganizer;

internal static class ShelfOrganizerLines
{
    /// <summary>
    /// Spoken by no one; the scene has a Title of its own, so it must name this class to reach it.
    /// </summary>
    public static readonly Line Title = new(de: "Regal-Ordnung", en: "Shelf organiser");

    public static readonly Line Intro = Cast.Vezor.Says(
        de: "Das rechte Regal ist ordentlich. Im linken ist einiges anders!",
        en: "The shelf on the right is tidy. Some things on the left one are different!");

    /// <summary>
    /// Serves twice: the tutorial asks it until a correct selection, and the help repeats it as a
    /// hint.
    /// </summary>
    public static readonly Line CircleIt = Cast.Vezor.Says(
        de: "Zieh mit dem Finger einen Kreis um etwas, das links anders ist.",
        en: "Use your finger to draw a circle round something that's different on the left.");

    /// <summary>
    /// Hinted except on Easy, until the current shelf's door has been opened once.
    /// </summary>
    public static readonly Line OpenTheDoor = Cast.Vezor.Says(
        de: "Tippe auf die Tür. Dann siehst du das ordentliche Regal.", en: "Tap the door. Then you can see the tidy shelf.");

    /// <summary>
    /// Hinted on Pro alone, while the door stands open.
    /// </summary>
    public static readonly Line CloseTheDoor = Cast.Vezor.Says(
        de: "Mach die Tür wieder zu und kreise links ein, was anders ist.",
        en: "Close the door again, then circle what's different on the left.");

    public static readonly Line SameOnBoth = Cast.Vezor.Says(
        de: "Das ist in beiden Regalen gleich. Such weiter!", en: "That's the same on both shelves. Keep looking!");

    public static readonly Line CloseTheCircle = Cast.Vezor.Says(
        de: "Mach den Kreis ganz zu, bis er sich schließt.", en: "Keep going until your circle is closed.");

    /// <summary>
    /// Promises another shelf, so it doesn't suit the last round.
    /// </summary>
    public static readonly Line ShelfTidy = Cast.Vezor.Says(
        de: "Super, dieses Regal ist ordentlich! Hier kommt das nächste.", en: "Great, this shelf is tidy! Here comes the next one.");

    public static readonly Line AllTidy = Cast.Vezor.Says(
        de: "Alle Regale sind wieder in Ordnung. Vielen Dank!", en: "All the shelves are tidy again. Thank you so much!");
}
