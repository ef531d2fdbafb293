/*
 * Holds the game's texts in German and English; the scene hands them to the tutorial, the voice
 * players and the outro timeline.
 */
namespace Korvani.Episodes.E4.LightsAndShadows;

internal static class LightsAndShadowsLines
{
    /// <summary>
    /// Must stay above the lines: static fields are initialised from top to bottom, and a line
    /// placed before it would get an unset voice.
    /// </summary>
    private static readonly Voice Explorer = Cast.Explorer.Voice;

    public static readonly Line Title = new(de: "Licht und Schatten", en: "Light and shadow");

    public static readonly Line Greeting = new(
        de: "Hier in der Höhle ist es dunkel. Im Dunkeln versteckt sich ein Bild!",
        en: "It's dark here in the cave. A picture is hiding in the dark!", Explorer);

    public static readonly Line TurnTheLamp = new(
        de: "Dreh die Laterne, bis ihr Licht auf das Bild fällt.",
        en: "Turn the lantern until its light falls on the picture.");

    /// <summary>
    /// Follows the first lit picture in the tutorial; the first round has just one, so the round is
    /// already won by then.
    /// </summary>
    public static readonly Line FoundIt = new(
        de: "Du hast es gefunden! Wenn alle Bilder leuchten, geht es weiter.",
        en: "You found it! When every picture shines, we go on.", Explorer);

    /// <summary>
    /// The help picks between this line and the two wall lines by counting what the dark pictures
    /// still need.
    /// </summary>
    public static readonly Line MoveTheLamps = new(
        de: "Dreh oder schieb die Laternen zu den Bildern.",
        en: "Turn or slide the lanterns towards the pictures.");

    public static readonly Line MoveTheSlidingWalls = new(
        de: "Die kleine Wand wirft einen Schatten. Schieb sie aus dem Weg.",
        en: "The little wall casts a shadow. Slide it out of the way.");

    public static readonly Line MoveTheTurningWalls = new(
        de: "Die kleine Wand wirft einen Schatten. Dreh sie zur Seite.",
        en: "The little wall casts a shadow. Turn it aside.");

    public static readonly Line NextCave = new(
        de: "Weiter in die nächste Höhle! Wo ist hier das Bild?",
        en: "On into the next cave! Where is the picture here?", Explorer);

    public static readonly Line AllLit = new(
        de: "Die ganze Höhle leuchtet!",
        en: "The whole cave is shining!", Explorer);

    /// <summary>
    /// Spoken in the outro timeline, after AllLit has played.
    /// </summary>
    public static readonly Line Thanks = new(
        de: "Danke! Mit deinem Licht finden wir jeden Weg.",
        en: "Thank you! With your light we can find every path.", Explorer);
}
