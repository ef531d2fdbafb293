/*
 * Holds what is said in the hole-filling game, in German and English. The scene hands these lines
 * to the tutorial, the help and the game's config, and the model and views play them from there.
 */
namespace Korvani.Episodes.E2.PutInNumbers;

internal static class PutInNumbersLines
{
    public static readonly Line Title = new(de: "Löcher im Weg", en: "Holes in the path");

    public static readonly Line Greeting = new(
        de: "Lilu möchte in die Stadt. Aber das Chaosmonster buddelt Löcher in den Weg!",
        en: "Lilu wants to go to town. But the chaos monster keeps digging holes in the path!");

    /// <summary>
    /// The second tutorial step, at index 1. The tutorial model relies on that place when it moves
    /// the stylus.
    /// </summary>
    public static readonly Line Task = new(
        de: "Ziehe Zahlenblöcke in das Loch, bis es genau voll ist.",
        en: "Drag number blocks into the hole until it is just full.");

    public static readonly Line Hint = new(
        de: "Zähle die leeren Kästchen. Ziehe einen Block hinein, der passt.",
        en: "Count the empty spaces. Drag in a block that fits.");

    public static readonly Line TooBig = new(
        de: "Dieser Block ist zu groß. Nimm einen kleineren.",
        en: "That block is too big. Take a smaller one.");

    /// <summary>
    /// Played at the end of each round but the last. The model waits for its full length before it
    /// reports the round, so a longer line delays the walk to the next hole.
    /// </summary>
    public static readonly Line Filled = Cast.Explorer.Says(de: "Danke! Jetzt kann ich weiter.", en: "Thank you! Now I can go on.");

    /// <summary>
    /// Taken in order from the second round on, so five rounds use four lines. The last one
    /// announces the last hole, so it must be revised along with the number of rounds.
    /// </summary>
    public static readonly Line[] NextHole =
    [
        Cast.Explorer.Says(de: "Oh, noch ein Loch!", en: "Oh, another hole!"),
        Cast.Explorer.Says(de: "Wie tief ist dieses Loch wohl?", en: "I wonder how deep this one is."),
        Cast.Explorer.Says(de: "Schon wieder! Welche Blöcke passen hier?", en: "Not again! Which blocks fit here?"),
        Cast.Explorer.Says(de: "Das ist das letzte Loch!", en: "This is the last hole!"),
    ];
}
