/*
 * Holds the boat ride's lines in German and English, created once with the type. Those made
 * through Cast.Captain.Says are the captain's own. The title, the greeting and the steering help
 * are plain lines without him as the speaker.
 */
namespace Korvani.Episodes.E2.BoatRide;

internal static class BoatRideLines
{
    public static readonly Line Title = new(de: "Die Bootsfahrt", en: "The boat ride");

    public static readonly Line Greeting = new(
        de: "Ahoi! Die Zahlen zeigen dem Käpt'n den Weg. Hilfst du ihm beim Steuern?",
        en: "Ahoy! The numbers show the captain the way. Will you help him steer?");

    public static readonly Line Steering = new(
        de: "Tippe links oder rechts neben das Boot. Dann fährt es dorthin.",
        en: "Tap to the left or right of the boat, and it will go there.");

    public static readonly Line WellSteered = Cast.Captain.Says(de: "Gut gesteuert!", en: "Well steered!");

    public static readonly Line Farewell =
        Cast.Captain.Says(de: "Wir sind da! Danke für deine Hilfe.", en: "Here we are! Thank you for your help.");

    /// <summary>
    /// Each entry is a complete exclamation that needs no other line before or after it.
    /// </summary>
    public static readonly Line[] Lookouts =
    [
        Cast.Captain.Says(de: "Volle Fahrt voraus!", en: "Full speed ahead!"),
        Cast.Captain.Says(de: "Was sehe ich denn da?", en: "What do I spy?"),
        Cast.Captain.Says(de: "Da kommt eine Insel!", en: "Island ahead!"),
    ];
}
