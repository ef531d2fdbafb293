/*
 * Holds the title, Dovu's lines, the hints and the colour words of the colouring book. The scene
 * hands them out: the first four spoken lines to the tutorial, the two unvoiced hints to the idle
 * help, and the rest of Dovu's lines to the game controller, which picks them by how much has been
 * painted. The colour words are English only and belong to the paint pots.
 */
namespace Korvani.Episodes.E3.ColouringBook;

internal static class ColouringBookLines
{
    public static readonly Line Title = new(de: "Dovus Malbuch", en: "Dovu's colouring book");

    public static readonly Line Greeting = Cast.Dovu.Says(
        de: "Mein Malbuch hat alle Farben verloren! Malst du es mit mir wieder bunt?",
        en: "My colouring book has lost all its colours! Will you colour it in with me?");

    /// <summary>
    /// Promises the colour in English, which the pots keep through the words at the end of this
    /// class.
    /// </summary>
    public static readonly Line TapAPot = Cast.Dovu.Says(
        de: "Tippe zuerst auf einen Farbtopf. Ich sage dir die Farbe auf Englisch.",
        en: "First tap a paint pot. I will tell you its colour in English.");

    public static readonly Line TapAPart = Cast.Dovu.Says(
        de: "Dann tippe auf das Bild, und es bekommt die Farbe.", en: "Then tap the picture, and it takes the colour.");

    public static readonly Line TapDone = Cast.Dovu.Says(
        de: "Wenn du fertig bist, tippe auf den grünen Haken.", en: "When you are done, tap the green tick.");

    /// <summary>
    /// Heard only when the tutorial was skipped, so it has to make sense without the lines above.
    /// </summary>
    public static readonly Line Begin = Cast.Dovu.Says(
        de: "Such dir eine Farbe aus und mal los!", en: "Pick a colour and start painting!");

    /// <summary>
    /// Played when the fifth different part is coloured.
    /// </summary>
    public static readonly Line ManyParts = Cast.Dovu.Says(de: "Oh, das wird aber bunt!", en: "Oh, that is getting colourful!");

    /// <summary>
    /// Played when the sixth different colour is used, so it can follow the line above in the same
    /// round.
    /// </summary>
    public static readonly Line ManyColours = Cast.Dovu.Says(
        de: "So viele Farben! Das ist ja echte Kunst.", en: "So many colours! That is real art.");

    public static readonly Line End = Cast.Dovu.Says(
        de: "Was für ein wunderschönes Bild! Danke!", en: "What a beautiful picture! Thank you!");

    /// <summary>
    /// The goodbye for fewer than three colours or three parts; it stays friendly, because the
    /// round ends here all the same.
    /// </summary>
    public static readonly Line EndEarly = Cast.Dovu.Says(
        de: "Schon fertig? Das nächste Mal malen wir noch bunter.", en: "Done already? Next time let's use even more colours.");

    /// <summary>
    /// The idle hint while fewer than three colours are used; from the third on, Finish takes its
    /// place.
    /// </summary>
    public static readonly Line PickColours = new(
        de: "Tippe auf einen Farbtopf und dann auf das Bild.", en: "Tap a paint pot, and then the picture.");

    public static readonly Line Finish = new(
        de: "Ist dein Bild fertig? Dann tippe auf den grünen Haken.", en: "Is your picture finished? Then tap the green tick.");

    public static readonly Line Red = Line.English("red");

    public static readonly Line Orange = Line.English("orange");

    public static readonly Line Yellow = Line.English("yellow");

    public static readonly Line Green = Line.English("green");

    public static readonly Line Blue = Line.English("blue");

    public static readonly Line Purple = Line.English("purple");

    public static readonly Line Pink = Line.English("pink");

    public static readonly Line Brown = Line.English("brown");
}
