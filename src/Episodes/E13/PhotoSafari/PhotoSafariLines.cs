/*
 * Pairs the German and English wording of the safari's title and of what Asa says in it; the scene
 * hands the greeting, requests, hints and photobomb line to the tutorial, help and events, while
 * the game plays the others itself as photos, drops and the win come.
 */
namespace Korvani.Episodes.E13.PhotoSafari;

internal static class PhotoSafariLines
{
    public static readonly Line Title = new(de: "Tierfotos", en: "Animal photos");

    public static readonly Line Greeting = new(
        de: "Für meinen Reiseführer brauche ich Fotos von den Tieren. Hilfst du mir?",
        en: "I need photos of the animals for my travel guide. Will you help me?", Cast.Asa.Voice);

    public static readonly Line DragToLook = new(
        de: "Schieb die Landschaft mit dem Finger zur Seite. Wo versteckt sich ein Tier?",
        en: "Slide the landscape along with your finger. Where's an animal hiding?", Cast.Asa.Voice);

    /// <summary>
    /// Serves both as a tutorial request and as a later hint, so the wording has to suit either.
    /// </summary>
    public static readonly Line PressTheShutter = new(
        de: "Da ist ein Tier! Drück auf den Fotoapparat.", en: "There's an animal! Press the camera button.", Cast.Asa.Voice);

    /// <summary>
    /// Said once, after the first photo if more are to be taken; the view cannot slide until it
    /// ends.
    /// </summary>
    public static readonly Line FindMore = new(
        de: "Ein tolles Foto! Finde noch mehr Tiere.", en: "What a lovely photo! Find some more animals.", Cast.Asa.Voice);

    public static readonly Line LookWhereTheArrowPoints = new(
        de: "Schau, wohin der Pfeil zeigt. Dort ist ein Tier.", en: "Look where the arrow points. There's an animal there.",
            Cast.Asa.Voice);

    /// <summary>
    /// The fact about the photo waits until this has been said.
    /// </summary>
    public static readonly Line Photobomb = new(de: "Huhu! Ich bin auch auf dem Foto!", en: "Hello! I'm in the photo too!", Cast.Asa.Voice);

    /// <summary>
    /// Input is off while this plays, so a longer text delays the first drag.
    /// </summary>
    public static readonly Line Album = new(
        de: "Schau, unsere Fotos! Wessen Spuren sind das? Zieh jede Spur auf das richtige Foto.",
        en: "Look at our photos! Whose tracks are these? Drag each one onto the right photo.", Cast.Asa.Voice);

    public static readonly Line DragTheTrack = new(
        de: "Zieh die Spur auf das Foto von dem Tier, das sie gemacht hat.",
        en: "Drag the track onto the photo of the animal that made it.", Cast.Asa.Voice);

    public static readonly Line WrongTrack = new(
        de: "Hm, diese Spur gehört zu einem anderen Tier. Schau noch mal genau hin.",
        en: "Hmm, this track belongs to another animal. Have another look.", Cast.Asa.Voice);

    /// <summary>
    /// The score rises only after this line.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Alle Spuren passen! Die Fotos kommen in meinen Reiseführer.",
        en: "Every track matches! The photos are going in my travel guide.", Cast.Asa.Voice);
}
