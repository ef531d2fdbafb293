/*
 * Holds the German and English texts of the water game: its title, the introduction, a hint for
 * each kind of obstacle and the praise. All but the title are spoken by Ziziv. Both languages of a
 * line must say the same, so change them together.
 */
namespace Korvani.Episodes.E12.WaterStreams;

internal static class WaterStreamsLines
{
    public static readonly Line Title = new(de: "Wasserwege", en: "Water streams");

    public static readonly Line Intro = Cast.Ziziv.Says(
        de: "Das Wasser will zum Teich, aber etwas ist im Weg! Mach ihm den Weg frei.",
        en: "The water wants to get to the pond, but something is in the way! Clear a path for it.");

    /// <summary>
    /// The full instruction, which says that one tap is not enough; Stone below is the short
    /// reminder.
    /// </summary>
    public static readonly Line StoneFirst = Cast.Ziziv.Says(
        de: "Tippe immer wieder auf den Stein, bis er zerbricht.", en: "Tap the stone again and again until it breaks.");

    public static readonly Line Stone = Cast.Ziziv.Says(de: "Tippe auf den Stein!", en: "Tap the stone!");

    public static readonly Line Gate = Cast.Ziziv.Says(de: "Schieb das Tor zur Seite.", en: "Slide the gate out of the way.");

    /// <summary>
    /// Names the pond as the goal because a disc can also send the water into a hollow.
    /// </summary>
    public static readonly Line Disc = Cast.Ziziv.Says(
        de: "Dreh die Scheibe, bis das Wasser zum Teich fließen kann.", en: "Turn the disc until the water can flow to the pond.");

    public static readonly Line Monster = Cast.Ziziv.Says(
        de: "Ein Chaosmonster! Wackle mit dem Finger schnell darüber hin und her.",
            en: "A chaos monster! Wiggle your finger quickly over it, back and forth.");

    /// <summary>
    /// Names no obstacle, so it fits whatever stands in the way.
    /// </summary>
    public static readonly Line Water = Cast.Ziziv.Says(de: "Hilf dem Wasser zum Teich.", en: "Help the water get to the pond.");

    /// <summary>
    /// Variants of one message, so each must make sense on its own.
    /// </summary>
    public static readonly Line[] PondFull =
    [
        Cast.Ziziv.Says(de: "Der Teich ist voll. Die Ente freut sich!", en: "The pond is full. The duck is happy!"),
        Cast.Ziziv.Says(de: "Geschafft, das Wasser ist im Teich!", en: "You did it, the water is in the pond!"),
    ];

    public static readonly Line WaterArrived = Cast.Ziziv.Says(de: "Super, das Wasser ist angekommen!",
        en: "Brilliant, the water got there!");

    public static readonly Line NextStream = Cast.Ziziv.Says(de: "Toll! Weiter zum nächsten Bach.", en: "Great! On to the next stream.");
}
