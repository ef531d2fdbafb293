/*
 * Holds the German and English texts of the fuel game, which FuelFrenzyScene passes to its title,
 * tutorial, hints and voice players. Every line but the title names the builder's voice.
 */
namespace Korvani.Episodes.E10.FuelFrenzy;

internal static class FuelFrenzyLines
{
    public static readonly Line Title = new(de: "Volltanken", en: "Filling up");

    public static readonly Line Intro = new(
        de: "Mein Laster braucht Treibstoff! In den zwei Kästen sind Tropfen. Wie viele sind es zusammen?",
        en: "My lorry needs fuel! There are drops in the two boxes. How many are there altogether?", Cast.Builder.Voice);

    /// <summary>
    /// Used twice by the scene, as the tutorial's question and as the second hint, so its wording
    /// has to suit both.
    /// </summary>
    public static readonly Line Task = new(
        de: "Zieh den Kanister mit der richtigen Zahl in den Tank.", en: "Drag the can with the right number into the tank.",
            Cast.Builder.Voice);

    /// <summary>
    /// Spoken while PointAtBoxes taps the left box and then the middle one, so the words have to
    /// keep that order.
    /// </summary>
    public static readonly Line CountAll = new(
        de: "Zähl zuerst die Tropfen links. Dann zählst du bei den Tropfen in der Mitte weiter.",
        en: "Count the drops on the left first. Then keep counting with the drops in the middle.", Cast.Builder.Voice);

    public static readonly Line Full = new(de: "Der Tank ist voll!", en: "The tank is full!", Cast.Builder.Voice);

    public static readonly Line Done = new(
        de: "Danke! Mit vollem Tank kann ich die Straße fertig bauen.", en: "Thank you! With a full tank I can finish building the road.",
        Cast.Builder.Voice);
}
