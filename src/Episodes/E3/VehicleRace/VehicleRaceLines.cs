/*
 * Holds the game's texts in German and English. The scene uses them as its title, tutorial and
 * help lines, as the outro's line and as the voice clips of the race.
 */
namespace Korvani.Episodes.E3.VehicleRace;

internal static class VehicleRaceLines
{
    public static readonly Line Title = new(de: "Wettrennen zur Party", en: "Race to the party");

    public static readonly Line Greeting = new(
        de: "Zodi flitzt mit seinem Rennauto zur Party, und du lenkst!",
        en: "Zodi is racing to the party in his little car, and you steer!");

    public static readonly Line TapASide = new(de: "Tippe auf eine Seite, dann fährt Zodi dorthin.",
        en: "Tap one side, and Zodi drives that way.");

    public static readonly Line TapTheOtherSide = new(de: "Und jetzt tippe auf die andere Seite!", en: "Now tap the other side!");

    /// <summary>
    /// Said at the end of the tutorial's introduction and again as a general hint.
    /// </summary>
    public static readonly Line ListenAndSteer = new(
        de: "Hör gut zu, und fahr auf die richtige Seite!",
        en: "Listen carefully, and drive to the right side!");

    /// <summary>
    /// An opening only: the number and the thing follow as clips of their own. German needs "ist"
    /// for one and "sind" for several, while the English wording fits both.
    /// </summary>
    public static readonly Line WhereIs = new(de: "Auf welcher Seite ist", en: "Which side has");

    public static readonly Line WhereAre = new(de: "Auf welcher Seite sind", en: "Which side has");

    public static readonly Line TapThatSide = new(de: "Tippe auf diese Seite!", en: "Tap that side!");

    public static readonly Line Hint = new(
        de: "Schau auf beide Seiten. Tippe auf die Seite, nach der gefragt wurde.",
        en: "Look at both sides. Tap the side that you heard about.");

    public static readonly Line Finish = new(de: "Ziel! Zodi ist als Erster bei der Party.",
        en: "The finish! Zodi is the first to reach the party.");
}
