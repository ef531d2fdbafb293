/*
 * Supplies the German and English texts of the photo safari to the scene, which hands single lines
 * to the tutorial, the hints and the outro, and the arrays to voice players. The static fields are
 * set up from top to bottom, so a field must stand below those it reads.
 */
namespace Korvani.Episodes.E10.PhotoSafariNumbers;

internal static class PhotoSafariNumbersLines
{
    /// <summary>
    /// Must stay above the lines: static fields are initialised in the order they are written, and
    /// the lines below read this one while they are built.
    /// </summary>
    private static readonly Voice Explorer = Cast.Explorer.Voice;

    public static readonly Line Title = new(de: "Zahlen-Fotosafari", en: "Number photo safari");

    public static readonly Line Greeting = new(
        de: "Die Chaoskäfer haben die Zahlen von eins bis zehn in der Savanne versteckt. Wir machen von jeder ein Foto!",
        en: "The chaos bugs have hidden the numbers from one to ten on the savannah. Let's take a photo of each one!", Explorer);

    public static readonly Line DragTheLens = new(
        de: "Leg deinen Finger auf den Bildschirm und zieh die Kamera herum.",
            en: "Put your finger on the screen and move the camera around.", Explorer);

    /// <summary>
    /// Spoken twice over: as the second request of the tutorial and as the hint that also shows the
    /// pen.
    /// </summary>
    public static readonly Line HoldStill = new(
        de: "Halte die Kamera still über eine Zahl, bis es klickt.", en: "Hold the camera still over a number until it clicks.", Explorer);

    public static readonly Line[] FirstSpotted =
    [
        new(de: "Da ist eine Zahl! Klick, schon hast du ein Foto.", en: "There's a number! Click, you've taken a photo.", Explorer),
    ];

    /// <summary>
    /// Must stay above FoundNumber, which fills {0} once for each number. The 10 there is written
    /// out, so it has to agree with the controller's NumberCount.
    /// </summary>
    private static readonly Line Found = new(de: "Du hast die {0} fotografiert!", en: "You took a photo of number {0}!", Explorer);

    /// <summary>Entry n - 1 praises the photo of the number n.</summary>
    public static readonly Line[] FoundNumber = [.. Enumerable.Range(1, 10).Select(number => Found.With(Numbers.AsNoun(number)))];

    public static readonly Line[] FoundAgain =
    [
        new(de: "Noch ein Foto für dein Album!", en: "Another photo for your album!", Explorer),
        new(de: "Gut gesucht!", en: "Well spotted!", Explorer),
    ];

    public static readonly Line[] TutorialSkipped =
    [
        new(de: "Finde alle zehn Zahlen.", en: "Find all ten numbers.", Explorer),
        new(de: "Halte die Kamera still über eine Zahl.", en: "Hold the camera still over a number.", Explorer),
    ];

    public static readonly Line FollowTheArrow = new(
        de: "Schau, der Pfeil zeigt dir, wo sich eine Zahl versteckt.", en: "Look, the arrow shows you where a number is hiding.",
            Explorer);

    public static readonly Line KeepLooking = new(
        de: "Oben siehst du, welche Zahlen noch fehlen. Zieh die Kamera an den Rand, dann siehst du mehr.",
        en: "At the top you can see which numbers are still missing. Move the camera to the edge to see more.", Explorer);

    public static readonly Line Outro = new(
        de: "Super! Du hast alle Zahlen von eins bis zehn fotografiert.",
            en: "Brilliant! You've taken photos of all the numbers from one to ten.", Explorer);
}
