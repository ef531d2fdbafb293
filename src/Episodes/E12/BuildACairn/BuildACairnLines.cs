/*
 * Holds the title and Ziziv's lines in German and English, which the scene hands to the tutorial,
 * the help hints, the voice players and the outro.
 */
namespace Korvani.Episodes.E12.BuildACairn;

internal static class BuildACairnLines
{
    public static readonly Line Title = new(de: "Der Steinturm", en: "The stone tower");

    public static readonly Line Intro = Cast.Ziziv.Says(
        de: "Wir bauen einen Steinturm, so hoch wie möglich! Der Stein schaukelt am Seil.",
        en: "Let's build a tower of stones, as high as we can! The stone is swinging on the rope.");

    /// <summary>
    /// Serves as the tutorial's task and again as a help hint, so its words must suit both.
    /// </summary>
    public static readonly Line CutTask = Cast.Ziziv.Says(
        de: "Wisch über das Seil, dann fällt der Stein. Er soll oben auf dem Turm landen.",
        en: "Swipe across the rope and the stone will drop. It should land on top of the tower.");

    public static readonly Line Start = Cast.Ziziv.Says(de: "Los geht's! Bau den Turm ganz hoch.",
        en: "Off we go! Build the tower up high.");

    /// <summary>
    /// One is picked at random after a miss outside the tutorial, so each must make sense alone.
    /// </summary>
    public static readonly Line[] Missed =
    [
        Cast.Ziziv.Says(de: "Knapp daneben! Gleich kommt der nächste Versuch.", en: "Just missed! Here comes another try."),
        Cast.Ziziv.Says(de: "Warte, bis der Stein über dem Turm ist.", en: "Wait until the stone is over the tower."),
    ];

    public static readonly Line[] Landed =
    [
        Cast.Ziziv.Says(de: "Er hält!", en: "It stays!"),
        Cast.Ziziv.Says(de: "Super!", en: "Brilliant!"),
        Cast.Ziziv.Says(de: "Genau drauf!", en: "Right on top!"),
    ];

    /// <summary>
    /// Tied to a threshold of 8, counted with the base stone but before the landing one is added:
    /// it follows the stone that makes nine.
    /// </summary>
    public static readonly Line Halfway = Cast.Ziziv.Says(de: "Der Turm wird schon richtig hoch!", en: "The tower's getting really tall!");

    /// <summary>
    /// Its threshold is 13, so it follows the fourteenth stone, with two left to sixteen.
    /// </summary>
    public static readonly Line AlmostThere = Cast.Ziziv.Says(de: "Nur noch ein paar Steine!", en: "Just a few more stones!");

    /// <summary>
    /// Said once a game, for the first monster, after any line still being spoken.
    /// </summary>
    public static readonly Line MonsterComes = Cast.Ziziv.Says(
        de: "Oh, ein Chaosmonster am Seil! Setzt es sich auf den Turm, kommt ein weiches Kissen: Lass das Kissen auf das Monster plumpsen.",
        en: "Oh, a chaos monster on the rope! If it sits on the tower, a soft cushion comes: let the cushion plop down on the monster.");

    public static readonly Line MonsterHelp = Cast.Ziziv.Says(
        de: "Wisch über das Seil. Das Kissen verjagt das Monster vom Turm.",
            en: "Swipe across the rope. The cushion chases the monster off the tower.");

    public static readonly Line Done = Cast.Ziziv.Says(de: "Was für ein toller Steinturm!", en: "What a wonderful tower of stones!");

    /// <summary>
    /// Said only for a win by time; the outro waits for it to end and then says Done as well.
    /// </summary>
    public static readonly Line TimeDone = Cast.Ziziv.Says(
        de: "Das ist ein prächtiger Turm geworden. Danke fürs Bauen!", en: "That's a splendid tower. Thank you for building!");
}
