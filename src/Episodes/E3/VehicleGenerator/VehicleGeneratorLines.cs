/*
 * Holds the title and Zodi's spoken lines for the vehicle spinner; the scene hands them over as
 * instructions, idle help, win line and praise.
 */
namespace Korvani.Episodes.E3.VehicleGenerator;

internal static class VehicleGeneratorLines
{
    public static readonly Line Title = new(de: "Das Fahrzeug-Drehspiel", en: "The vehicle spinner");

    public static readonly Line Greeting = Cast.Zodi.Says(
        de: "Schau mal, mein Drehspiel! Es mischt Fahrzeuge durcheinander.",
        en: "Look at my spinner toy! It mixes vehicles up.");

    /// <summary>
    /// Teaches the lever alone; the reels have their own line, so each instruction asks for one
    /// action.
    /// </summary>
    public static readonly Line PullTheLever = Cast.Zodi.Says(de: "Zieh den Hebel nach unten!", en: "Pull the lever down!");

    public static readonly Line TurnTheReels = Cast.Zodi.Says(
        de: "Schieb die Bilder hoch oder runter, bis ein ganzes Fahrzeug zu sehen ist.",
        en: "Slide the pictures up or down until you see a whole vehicle.");

    /// <summary>
    /// Sums up lever and goal in one sentence, without explaining the reels again.
    /// </summary>
    public static readonly Line GoOn = Cast.Zodi.Says(
        de: "Zieh den Hebel und bau ein ganzes Fahrzeug!",
        en: "Pull the lever and build a whole vehicle!");

    /// <summary>
    /// "All three parts" has to agree with how many parts the machine cuts a vehicle into.
    /// </summary>
    public static readonly Line Idle = Cast.Zodi.Says(
        de: "Schieb ein Bild hoch oder runter. Passen alle drei Teile zusammen?",
        en: "Slide a picture up or down. Do all three parts fit together?");

    public static readonly Line Win = Cast.Zodi.Says(de: "Juhu, du hast ganz viele Fahrzeuge gebaut!",
        en: "Hooray, you built lots of vehicles!");

    /// <summary>
    /// The praise lines break off after "that's" because the vehicle's name is meant to complete
    /// them: "Great, that's" and then "a bus". A full stop or a complete sentence would spoil the
    /// join.
    /// </summary>
    public static readonly Line Praise1 = Cast.Zodi.Says(de: "Super, das ist", en: "Great, that's");

    public static readonly Line Praise2 = Cast.Zodi.Says(de: "Toll, das ist", en: "Well done, that's");

    public static readonly Line Praise3 = Cast.Zodi.Says(de: "Juhu, das ist", en: "Hooray, that's");
}
