/*
 * Holds what is said in the story's scenes, each line in German and English. The scenes read most
 * fields directly, while MeetingScene gets an area's greeting through HelloIn, which picks it by
 * the name of the place and throws for a name it does not know.
 */
namespace Korvani.Episodes.E206.Story;

internal static class StoryLines
{
    /// <summary>
    /// Speaks about Zade, so it is a plain Line and not one of his own; OpeningScene hands it to
    /// Tap, hence the request in its words.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, Zade winkt dir. Tippe, um Hallo zu sagen!",
        en: "Look, Zade is waving at you. Tap to say hello!");

    public static readonly Line SayHelloAgain = new(de: "Schau, Zade winkt dir wieder. Tippe, um Hallo zu sagen!",
        en: "Look, Zade is waving again. Tap to say hello!");

    public static readonly Line ZadeHello = Cast.Zade.Says(
        de: "Hallo! Willkommen in meiner Spielzeugwerkstatt. Schau, mein Turm aus Formen!",
        en: "Hello! Welcome to my toy workshop. Look, my tower of shapes!");

    public static readonly Line KnockedOver = Cast.Zade.Says(
        de: "Oh nein, das Chaosmonster hat meinen Turm umgeworfen! Hilfst du mir, alles wieder aufzubauen?",
        en: "Oh no, the chaos monster has knocked my tower over! Will you help me build everything up again?");

    /// <summary>
    /// HelloIn returns this for "Workbench"; a further place needs both a line here and a case
    /// there.
    /// </summary>
    public static readonly Line WorkbenchHello = Cast.Zade.Says(
        de: "An meiner Werkbank passen Formen zusammen. Fangen wir an!", en: "At my workbench, shapes fit together. Let's start!");

    public static readonly Line HillHello = Cast.Zade.Says(
        de: "Hinter der Werkstatt ist ein Hügel. Da rollen die Dinge ganz von allein!",
            en: "Behind the workshop there's a hill. Things roll down it all by themselves!");

    public static readonly Line Thanks = Cast.Zade.Says(
        de: "Danke! Schau, eine Form steht wieder auf dem Turm.", en: "Thank you! Look, a shape is back on the tower.");

    /// <summary>
    /// Left out of the last chapter, whose farewell returns after the party.
    /// </summary>
    public static readonly Line Goodbye = Cast.Zade.Says(de: "Bis gleich!", en: "See you in a moment!");

    /// <summary>
    /// Names the shapes in the order of StoryArt.Block, from index 0, the square, to index 3, the
    /// star; change both together.
    /// </summary>
    public static readonly Line TowerStands = Cast.Zade.Says(
        de: "Mein Turm steht wieder, mit Quadrat, Kreis, Dreieck und Stern!",
            en: "My tower stands again, with a square, a circle, a triangle and a star!");

    public static readonly Line TheEnd = Cast.Zade.Says(de: "Jetzt feiern wir!", en: "Now let's celebrate!");

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Workbench" => WorkbenchHello,
        "Hill" => HillHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
