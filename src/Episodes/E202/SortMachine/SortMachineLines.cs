/*
 * Holds the titles and spoken lines of both forms of the sorting game, each in German and English.
 * The scene hands them to the tutorial, the hints and the voice players. Task belongs to the light
 * form and TrashTask to the full one, where the first thing in the tube is a food scrap;
 * AnotherThing is heard only in the light form, when a friend's second thing appears.
 */
namespace Korvani.Episodes.E202.SortMachine;

internal static class SortMachineLines
{
    /// <summary>
    /// A property rather than a field, so the static lines below can use it whatever the order in
    /// which they are initialised.
    /// </summary>
    private static Voice Leo => Cast.Leo.Voice;

    public static readonly Line Title = new(de: "Die Sortiermaschine", en: "The sorting machine");

    public static readonly Line FullTitle = new(de: "Die große Sortiermaschine", en: "The big sorting machine");

    public static readonly Line Greeting = new(
        de: "Oje, in der Sortiermaschine sind die Sachen unserer Freunde durcheinandergeraten! Wir geben jedem seine Sachen zurück.",
        en: "Oh dear, our friends' things have got mixed up in the sorting machine! Let's give everyone their own things back.", Leo);

    public static readonly Line Task = new(
        de: "Schau das leuchtende Ding unten an. Wem gehört es? Wisch es nach links oder nach rechts zu dem, dem es gehört.",
        en: "Look at the glowing thing at the bottom. Whose is it? Swipe it left or right to its owner.", Leo);

    public static readonly Line TrashTask = new(
        de: "Und Reste vom Essen kommen in den Biomüll. Die wischst du nach unten in die braune Tonne.",
        en: "And food scraps go in the compost bin. Swipe them down into the brown bin.", Leo);

    public static readonly Line Hint = new(
        de: "Schau auf die Bilder neben unseren Freunden. Wer hat so ein Ding?",
        en: "Look at the pictures next to our friends. Who has a thing like that?", Leo);

    /// <summary>One of them, at random, for each thing that goes to its owner, while others may still be mixed up.</summary>
    public static readonly Line[] Thanks =
    [
        new(de: "Ja, genau dorthin!", en: "Yes, that's where it goes!", Leo),
        new(de: "Super, das ist am richtigen Platz.", en: "Great, that's in the right place.", Leo),
        new(de: "Richtig!", en: "That's right!", Leo),
    ];

    /// <summary>
    /// Said for a wrong swipe to the left, to the right or down; by then the thing is already due
    /// to leave the tube.
    /// </summary>
    public static readonly Line NotTheirs = new(
        de: "Hoppla, das gehört jemand anderem. Schau noch mal genau hin.",
        en: "Oops, that belongs to someone else. Have another good look.", Leo);

    /// <summary>
    /// Said for a swipe up, after which the same thing stays at the bottom.
    /// </summary>
    public static readonly Line NotUp = new(
        de: "Nach oben geht es nicht. Wisch nach links, nach rechts oder nach unten.",
        en: "It can't go up. Swipe left, right or down.", Leo);

    public static readonly Line AnotherThing = new(
        de: "Schau, da ist noch ein Ding dazugekommen!", en: "Look, there's another thing now!", Leo);

    public static readonly Line AllSorted = new(
        de: "Toll, jetzt hat jeder wieder seine eigenen Sachen. Danke fürs Helfen!",
        en: "Brilliant, everyone has their own things again. Thank you for helping!", Leo);
}
