/*
 * Pairs the German and English wording of the game's title, tutorial steps, help hints and album.
 * PhotoSafariScene hands each line to the step, hint, timeline or voice player that uses it, so
 * when a line is heard is decided there. Several lines name what the child sees, such as the red
 * button or the green tick, and have to change together with it.
 */
namespace Korvani.Episodes.E6.PhotoSafari;

internal static class PhotoSafariLines
{
    public static readonly Line Title = new(de: "Fotosafari", en: "Photo safari");

    /// <summary>
    /// The number three repeats Photos in the scene and NumberOfPhotosToShoot in the controller; if
    /// those change, this sentence is wrong.
    /// </summary>
    public static readonly Line Greeting = new(
        de: "Wir gehen auf Fotosafari! Hier verstecken sich viele Tiere. Wir machen drei Fotos.",
        en: "We're going on a photo safari! Lots of animals are hiding here. Let's take three photos.");

    public static readonly Line DragToLook = new(
        de: "Zieh das Bild mit dem Finger hin und her, bis ein Tier im Sucher ist.",
            en: "Drag the picture with your finger until an animal is in the viewfinder.");

    /// <summary>
    /// Used both as a tutorial step and as the later hint while an animal is in the viewfinder, so
    /// the wording has to fit both.
    /// </summary>
    public static readonly Line PressTheShutter = new(
        de: "Da ist ein Tier! Drück auf den roten Knopf, dann machst du ein Foto.",
            en: "There's an animal! Press the red button to take a photo.");

    public static readonly Line TwoMore = new(de: "Super Foto! Findest du noch mehr Tiere?", en: "Super photo! Can you find more animals?");

    public static readonly Line LookWhereTheArrowPoints = new(de: "Schau, wohin der Pfeil zeigt!", en: "Look where the arrow is pointing!");

    public static readonly Line UseTheHelpButton = new(
        de: "Wenn du nicht weiterweißt, drück auf das Fragezeichen.", en: "If you get stuck, press the question mark.");

    public static readonly Line Album = new(
        de: "Schau, deine Fotos! Tipp ein Foto an, dann erfährst du mehr über das Tier.",
        en: "Look, your photos! Tap a photo to find out more about the animal.");

    public static readonly Line FinishHint = new(
        de: "Tipp auf ein Foto, oder drück auf den grünen Haken, wenn du fertig bist.",
            en: "Tap a photo, or press the green tick when you're finished.");

    public static readonly Line SearchHint = new(
        de: "Zieh das Bild hin und her und such ein Tier.", en: "Drag the picture around and look for an animal.");
}
