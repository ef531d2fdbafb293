/*
 * Holds what is said in the number slide, each line in German and English. The lines go with the
 * course of the game: title and greeting, the steering lesson, the task, the calls within a round,
 * the hints, and the farewell. Greeting and Farewell are spoken by the explorer, who is also the
 * rider in NumberSlideArt.
 */
namespace Korvani.Episodes.MiniGames.NumberSlide;

public static class NumberSlideLines
{
    public static readonly Line Title = new(de: "Die Zahlenrutsche", en: "The number slide");

    public static readonly Line Greeting =
        Cast.Explorer.Says(de: "Juhu, wir sausen die Zahlenrutsche hinunter!", en: "Whee, down the number slide we go!");

    public static readonly Line YouSteer = new(de: "Und du darfst lenken.", en: "And you get to steer.");

    public static readonly Line TapASide = new(de: "Tippe in einen der beiden Kreise.", en: "Tap one of the two circles.");

    /// <summary>
    /// Names no side, so it fits whichever circle was tapped first.
    /// </summary>
    public static readonly Line TapTheOtherSide = new(de: "Gut! Und jetzt auf die andere Seite.", en: "Good! And now the other side.");

    public static readonly Line Task = new(
        de: "Zähle die Dinge auf der Karte. Tippe dann auf die Seite mit der richtigen Zahl.",
        en: "Count the things on the card. Then tap the side with the right number.");

    public static readonly Line ThatIsHow = new(de: "Genau so geht das!", en: "That's how it's done!");

    public static readonly Line Count = new(de: "Zähle mal. Wie viele sind das?", en: "Count them. How many are there?");

    /// <summary>
    /// Makes sense only where the card leaves before the numbers come; at difficulty 0 the things
    /// stay in view beside them.
    /// </summary>
    public static readonly Line Remember = new(de: "Merk dir die Zahl.", en: "Remember the number.");

    public static readonly Line Choose = new(de: "Wie viele? Tippe auf die richtige Zahl.", en: "How many? Tap the right number.");

    /// <summary>
    /// The three hints stand in the order of the tutorial model's hint numbers: choosing 0, riding
    /// 1, counting 2.
    /// </summary>
    public static readonly Line ChoosingHint = new(
        de: "Welche Zahl passt zu den Dingen? Tippe auf ihre Seite.", en: "Which number goes with the things? Tap its side.");

    public static readonly Line RidingHint =
        new(de: "Gleich gibt es wieder etwas zu zählen.", en: "There will be more to count in a moment.");

    public static readonly Line CountingHint = new(de: "Zähle die Dinge auf der Karte.", en: "Count the things on the card.");

    public static readonly Line Farewell =
        Cast.Explorer.Says(de: "Wir sind unten! Das war eine tolle Fahrt.", en: "We made it down! What a ride.");

    /// <summary>
    /// Neither line names a number, so both still fit when the next round draws a new pair.
    /// </summary>
    public static readonly Line[] Misses =
    [
        new(de: "Hoppla, das war die andere Zahl.", en: "Oops, it was the other number."),
        new(de: "Macht nichts. Wir zählen noch mal.", en: "Never mind. Let's count again."),
    ];
}
