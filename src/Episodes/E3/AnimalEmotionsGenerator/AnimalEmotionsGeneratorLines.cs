/*
 * Holds the words that AnimalEmotionsGeneratorScene hands to its game. Vorivo speaks the greeting,
 * the instructions and the win, while the last three are pieces of sentences that the controller
 * joins with the clips for an animal and its feeling, so they make no sense alone.
 */
namespace Korvani.Episodes.E3.AnimalEmotionsGenerator;

internal static class AnimalEmotionsGeneratorLines
{
    public static readonly Line Title = new(de: "Das Gefühle-Drehspiel", en: "The feelings spinner");

    public static readonly Line Greeting = Cast.Vorivo.Says(
        de: "Piep! Mein Drehspiel hat die Tiere durcheinandergebracht.",
        en: "Beep! My spinner toy has mixed the animals up.");

    public static readonly Line PullTheLever = Cast.Vorivo.Says(de: "Zieh den Hebel nach unten!", en: "Pull the lever down!");

    public static readonly Line TurnTheReels = Cast.Vorivo.Says(
        de: "Schieb die Bilder hoch oder runter, bis ein ganzes Tier zu sehen ist.",
        en: "Slide the pictures up or down until you see a whole animal.");

    public static readonly Line GoOn = Cast.Vorivo.Says(
        de: "Zieh den Hebel und setz ein Tier zusammen!",
        en: "Pull the lever and put an animal together!");

    public static readonly Line Idle = Cast.Vorivo.Says(
        de: "Schieb ein Bild hoch oder runter. Passen Kopf und Ohren zusammen?",
        en: "Slide a picture up or down. Does the face fit together?");

    public static readonly Line Win = Cast.Vorivo.Says(de: "Piep piep! Alle Tiere sind wieder ganz.",
        en: "Beep beep! All the animals are whole again.");

    // What is said around the English words is in the voice that says them.
    public static readonly Line ThatIs = new(de: "Schau, das ist", en: "Look, that's");

    /// <summary>
    /// Stands in the middle of its sentence: "the dog", "is", "happy". The animal comes before it
    /// and the feeling after, so it must hold neither.
    /// </summary>
    public static readonly Line Is = Line.English("is");

    public static readonly Line Feels = Line.English("feels");
}
